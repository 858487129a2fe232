namespace Strongroom.Engine;

/// <summary>A loaded scene: its root nodes in drawing order.</summary>
public sealed class Scene(string name)
{
    readonly List<Node> roots = [];

    public string Name { get; } = name;
    public IReadOnlyList<Node> Roots => roots;
    public bool IsLoaded { get; internal set; }

    /// <summary>Adds a root node; it wakes at once when the scene is loaded.</summary>
    public Node Add(Node root)
    {
        root.Detach();
        root.OwnerScene = this;
        roots.Add(root);
        App.BumpLayout();
        if (IsLoaded && root.ActiveSelf) Lifecycle.ActivityChanged(root, true);
        return root;
    }

    internal void RemoveRoot(Node root)
    {
        roots.Remove(root);
        root.OwnerScene = null;
    }

    public Node? Find(string path)
    {
        var slash = path.IndexOf('/');
        var first = slash < 0 ? path : path[..slash];
        foreach (var root in roots)
            if (root.Name == first) return slash < 0 ? root : root.Find(path[(slash + 1)..]);
        return null;
    }
}
