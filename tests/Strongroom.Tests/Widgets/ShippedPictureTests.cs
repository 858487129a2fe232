using System.Buffers.Binary;
using Strongroom.Engine;

namespace Strongroom.Tests.Widgets;

/// <summary>The pictures the game ships, as files.</summary>
public sealed class ShippedPictureTests
{
    /// <summary>
    /// A WebP alpha plane coded losslessly as it is decodes through a buffer of four bytes a pixel of the
    /// whole picture, whatever size is asked for; coded with its levels as a palette, through one. A face
    /// shown for the first time has its layers made side by side, so full-sized layers with the first
    /// kind of alpha would take tens of MB for a moment. Small pictures do not matter.
    /// </summary>
    [Fact]
    public void Every_large_picture_codes_its_alpha_as_a_palette()
    {
        const int Small = 256 * 256;
        var loose = new List<string>();
        foreach (var file in Directory.EnumerateFiles(Assets.Root, "*.webp", SearchOption.AllDirectories))
        {
            var (pixels, alpha) = Read(File.ReadAllBytes(file));
            if (alpha is { } header && pixels > Small && !Palette(header)) loose.Add(Path.GetRelativePath(Assets.Root, file));
        }
        Assert.True(loose.Count == 0, "alpha coded without a palette: " + string.Join(", ", loose));
    }

    /// <summary>Whether an alpha chunk's first byte says lossless coding of levels reduced to a palette.</summary>
    static bool Palette(byte header) => (header & 3) == 1 && ((header >> 4) & 3) == 1;

    /// <summary>The canvas's pixel count and the first byte of the alpha chunk, if there is one.</summary>
    static (long Pixels, byte? Alpha) Read(byte[] data)
    {
        long pixels = 0;
        byte? alpha = null;
        for (int at = 12; at + 8 <= data.Length;)
        {
            var fourcc = System.Text.Encoding.ASCII.GetString(data, at, 4);
            int size = (int)BinaryPrimitives.ReadUInt32LittleEndian(data.AsSpan(at + 4));
            var payload = data.AsSpan(at + 8, size);
            if (fourcc == "VP8X") pixels = (long)(Int24(payload[4..]) + 1) * (Int24(payload[7..]) + 1);
            if (fourcc == "ALPH") alpha = payload[0];
            at += 8 + size + (size & 1);
        }
        return (pixels, alpha);
    }

    static int Int24(ReadOnlySpan<byte> b) => b[0] | b[1] << 8 | b[2] << 16;
}
