using System.Globalization;
using System.Xml.Linq;
using Strongroom.Engine;

namespace Strongroom.Core;

/// <summary>
/// Decides a hint's XML condition against the room. Lenient by design: an element it does not know, and
/// every fault inside a comparison, counts as true, so a faulty condition leaves its hint available.
/// </summary>
public sealed class CustomConditionEvaluator(RoomModel roomModel)
{
    /// <summary>and, or, not; eq and neq by value or flag; gt, lt, gte, lte by value. No node, and anything else, is true.</summary>
    public bool Evaluate(XNode? node) => node is XElement { Name.NamespaceName: "" } element
        ? element.Name.LocalName switch
        {
            "and" => EvaluateAnd(element),
            "or" => EvaluateOr(element),
            "not" => EvaluateNot(element),
            "neq" => EvaluateNotEqual(element),
            "eq" => EvaluateEqual(element),
            "gt" => EvaluateGreaterThan(element),
            "lt" => EvaluateLessThan(element),
            "gte" => EvaluateGreaterThanOrEqual(element),
            "lte" => EvaluateLessThanOrEqual(element),
            _ => true,
        }
        // Names match exactly, so an element of another namespace is one the evaluator does not know.
        : true;

    /// <summary>True unless a child element is false; text and comments between them are skipped.</summary>
    public bool EvaluateAnd(XElement element) => element.Elements().All(Evaluate);

    /// <summary>True when a child element is; false without any.</summary>
    public bool EvaluateOr(XElement element) => element.Elements().Any(Evaluate);

    /// <summary>Only the first child node counts: true unless it is an element that is true.</summary>
    public bool EvaluateNot(XElement element) => element.FirstNode is not XElement first || !Evaluate(first);

    public bool EvaluateEqual(XElement element) => Compare(element, (custom, value) => custom == value, flag => flag);

    public bool EvaluateNotEqual(XElement element) => Compare(element, (custom, value) => custom != value, flag => !flag);

    public bool EvaluateGreaterThan(XElement element) => Compare(element, (custom, value) => custom > value);

    public bool EvaluateLessThan(XElement element) => Compare(element, (custom, value) => custom < value);

    public bool EvaluateGreaterThanOrEqual(XElement element) => Compare(element, (custom, value) => custom >= value);

    public bool EvaluateLessThanOrEqual(XElement element) => Compare(element, (custom, value) => custom <= value);

    /// <summary>
    /// Compares the custom state named by <c>key</c> with <c>value</c>; without a value, and when the element
    /// may, reads the flag named by <c>flag</c>. A missing key is true; any fault is logged and true.
    /// </summary>
    bool Compare(XElement element, Func<int, int, bool> onValue, Func<bool, bool>? onFlag = null)
    {
        var name = element.Name.LocalName;
        try
        {
            var key = element.Attribute("key")?.Value;
            if (string.IsNullOrEmpty(key)) return true;
            var value = element.Attribute("value")?.Value;
            if (value is null && onFlag is not null)
                return element.Attribute("flag")?.Value is not { } flag || onFlag(roomModel.GetFlag(flag));
            if (value is null) throw new FormatException($"{name} has no value to compare with.");
            return onValue(roomModel.GetCustom(key), int.Parse(value, NumberStyles.Integer, CultureInfo.InvariantCulture));
        }
        catch (Exception e)
        {
            Log.Error($"Error evaluating {name} condition: {e.Message}");
            return true;
        }
    }
}
