using System.Numerics;
using Strongroom.Engine;

namespace Strongroom.Presentation;

/// <summary>
/// Builds a face's node tree from its baked view, so that face scripts find their children by path: the
/// base picture as the child "Base", then each node at its rectangle. A layer's picture is the node's child
/// "Layer", laid where the picture goes, which may reach beyond the node's rectangle; layers start hidden,
/// since the base shows every child in its hidden state. A text plate is a node with an empty text, and a
/// part that turns has its pivot where it turns. Baked pictures take no input.
/// </summary>
public static class FaceLoader
{
    /// <summary>The folder of the baked views below the assets folder.</summary>
    public const string RoomFolder = "room";

    /// <summary>The folder of the baked items below the assets folder, one folder an item.</summary>
    public const string ItemFolder = "items";

    const string FaceFileName = "face.json";

    /// <summary>The face of that name from the assets; a view that was never baked is an error that names it, and leaves an empty face.</summary>
    public static Node FromAssets(string name)
    {
        var folder = Assets.PathOf(RoomFolder + "/" + name);
        if (File.Exists(Path.Combine(folder, FaceFileName))) return Build(folder, name);
        Log.Error($"The view {name} has not been baked: {RoomFolder}/{name}/{FaceFileName} is missing.");
        return new Node(name, Rect.Fill);
    }

    /// <summary>An item's close-up from the assets, its node named after the item; none when the item has no baked tree.</summary>
    public static Node? ItemFromAssets(string itemName)
    {
        var folder = Assets.PathOf(ItemFolder + "/" + itemName);
        return File.Exists(Path.Combine(folder, FaceFileName)) ? Build(folder, itemName) : null;
    }

    /// <summary>The face baked into a folder, named <paramref name="name"/>.</summary>
    public static Node Build(string folder, string name)
    {
        var file = FaceFile.Parse(File.ReadAllText(Path.Combine(folder, FaceFileName)));
        var (width, height) = file.Size;
        var face = new Node(name, Rect.Centered(width, height));
        if (file.@base is { } basePicture)
            face.Add(new Node("Base", Rect.Fill) { new Image(PictureIn(folder, basePicture)) { RaycastTarget = false } });
        // Every node's place in the view, to lay its children relative to it.
        var origins = new Dictionary<Node, (float X, float Y)> { [face] = (0, 0) };
        foreach (var entry in file.nodes) Place(face, folder, entry, origins);
        return face;
    }

    static void Place(Node face, string folder, FaceFileNode entry, Dictionary<Node, (float X, float Y)> origins)
    {
        var names = entry.path.Split('/', StringSplitOptions.RemoveEmptyEntries);
        if (names.Length == 0 || entry.rect.Length != 4) throw new FormatException($"The face {face.Name} has a node without a path or a rectangle.");
        var parent = face;
        foreach (var name in names[..^1]) parent = parent.Child(name) ?? Group(parent, name, origins);
        var (px, py) = origins[parent];
        var (x, y, w, h) = (entry.rect[0], entry.rect[1], entry.rect[2], entry.rect[3]);
        var node = new Node(names[^1], Rect.At(x - px, y - py, w, h));
        if (entry.pivot is [var tx, var ty] && w > 0 && h > 0)
        {
            // A part that turns does so about its own pivot, put where the file says; its rectangle stays put.
            node.Pivot = new Vector2((tx - x) / w, (ty - y) / h);
            node.Position = new Vector2(tx - px, ty - py);
        }
        origins[node] = (x, y);
        if (entry.image is { } picture)
        {
            var at = entry.at is { Length: 4 } given ? given : entry.rect;
            node.Add(new Node("Layer", Rect.At(at[0] - x, at[1] - y, at[2], at[3]))
            {
                new Image(PictureIn(folder, picture)) { RaycastTarget = false },
            });
            node.SetActive(false);
        }
        if (entry.text) node.Add(Ui.LabelText(Theme.Plate(h)));
        parent.Add(node);
    }

    /// <summary>A parent the file did not list: an empty node over its parent, so its children keep their places.</summary>
    static Node Group(Node parent, string name, Dictionary<Node, (float X, float Y)> origins)
    {
        var group = new Node(name, Rect.Fill);
        origins[group] = origins[parent];
        parent.Add(group);
        return group;
    }

    static Picture PictureIn(string folder, string file)
    {
        var path = Path.Combine(folder, file);
        var relative = Path.GetRelativePath(Assets.Root, path);
        // Pictures among the assets share the cache's one copy; others, such as a test's, are read whole.
        return relative.StartsWith("..", StringComparison.Ordinal) || Path.IsPathRooted(relative)
            ? Picture.FromEncoded(File.ReadAllBytes(path), file)
            : Picture.Load(relative.Replace(Path.DirectorySeparatorChar, '/'));
    }
}
