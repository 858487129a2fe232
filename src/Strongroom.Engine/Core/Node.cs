using System.Collections;
using System.Numerics;
using SkiaSharp;

namespace Strongroom.Engine;

/// <summary>
/// An object of the scene graph: a name, a laid-out rectangle, components and children.
/// Written as a tree with collection initialisers: <c>new Node("Box", Rect.Fill) { new Panel(), child }</c>.
/// </summary>
public class Node : IEnumerable
{
    readonly List<Node> children = [];
    readonly List<Component> components = [];
    Rect layout;
    float rotation;
    Vector2 scale = Vector2.One;
    bool activeSelf = true;
    int cacheVersion = -1;
    SKRect cachedRect;
    SKMatrix cachedLocal, cachedWorld;

    public Node(string name, Rect? layout = null)
    {
        Name = name;
        this.layout = layout ?? Rect.Fill;
    }

    public string Name { get; set; }
    public Node? Parent { get; private set; }
    public IReadOnlyList<Node> Children => children;
    public IReadOnlyList<Component> Components => components;

    /// <summary>The scene this node belongs to, through its root; none while detached.</summary>
    public Scene? Scene => Root.OwnerScene;
    internal Scene? OwnerScene { get; set; }
    public Node Root => Parent?.Root ?? this;

    public bool IsDestroyed { get; internal set; }

    // ---- layout ----

    public Rect Layout
    {
        get => layout;
        set { layout = value; Changed(); }
    }

    public Vector2 AnchorMin { get => layout.AnchorMin; set => Layout = layout with { AnchorMin = value }; }
    public Vector2 AnchorMax { get => layout.AnchorMax; set => Layout = layout with { AnchorMax = value }; }
    public Vector2 Pivot { get => layout.Pivot; set => Layout = layout with { Pivot = value }; }

    /// <summary>Where the pivot sits relative to its anchored place, in the parent's units.</summary>
    public Vector2 Position { get => layout.Position; set => Layout = layout with { Position = value }; }

    /// <summary>What is added to the anchored span; the whole size when both anchors coincide.</summary>
    public Vector2 Size { get => layout.Size; set => Layout = layout with { Size = value }; }

    /// <summary>Rotation about the pivot in degrees, clockwise on screen.</summary>
    public float Rotation { get => rotation; set { rotation = value; Changed(); } }

    public Vector2 Scale { get => scale; set { scale = value; Changed(); } }

    /// <summary>The node's rectangle in its own units, with the pivot at the origin.</summary>
    public SKRect Bounds
    {
        get { Refresh(); return cachedRect; }
    }

    /// <summary>Maps the node's own units to the parent's units.</summary>
    public SKMatrix LocalMatrix
    {
        get { Refresh(); return cachedLocal; }
    }

    /// <summary>Maps the node's own units to screen pixels.</summary>
    public SKMatrix WorldMatrix
    {
        get { Refresh(); return cachedWorld; }
    }

    /// <summary>The node's rectangle in screen pixels, as an axis-aligned box.</summary>
    public SKRect ScreenRect => WorldMatrix.MapRect(Bounds);

    public Vector2 ScreenToLocal(Vector2 screen)
    {
        if (!WorldMatrix.TryInvert(out var inverse)) return new(float.NaN, float.NaN);
        var p = inverse.MapPoint(screen.X, screen.Y);
        return new(p.X, p.Y);
    }

    public Vector2 LocalToScreen(Vector2 local)
    {
        var p = WorldMatrix.MapPoint(local.X, local.Y);
        return new(p.X, p.Y);
    }

    public bool ContainsScreenPoint(Vector2 screen)
    {
        var p = ScreenToLocal(screen);
        var r = Bounds;
        return p.X >= r.Left && p.X <= r.Right && p.Y >= r.Top && p.Y <= r.Bottom;
    }

    void Refresh()
    {
        int version = App.LayoutVersion;
        if (cacheVersion == version) return;
        var parentRect = Parent?.Bounds ?? RootRect();
        var (w, h) = (parentRect.Width, parentRect.Height);
        float minX = parentRect.Left + w * layout.AnchorMin.X, minY = parentRect.Top + h * layout.AnchorMin.Y;
        float maxX = parentRect.Left + w * layout.AnchorMax.X, maxY = parentRect.Top + h * layout.AnchorMax.Y;
        float width = maxX - minX + layout.Size.X, height = maxY - minY + layout.Size.Y;
        // The pivot's place in the parent: its anchored place plus the position.
        float px = minX + (maxX - minX) * layout.Pivot.X + layout.Position.X;
        float py = minY + (maxY - minY) * layout.Pivot.Y + layout.Position.Y;
        cachedRect = SKRect.Create(-width * layout.Pivot.X, -height * layout.Pivot.Y, width, height);
        var local = SKMatrix.CreateTranslation(px, py);
        if (rotation != 0) local = local.PreConcat(SKMatrix.CreateRotationDegrees(rotation));
        if (scale != Vector2.One) local = local.PreConcat(SKMatrix.CreateScale(scale.X, scale.Y));
        cachedLocal = local;
        cachedWorld = Parent is null ? RootMatrix().PreConcat(local) : Parent.WorldMatrix.PreConcat(local);
        cacheVersion = version;
    }

    /// <summary>A root node fills the screen, or its canvas's scaled screen.</summary>
    SKRect RootRect()
    {
        var screen = App.Current?.ScreenSize ?? new Vector2(720, 1280);
        float factor = Get<Canvas>()?.ScaleFactor ?? 1f;
        return SKRect.Create(0, 0, screen.X / factor, screen.Y / factor);
    }

    SKMatrix RootMatrix()
    {
        float factor = Get<Canvas>()?.ScaleFactor ?? 1f;
        return SKMatrix.CreateScale(factor, factor);
    }

    void Changed()
    {
        App.BumpLayout(this);
    }

    /// <summary>Grows with every change to the node or anything below it; a drawing kept for it is stale once it grew.</summary>
    internal int Revision { get; private set; }

    /// <summary>The pixels of the screen this node and everything below it painted when last measured for a frame.</summary>
    internal SKRectI DrawnArea { get; set; }

    /// <summary>Marks a change of this node, seen by it and every node above it.</summary>
    internal void Touch()
    {
        for (var node = this; node is not null; node = node.Parent) node.Revision++;
    }

    // ---- activity ----

    public bool ActiveSelf => activeSelf;

    public bool ActiveInHierarchy => activeSelf && (Parent?.ActiveInHierarchy ?? OwnerScene?.IsLoaded ?? false);

    /// <summary>Shows or hides the node with its children; components are enabled or disabled accordingly.</summary>
    public void SetActive(bool active)
    {
        if (activeSelf == active) return;
        bool was = ActiveInHierarchy;
        activeSelf = active;
        App.Invalidate(this);
        bool now = ActiveInHierarchy;
        if (was != now) Lifecycle.ActivityChanged(this, now);
    }

    // ---- tree ----

    /// <summary>Adds a child as the last sibling (collection initialiser form).</summary>
    public void Add(Node child) => AddChild(child);

    /// <summary>Adds a component (collection initialiser form).</summary>
    public void Add(Component component) => AddComponent(component);

    /// <summary>Adds several children, for rows built from a list.</summary>
    public void Add(IEnumerable<Node> nodes)
    {
        foreach (var node in nodes) AddChild(node);
    }

    public Node AddChild(Node child, int index = -1)
    {
        if (child.Parent is not null || child.OwnerScene is not null) child.Detach();
        bool wasActive = false;
        child.Parent = this;
        if (index < 0 || index > children.Count) children.Add(child); else children.Insert(index, child);
        App.BumpLayout(this);
        if (child.ActiveInHierarchy != wasActive) Lifecycle.ActivityChanged(child, true);
        return child;
    }

    /// <summary>Takes the node out of its parent or scene without destroying it.</summary>
    public void Detach()
    {
        bool was = ActiveInHierarchy;
        if (Parent is not null)
        {
            var parent = Parent;
            parent.children.Remove(this);
            Parent = null;
            App.BumpLayout(parent);
        }
        else
        {
            OwnerScene?.RemoveRoot(this);
            App.BumpLayout();
        }
        if (was) Lifecycle.ActivityChanged(this, false);
    }

    public int SiblingIndex
    {
        get => Parent?.children.IndexOf(this) ?? 0;
        set
        {
            if (Parent is null) return;
            Parent.children.Remove(this);
            Parent.children.Insert(Math.Clamp(value, 0, Parent.children.Count), this);
            App.Invalidate(Parent);
        }
    }

    public void SetAsLastSibling() => SiblingIndex = int.MaxValue;

    /// <summary>The descendant at a slash-separated path of child names, or none.</summary>
    public Node? Find(string path)
    {
        Node? node = this;
        foreach (var part in path.Split('/'))
        {
            if (part.Length == 0) continue;
            node = node.Child(part);
            if (node is null) return null;
        }
        return node;
    }

    public Node? Child(string name)
    {
        foreach (var child in children) if (child.Name == name) return child;
        return null;
    }

    /// <summary>The path of names from the scene root, for messages.</summary>
    public string PathName => Parent is null ? Name : Parent.PathName + "/" + Name;

    /// <summary>Every node below this one, depth first, this one first.</summary>
    public IEnumerable<Node> SelfAndDescendants()
    {
        yield return this;
        for (int i = 0; i < children.Count; i++)
            foreach (var node in children[i].SelfAndDescendants()) yield return node;
    }

    // ---- components ----

    public T AddComponent<T>(T component) where T : Component
    {
        if (component.Node is not null) throw new InvalidOperationException($"{component.GetType().Name} already belongs to {component.Node.Name}");
        component.Node = this;
        components.Add(component);
        App.Invalidate(this);
        if (ActiveInHierarchy) Lifecycle.ComponentAdded(component);
        return component;
    }

    public T AddComponent<T>() where T : Component, new() => AddComponent(new T());

    /// <summary>The node's component of that type, added when it has none.</summary>
    public T Ensure<T>() where T : Component, new() => Get<T>() ?? AddComponent(new T());

    internal void RemoveComponent(Component component) => components.Remove(component);

    public T? Get<T>() where T : class
    {
        foreach (var c in components) if (c is T t && !c.IsDestroyed) return t;
        return null;
    }

    public IEnumerable<T> GetAll<T>() where T : class
    {
        foreach (var c in components) if (c is T t && !c.IsDestroyed) yield return t;
    }

    /// <summary>The first component of a type on this node or below, depth first; only active nodes unless asked.</summary>
    public T? GetInChildren<T>(bool includeInactive = false) where T : class
    {
        if (!includeInactive && !ActiveInHierarchy && (Parent is not null || OwnerScene is not null)) return null;
        return FirstBelow<T>(this, includeInactive);
    }

    static T? FirstBelow<T>(Node node, bool includeInactive) where T : class
    {
        if (!includeInactive && !node.activeSelf) return null;
        if (node.Get<T>() is { } found) return found;
        foreach (var child in node.children)
            if (FirstBelow<T>(child, includeInactive) is { } below) return below;
        return null;
    }

    public IEnumerable<T> GetAllInChildren<T>(bool includeInactive = false) where T : class
    {
        foreach (var node in SelfAndDescendants())
        {
            if (!includeInactive && !node.ActiveInHierarchy && node.Scene is not null) continue;
            foreach (var c in node.GetAll<T>()) yield return c;
        }
    }

    /// <summary>The first component of a type on this node or its ancestors.</summary>
    public T? GetInParents<T>() where T : class
    {
        for (var node = this; node is not null; node = node.Parent)
            if (node.Get<T>() is { } found) return found;
        return null;
    }

    /// <summary>Destroys the node with its children at the end of the frame.</summary>
    public void Destroy() => Lifecycle.Destroy(this);

    IEnumerator IEnumerable.GetEnumerator() => children.GetEnumerator();

    public override string ToString() => PathName;
}
