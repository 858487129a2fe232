using SkiaSharp;

namespace Strongroom.Engine;

/// <summary>A colour with float channels from 0 to 1, straight (not premultiplied) alpha.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1f)
{
    public static readonly Color White = new(1, 1, 1);
    public static readonly Color Black = new(0, 0, 0);
    public static readonly Color Clear = new(1, 1, 1, 0);

    /// <summary>From a hex string such as "#1f4f4a" or "#1f4f4acc" (alpha last).</summary>
    public static Color Hex(string hex) =>
        TryHex(hex, out var color) ? color : throw new FormatException($"Not a colour: {hex}");

    /// <summary>Reads "#rrggbb" or "#rrggbbaa", or the short "#rgb" and "#rgba"; Skia's own parser would take alpha first.</summary>
    public static bool TryHex(ReadOnlySpan<char> hex, out Color color)
    {
        color = default;
        if (hex.Length is 4 or 5 && hex[0] == '#')
        {
            Span<char> full = stackalloc char[hex.Length * 2 - 1];
            full[0] = '#';
            for (int i = 1; i < hex.Length; i++) full[2 * i - 1] = full[2 * i] = hex[i];
            return TryHex(full, out color);
        }
        if (hex.Length is not (7 or 9) || hex[0] != '#') return false;
        if (!uint.TryParse(hex[1..], System.Globalization.NumberStyles.HexNumber, null, out uint v)) return false;
        if (hex.Length == 7) v = v << 8 | 0xff;
        color = new((v >> 24) / 255f, (v >> 16 & 0xff) / 255f, (v >> 8 & 0xff) / 255f, (v & 0xff) / 255f);
        return true;
    }

    public Color WithAlpha(float alpha) => this with { A = alpha };

    public Color Times(Color other) => new(R * other.R, G * other.G, B * other.B, A * other.A);

    public static Color Lerp(Color a, Color b, float t) =>
        new(a.R + (b.R - a.R) * t, a.G + (b.G - a.G) * t, a.B + (b.B - a.B) * t, a.A + (b.A - a.A) * t);

    public SKColor ToSkia(float alpha = 1f) => new(
        ToByte(R), ToByte(G), ToByte(B), ToByte(A * alpha));

    static byte ToByte(float v) => (byte)Math.Clamp(MathF.Round(v * 255f), 0, 255);
}
