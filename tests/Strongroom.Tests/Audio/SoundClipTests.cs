/*
 * Checks WAV loading against one shipped sound and against small files built byte by byte in a
 * temporary folder. Wav writes the header and samples, with parameters for the fields a test wants
 * to vary. Dispose removes the folder after each test.
 */
using System.Buffers.Binary;
using Strongroom.Engine;

namespace Strongroom.Tests.Audio;

public sealed class SoundClipTests : IDisposable
{
    readonly string folder = Directory.CreateTempSubdirectory("strongroom-wav-").FullName;

    public void Dispose() => Directory.Delete(folder, recursive: true);

    /// <summary>A WAV file with a junk chunk before the format, as some editors write.</summary>
    string Wav(string name, short[] samples, int channels = 1, int rate = 44100, ushort format = 1, ushort bits = 16)
    {
        var data = new byte[samples.Length * 2];
        for (int i = 0; i < samples.Length; i++) BinaryPrimitives.WriteInt16LittleEndian(data.AsSpan(i * 2), samples[i]);
        using var stream = new MemoryStream();
        using (var w = new BinaryWriter(stream, System.Text.Encoding.ASCII, leaveOpen: true))
        {
            // The RIFF size is left at 0, so loading must not depend on it.
            w.Write("RIFF"u8); w.Write(0); w.Write("WAVE"u8);
            // A chunk of odd length is followed by a pad byte: size 3, four bytes written. A
            // reader that skips just three would miss the format chunk.
            w.Write("junk"u8); w.Write(3); w.Write(new byte[4]);
            w.Write("fmt "u8); w.Write(16); w.Write(format); w.Write((ushort)channels); w.Write(rate);
            w.Write(rate * channels * 2); w.Write((ushort)(channels * 2)); w.Write(bits);
            w.Write("data"u8); w.Write(data.Length); w.Write(data);
        }
        var path = Path.Combine(folder, name + ".wav");
        File.WriteAllBytes(path, stream.ToArray());
        return path;
    }

    [Fact]
    public void A_shipped_sound_loads_under_its_file_name()
    {
        var clip = SoundClip.LoadWav(Assets.PathOf("sounds/Click.wav"), 44100);
        Assert.Equal("Click", clip.Name);
        Assert.InRange(clip.Length, 0.01, 5);
        Assert.Contains(clip.Samples, s => Math.Abs(s) > 0.05f);
    }

    [Fact]
    public void Stereo_is_mixed_down_and_other_rates_are_resampled()
    {
        var path = Wav("Duet", [16384, -16384, 16384, 0, 8192, 8192, 0, 0], channels: 2, rate: 22050);

        var native = SoundClip.LoadWav(path, 22050);
        // Each pair is averaged and divided by 32768: 16384 and -16384 cancel to 0, while 16384
        // and 0 give 0.25.
        Assert.Equal([0f, 0.25f, 0.25f, 0f], native.Samples);

        var doubled = SoundClip.LoadWav(path, 44100);
        Assert.Equal(44100, doubled.SampleRate);
        Assert.Equal(8, doubled.Samples.Length);
        // Doubling the rate puts a new sample halfway between 0 and 0.25. The count doubles, but
        // the length in seconds stays.
        Assert.Equal(0.125f, doubled.Samples[1], 4);
        Assert.Equal(native.Length, doubled.Length, 3);
    }

    /// <summary>
    /// Each case breaks one field alone: format 3 is floating point, and the other two keep PCM
    /// with a different sample width.
    /// </summary>
    [Theory]
    [InlineData(3, 16)]
    [InlineData(1, 8)]
    [InlineData(1, 24)]
    public void Anything_but_16_bit_PCM_is_refused(ushort format, ushort bits)
    {
        var path = Wav("Odd", [1, 2, 3, 4], format: format, bits: bits);
        Assert.Throws<InvalidDataException>(() => SoundClip.LoadWav(path));
    }

    [Fact]
    public void A_file_that_is_not_a_wav_is_refused()
    {
        var path = Path.Combine(folder, "Text.wav");
        // Starts with the right tag, so checking the first four bytes is not enough to refuse it.
        File.WriteAllText(path, "RIFF but not really");
        Assert.Throws<InvalidDataException>(() => SoundClip.LoadWav(path));
    }
}
