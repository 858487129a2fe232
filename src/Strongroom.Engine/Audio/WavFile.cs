/*
 * Turns the bytes of a WAV file into mono samples and their rate for SoundClip.LoadWav. Read walks
 * the chunks behind the 12-byte header, keeps the channel count and rate from the format chunk,
 * and returns at the first data chunk, which MixDown averages into one channel.
 */
using System.Buffers.Binary;

namespace Strongroom.Engine;

/// <summary>Reads RIFF WAV files of 16-bit PCM, any number of channels, into mono floats.</summary>
static class WavFile
{
    const ushort Pcm = 1, Extensible = 0xFFFE;

    public static (float[] Samples, int SampleRate) Read(ReadOnlySpan<byte> file, string name)
    {
        if (file.Length < 12 || !file[..4].SequenceEqual("RIFF"u8) || !file[8..12].SequenceEqual("WAVE"u8))
            throw new InvalidDataException($"{name} is not a WAV file.");
        int channels = 0, rate = 0;
        for (int at = 12; at + 8 <= file.Length;)
        {
            var id = file.Slice(at, 4);
            int size = BinaryPrimitives.ReadInt32LittleEndian(file[(at + 4)..]);
            // A chunk that claims more bytes than remain is cut to the file's end, so a truncated
            // recording still yields the samples it has.
            var body = file.Slice(at + 8, Math.Clamp(size, 0, file.Length - at - 8));
            if (id.SequenceEqual("fmt "u8))
            {
                if (body.Length < 16) throw new InvalidDataException($"{name} has a short format chunk.");
                ushort format = BinaryPrimitives.ReadUInt16LittleEndian(body);
                channels = BinaryPrimitives.ReadUInt16LittleEndian(body[2..]);
                rate = BinaryPrimitives.ReadInt32LittleEndian(body[4..]);
                int bits = BinaryPrimitives.ReadUInt16LittleEndian(body[14..]);
                if (format is not (Pcm or Extensible) || bits != 16 || channels < 1 || rate < 1)
                    throw new InvalidDataException($"{name} is not 16-bit PCM (format {format}, {bits} bits, {channels} channels).");
            }
            else if (id.SequenceEqual("data"u8))
            {
                // An accepted format chunk sets at least one channel, so 0 here means none was
                // read yet.
                if (channels == 0) throw new InvalidDataException($"{name} has its data before its format.");
                return (MixDown(body, channels), rate);
            }
            // Chunks are padded to even length: a size of 5 moves on by 8 + 5 + 1 = 14 bytes.
            at += 8 + size + (size & 1);
        }
        throw new InvalidDataException($"{name} has no sound data.");
    }

    static float[] MixDown(ReadOnlySpan<byte> data, int channels)
    {
        // Whole division drops an incomplete last frame: 10 bytes of stereo give 2 samples.
        var samples = new float[data.Length / 2 / channels];
        // Dividing by the channel count too makes the sum an average: stereo 16384 and 0 give
        // 0.25.
        float scale = 1f / (32768f * channels);
        for (int i = 0; i < samples.Length; i++)
        {
            int sum = 0;
            for (int c = 0; c < channels; c++)
                sum += BinaryPrimitives.ReadInt16LittleEndian(data[((i * channels + c) * 2)..]);
            samples[i] = sum * scale;
        }
        return samples;
    }
}
