namespace Strongroom.Engine;

/// <summary>A scene loading in the background; it becomes active once <see cref="IsDone"/>.</summary>
public sealed class SceneLoad(string name)
{
    public string Name { get; } = name;
    public float Progress { get; internal set; }
    public bool IsDone { get; internal set; }
}

/// <summary>
/// Scenes are declared in code and loaded by name. Loading replaces every scene but the one that
/// holds the nodes kept across scenes; it happens at the end of the frame in which it was asked for.
/// </summary>
public sealed class SceneManager(App app)
{
    readonly Dictionary<string, Func<IEnumerable<Node>>> builders = [];
    readonly List<Scene> loaded = [];
    readonly Scene kept = new("KeptAcrossScenes") { IsLoaded = true };
    SceneLoad? pending;

    /// <summary>Raised for each scene after its nodes were destroyed.</summary>
    public event Action<Scene>? Unloaded;

    public IReadOnlyList<Scene> Loaded => loaded;
    public Scene? Active => loaded.Count > 0 ? loaded[^1] : null;
    public bool HasPendingLoad => pending is not null;

    /// <summary>Every loaded scene in drawing order; the kept nodes draw above the rest.</summary>
    public IEnumerable<Scene> All
    {
        get
        {
            foreach (var scene in loaded) yield return scene;
            yield return kept;
        }
    }

    public void Register(string name, Func<IEnumerable<Node>> build) => builders[name] = build;

    /// <summary>Replaces the current scenes with the named one at the end of this frame.</summary>
    public SceneLoad Load(string name)
    {
        if (!builders.ContainsKey(name)) throw new ArgumentException($"No scene is named {name}.", nameof(name));
        pending = new SceneLoad(name);
        app.RequestFrame();
        return pending;
    }

    /// <summary>Loads the named scene over the next frames; the old scenes stay until it is ready.</summary>
    public SceneLoad LoadInBackground(string name)
    {
        var load = Load(name);
        load.Progress = 0.1f;
        return load;
    }

    /// <summary>Moves a root node into the scene that is never unloaded.</summary>
    public void KeepAcrossScenes(Node root)
    {
        var wasActive = root.ActiveInHierarchy;
        if (root.Parent is not null) root = root.Root;
        root.OwnerScene?.RemoveRoot(root);
        root.OwnerScene = kept;
        if (!kept.Roots.Contains(root)) kept.Add(root);
        if (!wasActive && root.ActiveInHierarchy) Lifecycle.ActivityChanged(root, true);
    }

    /// <summary>The first active node of this name among the loaded scenes, searching depth first.</summary>
    public Node? FindActive(string name)
    {
        foreach (var scene in All)
            foreach (var root in scene.Roots)
                foreach (var node in root.SelfAndDescendants())
                    if (node.Name == name && node.ActiveInHierarchy) return node;
        return null;
    }

    /// <summary>The first component of a type on an active node among the loaded scenes.</summary>
    public T? FindComponent<T>() where T : class
    {
        foreach (var scene in All)
            foreach (var root in scene.Roots)
                if (root.GetAllInChildren<T>().FirstOrDefault() is { } found) return found;
        return null;
    }

    /// <summary>Runs at the end of a frame: swaps scenes when a load was asked for.</summary>
    internal void ApplyPendingLoad()
    {
        if (pending is not { } load) return;
        pending = null;
        foreach (var scene in loaded.ToArray()) Unload(scene);
        var next = new Scene(load.Name);
        loaded.Add(next);
        foreach (var root in builders[load.Name]()) next.Add(root);
        next.IsLoaded = true;
        foreach (var root in next.Roots.ToArray())
            if (root.ActiveSelf) Lifecycle.ActivityChanged(root, true);
        load.Progress = 1f;
        load.IsDone = true;
        app.RequestFrame();
    }

    void Unload(Scene scene)
    {
        foreach (var root in scene.Roots.ToArray()) Lifecycle.Finish(app, root);
        scene.IsLoaded = false;
        loaded.Remove(scene);
        app.Guard(() => Unloaded?.Invoke(scene));
    }

    /// <summary>Tears every scene down, the kept nodes too: the end of the process, or of a test.</summary>
    internal void UnloadAll()
    {
        foreach (var scene in loaded.ToArray()) Unload(scene);
        foreach (var root in kept.Roots.ToArray()) Lifecycle.Finish(app, root);
    }
}
