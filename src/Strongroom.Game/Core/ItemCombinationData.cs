/*
 * Carries one rule as read-only fields set once by the constructor; it validates and runs nothing
 * itself, and RoomConfiguration holds the list of rules.
 */
namespace Strongroom.Core;

/// <summary>A rule for combining two items in the close-up into a third.</summary>
public sealed class ItemCombinationData(
    string itemName, string itemNameOther, string itemNameResult, string flagName, string sound,
    bool commutative, Action<RoomModel>? onCombine = null)
{
    public readonly string itemName = itemName;
    public readonly string itemNameOther = itemNameOther;
    public readonly string itemNameResult = itemNameResult;
    public readonly string flagName = flagName;
    public readonly string sound = sound;
    public readonly bool commutative = commutative;
    /// <summary>
    /// Null when the rule is built without it, so test before calling.
    /// </summary>
    public readonly Action<RoomModel>? onCombine = onCombine;
}
