using Strongroom.Engine;

namespace Strongroom.Core;

/// <summary>
/// The one sound-effect player. Effects play by clip name as overlapping one-shots on the audio player of
/// its node, unless muted; one longer clip can fade in and out on the same player, under the same volume.
/// </summary>
public sealed class SoundManager : SingletonBehaviour<SoundManager>
{
    const float FadeSeconds = 0.5f;

    /// <summary>The effect clips; their names must differ.</summary>
    public List<SoundClip> clipList = [];

    AudioPlayer? audioSource;
    readonly Dictionary<string, SoundClip> sounds = new(StringComparer.Ordinal);

    // The mark belongs to the running game, so a game started afresh in this process begins without it.
    static App? loopPlayingIn;

    /// <summary>Set from an accepted <see cref="FadePlay"/> until the next <see cref="FadeStop"/>.</summary>
    public static bool isLoopPlaying => loopPlayingIn is not null && loopPlayingIn == App.Current;

    /// <summary>Every clip of the game's "sounds" folder, named after its file.</summary>
    public static List<SoundClip> LoadClips() =>
        [.. Directory.GetFiles(Assets.PathOf("sounds"), "*.wav").Order(StringComparer.Ordinal).Select(path => SoundClip.LoadWav(path))];

    /// <summary>Until the player starts, every name is unknown.</summary>
    protected override void Start()
    {
        audioSource = Get<AudioPlayer>();
        foreach (var clip in clipList) sounds.Add(clip.Name, clip);
    }

    /// <summary>Plays the named effect once over whatever sounds; an unknown name is logged, except while muted.</summary>
    public static void Play(string name)
    {
        if (GameSettings.mute || Instance is not { } manager) return;
        if (manager.Lookup(name) is { } clip) manager.audioSource?.PlayOneShot(clip);
    }

    /// <summary>Plays a clip of the caller's own once; nothing while muted or for no clip.</summary>
    public static void Play(SoundClip? clip)
    {
        if (GameSettings.mute || clip is null) return;
        Instance?.audioSource?.PlayOneShot(clip);
    }

    /// <summary>Makes the named clip the player's own and fades it in; nothing while muted or while one already plays.</summary>
    public static void FadePlay(string name)
    {
        if (GameSettings.mute || isLoopPlaying) return;
        loopPlayingIn = App.Current;
        if (Instance is not { audioSource: { } player } manager || manager.Lookup(name) is not { } clip)
        {
            // Nothing sounds, so nothing is left to stop.
            loopPlayingIn = null;
            return;
        }
        player.Clip = clip;
        player.Volume = 0;
        player.Play();
        Tween.To(() => player.Volume, v => player.Volume = v, 1f, FadeSeconds).From(0f).Ease(Ease.Linear);
    }

    /// <summary>Fades the player out, one-shots with it, then stops its clip and restores the volume.</summary>
    public static void FadeStop()
    {
        loopPlayingIn = null;
        if (Instance?.audioSource is not { } player) return;
        Tween.Sequence()
            .Append(Tween.To(() => player.Volume, v => player.Volume = v, 0f, FadeSeconds).From(1f).Ease(Ease.Linear))
            .Do(() =>
            {
                player.Stop();
                player.Volume = 1;
            });
    }

    SoundClip? Lookup(string name)
    {
        if (sounds.TryGetValue(name, out var clip)) return clip;
        Log.Error("Sound not found: " + name);
        return null;
    }
}
