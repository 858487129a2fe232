using Strongroom.Engine;

namespace Strongroom.Tests;

/// <summary>
/// Sound clips that tell which names played: each clip is a single tick at its own sample, so the first
/// frames of the mix count how often each name started since the mixer was last read.
/// </summary>
sealed class TaggedSounds(params string[] names)
{
    const float Level = 1f / 64;

    public SoundClip[] Clips { get; } = [.. names.Select((name, index) =>
    {
        var samples = new float[names.Length];
        samples[index] = Level;
        return new SoundClip(name, samples, 44100);
    })];

    public Dictionary<string, int> Heard(App app)
    {
        var mix = new float[names.Length * 2];
        app.Mixer.Fill(mix);
        var heard = new Dictionary<string, int>();
        for (int i = 0; i < names.Length; i++)
            if ((int)MathF.Round(mix[i * 2] / Level) is > 0 and var count) heard[names[i]] = count;
        return heard;
    }
}

/// <summary>
/// Counts the tagged sounds a game starts over many frames. The mix shows only what started since the
/// mixer was last read, so the stage listens around each frame it runs.
/// </summary>
sealed class SoundTally(TaggedSounds sounds, App app)
{
    readonly Dictionary<string, int> heard = [];

    public void Listen()
    {
        foreach (var (name, count) in sounds.Heard(app)) heard[name] = heard.GetValueOrDefault(name) + count;
    }

    /// <summary>The sounds started since the last call, by name.</summary>
    public Dictionary<string, int> Take()
    {
        Listen();
        var all = new Dictionary<string, int>(heard);
        heard.Clear();
        return all;
    }
}
