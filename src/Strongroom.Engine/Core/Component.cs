using SkiaSharp;
namespace Strongroom.Engine;

/// <summary>
/// Behaviour attached to a node. The engine calls <see cref="Awake"/> once when the node is first
/// active in a loaded scene, <see cref="OnEnable"/> and <see cref="OnDisable"/> as it comes and goes,
/// <see cref="Start"/> before its first frame, and <see cref="Update"/> every frame while enabled.
/// </summary>
public abstract class Component
{
    bool enabled = true;

    public Node Node { get; internal set; } = null!;
    public string Name => Node.Name;

    internal bool Awoken { get; set; }
    internal bool Started { get; set; }
    internal bool Live { get; set; }
    public bool IsDestroyed { get; internal set; }

    public bool Enabled
    {
        get => enabled;
        set
        {
            if (enabled == value) return;
            enabled = value;
            Changed();
            if (Node is not null && Node.ActiveInHierarchy) Lifecycle.EnabledChanged(this);
        }
    }

    /// <summary>Enabled and on an active node.</summary>
    public bool IsActiveAndEnabled => enabled && !IsDestroyed && Node is not null && Node.ActiveInHierarchy;

    /// <summary>Something this component shows changed: draw again.</summary>
    protected void Changed() => App.Invalidate(Node);

    /// <summary>Something this component shows changed only inside a part of its node's rectangle, in the node's units.</summary>
    protected void Changed(SKRect within) => App.Invalidate(Node, within);

    protected internal virtual void Awake() { }
    protected internal virtual void OnEnable() { }
    protected internal virtual void Start() { }
    protected internal virtual void Update() { }
    protected internal virtual void OnDisable() { }
    protected internal virtual void OnDestroy() { }

    /// <summary>Removes this component from its node at the end of the frame; the node stays.</summary>
    public void DestroySelf() => Lifecycle.Destroy(this);

    /// <summary>Runs a routine owned by this component; it stops when the component is destroyed.</summary>
    public Routine StartRoutine(IEnumerator<object?> steps) => App.Current!.Routines.Start(steps, this);

    public T? Get<T>() where T : class => Node.Get<T>();
    public T? GetInChildren<T>(bool includeInactive = false) where T : class => Node.GetInChildren<T>(includeInactive);

    /// <summary>The descendant at a slash path below this component's node, or none.</summary>
    public Node? Find(string path) => Node.Find(path);
}
