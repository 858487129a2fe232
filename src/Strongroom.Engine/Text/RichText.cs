/*
 * Turns marked-up text into a flat list of characters that each carry a finished style, so layout
 * can measure and paint them without knowing about tags. Parse walks the string once; at each '<'
 * it has ReadTag recognise a tag and Apply change the open styles, and if either refuses, the '<'
 * is kept as an ordinary character. The open styles live only in Parse's locals, so calls share
 * nothing but the read-only use of the colour table. Plain goes through the same parser, so it
 * drops exactly the tags that layout drops.
 */
using System.Globalization;

namespace Strongroom.Engine;

/// <summary>
/// Reads the markup of a text: &lt;b&gt;, &lt;i&gt;, &lt;size=N&gt; or &lt;size=N%&gt;, and &lt;color=#rrggbb&gt;,
/// &lt;color=#rrggbbaa&gt; or &lt;color=name&gt;, each closed by its &lt;/tag&gt;. A tag it does not know, a malformed
/// one, or a closing tag with nothing open stays in the text as it was written.
/// </summary>
public static class RichText
{
    /// <summary>
    /// Keys ignore case because TryColor looks the value up as the markup wrote it. Note that green
    /// is the half-bright #008000, while #00ff00 is lime.
    /// </summary>
    static readonly Dictionary<string, Color> names = new(StringComparer.OrdinalIgnoreCase)
    {
        ["aqua"] = Color.Hex("#00ffff"),
        ["cyan"] = Color.Hex("#00ffff"),
        ["black"] = Color.Hex("#000000"),
        ["blue"] = Color.Hex("#0000ff"),
        ["brown"] = Color.Hex("#a52a2a"),
        ["darkblue"] = Color.Hex("#0000a0"),
        ["fuchsia"] = Color.Hex("#ff00ff"),
        ["magenta"] = Color.Hex("#ff00ff"),
        ["green"] = Color.Hex("#008000"),
        ["grey"] = Color.Hex("#808080"),
        ["gray"] = Color.Hex("#808080"),
        ["lightblue"] = Color.Hex("#add8e6"),
        ["lime"] = Color.Hex("#00ff00"),
        ["maroon"] = Color.Hex("#800000"),
        ["navy"] = Color.Hex("#000080"),
        ["olive"] = Color.Hex("#808000"),
        ["orange"] = Color.Hex("#ffa500"),
        ["purple"] = Color.Hex("#800080"),
        ["red"] = Color.Hex("#ff0000"),
        ["silver"] = Color.Hex("#c0c0c0"),
        ["teal"] = Color.Hex("#008080"),
        ["white"] = Color.Hex("#ffffff"),
        ["yellow"] = Color.Hex("#ffff00"),
    };

    /// <summary>
    /// The characters of <paramref name="markup"/> with the tags taken out. <paramref name="sizeScale"/>
    /// multiplies the sizes that tags give in design units, so a shrunk text keeps its proportions.
    /// </summary>
    public static List<StyledChar> Parse(string markup, TextStyle baseStyle, float sizeScale = 1f)
    {
        var result = new List<StyledChar>(markup.Length);
        // Each kind of style has its own stack or counter, so tags of different kinds may overlap:
        // in <b><size=20>x</b>y</size> the y is no longer bold but still 20. A tag left open holds
        // to the end of the text.
        var sizes = new Stack<float>();
        var colors = new Stack<Color>();
        int bold = 0, italic = 0;
        int i = 0;
        while (i < markup.Length)
        {
            // The order matters: Apply changes the open styles, so it must run only on a tag
            // ReadTag accepted.
            if (markup[i] == '<' && ReadTag(markup, i, baseStyle.Size, sizeScale, out var tag, out int end)
                && Apply(tag, sizes, colors, ref bold, ref italic))
            {
                i = end;
                continue;
            }
            // A surrogate pair stays together, since StyledChar.CodePoint decodes it from a single
            // Text; i then moves on by 2.
            int length = char.IsHighSurrogate(markup[i]) && i + 1 < markup.Length && char.IsLowSurrogate(markup[i + 1]) ? 2 : 1;
            var style = new TextStyle(
                sizes.Count > 0 ? sizes.Peek() : baseStyle.Size,
                baseStyle.Bold || bold > 0,
                baseStyle.Italic || italic > 0,
                colors.Count > 0 ? colors.Peek() : baseStyle.Color);
            // The index counts UTF-16 units of the markup, tags included: the x of <b>x</b> has
            // index 3.
            result.Add(new StyledChar(markup.Substring(i, length), i, style));
            i += length;
        }
        return result;
    }

    /// <summary>The text without its markup, as the player reads it.</summary>
    public static string Plain(string markup) =>
        string.Concat(Parse(markup, new TextStyle(1, false, false, null)).Select(c => c.Text));

    enum Kind { Bold, Italic, Size, Color }

    readonly record struct Tag(Kind Kind, bool Closing, float Size = 0, Color Color = default);

    /// <summary>
    /// Returns false only for a closing tag with nothing of its kind open, and then leaves the
    /// state untouched.
    /// </summary>
    static bool Apply(Tag tag, Stack<float> sizes, Stack<Color> colors, ref int bold, ref int italic)
    {
        switch (tag.Kind, tag.Closing)
        {
            case (Kind.Bold, false): bold++; return true;
            case (Kind.Bold, true): return Close(ref bold);
            case (Kind.Italic, false): italic++; return true;
            case (Kind.Italic, true): return Close(ref italic);
            case (Kind.Size, false): sizes.Push(tag.Size); return true;
            case (Kind.Size, true): return sizes.TryPop(out _);
            case (Kind.Color, false): colors.Push(tag.Color); return true;
            default: return colors.TryPop(out _);
        }
    }

    /// <summary>
    /// Stopping at zero keeps a stray &lt;/b&gt; from cancelling the next &lt;b&gt;.
    /// </summary>
    static bool Close(ref int depth)
    {
        if (depth == 0) return false;
        depth--;
        return true;
    }

    static bool ReadTag(string s, int start, float baseSize, float sizeScale, out Tag tag, out int end)
    {
        tag = default;
        // Without a '>' IndexOf gives -1, so end is 0; otherwise end is the index just past the
        // '>'.
        end = s.IndexOf('>', start + 1) + 1;
        if (end <= 0) return false;
        var body = s.AsSpan(start + 1, end - start - 2);
        // In "a < b <b>c" the first '<' would reach to the tag's '>'; refusing it leaves <b> to be
        // read on its own.
        if (body.Contains('<')) return false;
        bool closing = body.StartsWith("/");
        if (closing) body = body[1..];
        int eq = body.IndexOf('=');
        var name = (eq < 0 ? body : body[..eq]).Trim();
        var value = eq < 0 ? [] : body[(eq + 1)..].Trim().Trim('"');
        Kind kind;
        if (name.Equals("b", StringComparison.OrdinalIgnoreCase)) kind = Kind.Bold;
        else if (name.Equals("i", StringComparison.OrdinalIgnoreCase)) kind = Kind.Italic;
        else if (name.Equals("size", StringComparison.OrdinalIgnoreCase)) kind = Kind.Size;
        else if (name.Equals("color", StringComparison.OrdinalIgnoreCase)) kind = Kind.Color;
        else return false;
        if (closing) { tag = new Tag(kind, true); return eq < 0; }
        switch (kind)
        {
            case Kind.Bold or Kind.Italic:
                tag = new Tag(kind, false);
                return eq < 0;
            case Kind.Size:
                bool percent = value.EndsWith("%");
                if (!float.TryParse(percent ? value[..^1] : value, NumberStyles.Float, CultureInfo.InvariantCulture, out float n) || n <= 0)
                    return false;
                // The base size passed in is already scaled, so a percentage must not be scaled
                // again. With base size 20 and scale 0.5, 50% gives 10 and 30 gives 15. The
                // percentage is of the base, not of an enclosing size tag.
                tag = new Tag(kind, false, Size: percent ? baseSize * n / 100f : n * sizeScale);
                return true;
            default:
                if (!TryColor(value, out var color)) return false;
                tag = new Tag(kind, false, Color: color);
                return true;
        }
    }

    static bool TryColor(ReadOnlySpan<char> value, out Color color)
    {
        if (value.StartsWith("#")) return Color.TryHex(value, out color);
        return names.TryGetValue(value.ToString(), out color);
    }
}
