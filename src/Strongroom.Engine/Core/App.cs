using System.Collections.Concurrent;
using System.Numerics;
using SkiaSharp;

namespace Strongroom.Engine;

/// <summary>
/// The one owner of process-wide state: scenes, components, routines, tweens, input, the store and
/// sound. A host creates it, feeds it input and calls <see cref="Frame"/>; disposing it tears
/// everything down, so a test can start the game afresh.
/// </summary>
public sealed class App : IDisposable
{
    static int layoutVersion;
    readonly ConcurrentQueue<Action> posted = new();
    readonly Queue<PointerInput> pointerQueue = new();
    readonly List<Action> frameEndActions = [];
    readonly Damage damage = new();
    bool dirty = true;
    int drawEpoch;
    bool frameRequested = true;
    bool backPressed, backPending;
    bool resting;
    double lastNow = double.NaN;

    public App(IHost host)
    {
        if (Current is not null) throw new InvalidOperationException("An app is already running in this process.");
        NativeHeap.ReturnLargeBlocks();
        Host = host;
        Current = this;
        Components = new ComponentRegistry(this);
        Scenes = new SceneManager(this);
        Routines = new RoutineRunner(this);
        Tweens = new TweenRunner(this);
        Pointer = new PointerDispatcher(this);
        Store = new KeyValueStore(Path.Combine(host.DataFolder, "prefs.json"));
        Mixer = new AudioMixer(host.Audio.SampleRate);
        host.Audio.Attach(Mixer);
        ScreenSize = host.ScreenSize;
        PictureCache.Shared.FitScreen(ScreenSize);
    }

    /// <summary>The running app, or none between runs.</summary>
    public static App? Current { get; private set; }

    public IHost Host { get; }
    public Clock Time { get; } = new();
    public SceneManager Scenes { get; }
    public RoutineRunner Routines { get; }
    public TweenRunner Tweens { get; }
    public PointerDispatcher Pointer { get; }
    public KeyValueStore Store { get; }
    public AudioMixer Mixer { get; }
    internal ComponentRegistry Components { get; }

    /// <summary>Frames per second to aim for while something moves.</summary>
    public int TargetFrameRate { get; set; } = 60;

    /// <summary>The screen size in pixels as of this frame.</summary>
    public Vector2 ScreenSize { get; private set; }

    /// <summary>Raised on the main thread after the screen changed size.</summary>
    public event Action? ScreenResized;

    /// <summary>Raised when the window is minimised (true) and restored (false).</summary>
    public event Action<bool>? Paused;

    /// <summary>Whether the back key went down in this frame.</summary>
    public bool BackKeyDown => backPressed;

    /// <summary>Every exception a callback raised; tests fail on these.</summary>
    public event Action<Exception>? Faulted;

    internal static int LayoutVersion => layoutVersion;

    /// <summary>
    /// Something that changes layout or drawing happened, anywhere: draw again, and let go of every
    /// drawing kept for a still node, since it may be in any of them.
    /// </summary>
    public static void Invalidate()
    {
        if (Current is not { } app) return;
        app.dirty = true;
        app.drawEpoch++;
        app.damage.Whole();
    }

    /// <summary>Something of one node changed: draw again; only the drawings kept at it and above it are stale.</summary>
    public static void Invalidate(Node? node)
    {
        if (Touched(node) is { } app) app.damage.Add(node!);
    }

    /// <summary>Something of one node changed only inside a part of it, in its own units: only there is it painted again.</summary>
    public static void Invalidate(Node? node, SKRect within)
    {
        if (Touched(node) is { } app) app.damage.Add(node!, within);
    }

    /// <summary>Marks a node's change and asks for a frame; the app that is to note where, or none (without a node, everything is stale).</summary>
    static App? Touched(Node? node)
    {
        if (node is null)
        {
            Invalidate();
            return null;
        }
        node.Touch();
        if (Current is not { } app) return null;
        app.dirty = true;
        return app;
    }

    internal static void BumpLayout()
    {
        Interlocked.Increment(ref layoutVersion);
        Invalidate();
    }

    /// <summary>One node was laid out afresh: the world places of it and its children change, no one else's.</summary>
    internal static void BumpLayout(Node node)
    {
        Interlocked.Increment(ref layoutVersion);
        Invalidate(node);
    }

    /// <summary>How many frames were drawn since the start.</summary>
    internal int FramesDrawn { get; private set; }

    /// <summary>Counts the changes whose node is not known; a kept drawing made before the last of them is stale.</summary>
    internal int DrawEpoch => drawEpoch;

    /// <summary>Draw again, though no kept drawing is stale: what moved said so itself where it did.</summary>
    internal void Redraw() => dirty = true;

    /// <summary>Asks for one more frame even though nothing visible changed.</summary>
    public void RequestFrame() => frameRequested = true;

    /// <summary>Runs an action on the main thread at the start of the next frame; safe from any thread.</summary>
    public void Post(Action action)
    {
        posted.Enqueue(action);
        Host.Wake();
    }

    /// <summary>Runs once after this frame is drawn, then is forgotten.</summary>
    public void AtFrameEnd(Action action)
    {
        frameEndActions.Add(action);
        frameRequested = true;
    }

    public void EnqueuePointer(PointerInput input)
    {
        pointerQueue.Enqueue(input);
        frameRequested = true;
    }

    public void PressBack()
    {
        backPending = true;
        frameRequested = true;
    }

    public void SetPaused(bool paused)
    {
        Post(() => Paused?.Invoke(paused));
    }

    public void Resize(Vector2 size)
    {
        Post(() =>
        {
            ScreenSize = size;
            PictureCache.Shared.FitScreen(size);
            BumpLayout();
            ScreenResized?.Invoke();
        });
    }

    /// <summary>Whether the host must run a frame soon rather than sleep.</summary>
    public bool WantsFrame =>
        dirty || frameRequested || !posted.IsEmpty || pointerQueue.Count > 0 || Tweens.Count > 0
        || Components.HasPendingStarts || Components.HasPendingDestruction || Scenes.HasPendingLoad
        || Routines.NeedsNextFrame || Mixer.IsPlaying;

    /// <summary>
    /// Whether a press, a release or the back key waits to be handled: the frame that answers it is due at
    /// once, not a frame period after the last one, which a press drew a moment before its release.
    /// </summary>
    public bool AnswerDue
    {
        get
        {
            if (backPending) return true;
            foreach (var input in pointerQueue)
                if (input.Phase is PointerPhase.Down or PointerPhase.Up) return true;
            return false;
        }
    }

    /// <summary>Seconds of host time until a routine wakes; infinity when none waits.</summary>
    public double SecondsUntilNextTimer()
    {
        double at = Routines.NextWake(Time);
        return double.IsInfinity(at) ? at : Math.Max(0, at - Time.UnscaledTime);
    }

    /// <summary>Whether this frame must be drawn.</summary>
    public bool NeedsDraw => dirty;

    /// <summary>
    /// One frame: posted work, input in order, starts, updates, routines, tweens, scene changes.
    /// The host then draws when <see cref="NeedsDraw"/> and calls <see cref="EndFrame"/>.
    /// </summary>
    public void Frame(double now)
    {
        float delta = double.IsNaN(lastNow) ? 0 : (float)(now - lastNow);
        lastNow = now;
        // Sleeping at rest is no stall: time may then run on as far as the next routine timer.
        double untilTimer = resting ? SecondsUntilNextTimer() : double.PositiveInfinity;
        Time.Advance(delta, double.IsInfinity(untilTimer) ? Clock.MaxDelta : (float)untilTimer);
        frameRequested = false;
        backPressed = backPending;
        backPending = false;

        while (posted.TryDequeue(out var action)) Guard(action);
        Components.RunStarts();
        while (pointerQueue.Count > 0)
        {
            var input = pointerQueue.Dequeue();
            Pointer.Handle(input);
            Components.RunStarts();
        }
        Components.RunUpdates();
        Routines.RunFrame(Time);
        Tweens.Run(Time);
        Components.RunStarts();
    }

    /// <summary>
    /// Draws every scene into a canvas of the screen's size that still holds the last frame, painting only
    /// where something changed since; returns that part of the screen, for the host to show. A canvas that
    /// lost the last frame wants <see cref="Invalidate()"/> first.
    /// </summary>
    public IReadOnlyList<SKRectI> Draw(SKCanvas canvas)
    {
        dirty = false;
        FramesDrawn++;
        var areas = damage.Take(this);
        Renderer.DrawFrame(this, canvas, areas: areas);
        return areas;
    }

    /// <summary>After drawing: end-of-frame routines and actions, destruction, scene swaps, the store's commit.</summary>
    public void EndFrame()
    {
        Routines.RunFrameEnd();
        var actions = frameEndActions.ToArray();
        frameEndActions.Clear();
        foreach (var action in actions) Guard(action);
        Components.FinishDestruction();
        Scenes.ApplyPendingLoad();
        Components.FinishDestruction();
        Store.CommitIfRequested();
        resting = !WantsFrame;
    }

    /// <summary>The roots of every scene in the order they are drawn: by canvas sort order, then scene order.</summary>
    public IEnumerable<Node> DrawOrder() =>
        Scenes.All.SelectMany(s => s.Roots).Select((root, index) => (root, index))
            .OrderBy(p => p.root.Get<Canvas>()?.SortOrder ?? 0).ThenBy(p => p.index).Select(p => p.root);

    /// <summary>Runs a callback; an exception is logged with its stack and the game goes on.</summary>
    public void Guard(Action action)
    {
        try { action(); }
        catch (Exception e) { Report(e); }
    }

    public T? Guard<T>(Func<T> function)
    {
        try { return function(); }
        catch (Exception e) { Report(e); return default; }
    }

    internal void Report(Exception e)
    {
        Log.Error(e);
        Faulted?.Invoke(e);
    }

    /// <summary>Writes what is pending, tears every scene down and lets go of the pixels it drew.</summary>
    public void Dispose()
    {
        if (Current != this) return;
        Guard(Scenes.UnloadAll);
        Tweens.KillAll();
        Routines.StopAll();
        Store.Flush();
        PictureCache.Shared.Clear();
        Current = null;
    }
}
