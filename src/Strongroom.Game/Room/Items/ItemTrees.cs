using System.Numerics;
using Strongroom.Core;
using Strongroom.Engine;
using Strongroom.Presentation;
using Strongroom.Scenes;

namespace Strongroom.Room;

/// <summary>
/// The room's own item pictures, built from the baked items: close-ups from their baked trees, fitted into
/// the close-up window, and icons from their baked icons, with the plates the game writes on and the tags
/// it colours laid where the bake draws them.
/// </summary>
static class ItemTrees
{
    const float BakedSide = 640f;

    /// <summary>The side of a baked icon, in pixels.</summary>
    const float IconPixels = 256f;

    /// <summary>Every safe key is the same model at the same turn, so its icon has the tag's paper plate here: centre and diameter, in icon pixels.</summary>
    static readonly Vector3 KeyIconPlate = new(66.5f, 160.5f, 54f);

    /// <summary>The bunch's tag hangs on its own link, clear of the keys: its paper plate's centre and diameter, in icon pixels.</summary>
    static readonly Vector3 PairIconPlate = new(78.5f, 190f, 48f);

    /// <summary>A key's tag reaches this far beyond its paper plate, as a share of the plate's diameter.</summary>
    const float TagToPlate = 26f / 18f;

    /// <summary>How much of a tag's rim the game's colour covers; the baked shading shows through.</summary>
    const float TagTint = 0.6f;

    static readonly Color RedTag = Theme.Alert.WithAlpha(TagTint);
    static readonly Color YellowTag = Theme.Brass.WithAlpha(TagTint);

    /// <summary>The baked close-up of the item with its script, fitted into the close-up window; none, after an error that names the item, when it is not baked.</summary>
    public static Node? Zoom(string item, ItemZoom script)
    {
        if (FaceLoader.ItemFromAssets(item) is not { } tree)
        {
            Log.Error($"The item \"{item}\" has no baked close-up.");
            return null;
        }
        tree.Scale = new((Theme.RoomBandSide - 2 * WindowChrome.Inset) / BakedSide);
        tree.Add(script);
        return tree;
    }

    /// <summary>A key's close-up: the tag's colours over its rim and the door's name on its plate.</summary>
    public static Node? KeyZoom(string item, ItemZoom script)
    {
        if (Zoom(item, script) is not { } tree) return null;
        if (tree.Child(SafeKeyTag.Label) is { } plate)
        {
            var (centre, diameter) = OnTag(plate);
            Tags(tree, centre, diameter, plate.SiblingIndex);
            WriteOnDisc(plate, centre, diameter);
        }
        return tree;
    }

    /// <summary>The bunch's close-up: its letter on the plate.</summary>
    public static Node? PairZoom(string item, ItemZoom script)
    {
        if (Zoom(item, script) is not { } tree) return null;
        if (tree.Child(SafeKeyTag.Label) is { } plate)
        {
            var (centre, diameter) = OnTag(plate);
            WriteOnDisc(plate, centre, diameter);
        }
        return tree;
    }

    /// <summary>The bake's label node spans the whole round tag; its paper plate is the middle of it.</summary>
    static (Vector2 Centre, float Diameter) OnTag(Node label) =>
        (label.Layout.Position + label.Layout.Size / 2, label.Layout.Size.X / TagToPlate);

    /// <summary>The gate's manual: on each language's page a title and, beside each of its three pictures, the line that explains it.</summary>
    public static Node? ManualZoom(string item, ItemZoom script)
    {
        if (Zoom(item, script) is not { } tree) return null;
        foreach (var (path, language) in new[] { ("Ja", LanguageType.Ja), ("En", LanguageType.En) })
        {
            if (tree.Child(path) is not { } page) continue;
            // The page's blank boxes, one beside each picture, as the bake draws them.
            page.Add(Line("Title", Rect.At(20, 14, 337, 48), Theme.Plate(40).Bolded, "locker_manual.title", language));
            page.Add(Line("Remote", Rect.At(196, 80, 167, 43), Theme.Plate(20), "locker_manual.remote", language));
            page.Add(Line("Camera", Rect.At(196, 251, 167, 43), Theme.Plate(20), "locker_manual.camera", language));
            page.Add(Line("Blocked", Rect.At(196, 422, 167, 44), Theme.Plate(20), "locker_manual.blocked", language));
        }
        return tree;
    }

    static Node Line(string name, Rect rect, TextLook look, string key, LanguageType language)
    {
        var line = Ui.Label(name, rect, look);
        line.Add(new PrintedText(key, language));
        return line;
    }

    /// <summary>A safe key's icon: the baked icon, the tag's colours over its rim and the plate for the door's name.</summary>
    public static Func<Node> KeyIcon(string item, Func<ItemIconImage> script) => () =>
    {
        var icon = Icon(item, "icon.webp", script());
        var (centre, diameter) = OnIcon(KeyIconPlate);
        Tags(icon, centre, diameter, icon.Children.Count);
        icon.Add(Plate(centre, diameter));
        return icon;
    };

    /// <summary>
    /// The bunch's icon, with its letter on the plate. The script writes it whenever the count changes; a
    /// bunch held from a saved game shows before any change, so the plate is printed with it too.
    /// </summary>
    public static Func<Node> PairIcon(string item, Func<ItemIconImage> script, string labelKey) => () =>
    {
        var icon = Icon(item, "icon.webp", script());
        var (centre, diameter) = OnIcon(PairIconPlate);
        var plate = Plate(centre, diameter);
        plate.Add(new PrintedText(labelKey));
        icon.Add(plate);
        return icon;
    };

    /// <summary>The torn label's icon: no picture of its own, but one child for the whole label and one for each half alone.</summary>
    public static Func<Node> LabelIcon(string item, Func<ItemIconImage> script, NMSafeLabel nm) => () =>
    {
        var icon = Icon(item, null, script());
        foreach (var (path, file) in new[] { (nm.bothLabel, "icon.webp"), (nm.safeLabelD1Only, "icon_SafeLabelD1Only.webp"), (nm.safeLabelD3Only, "icon_SafeLabelD3Only.webp") })
            icon.Add(new Node(path, Rect.Fill) { Picture(item, file) });
        return icon;
    };

    /// <summary>An icon picture as the bar lays it, the script on it, showing the named baked picture.</summary>
    static Node Icon(string item, string? file, ItemIconImage script)
    {
        var icon = new Node("IconImage", Rect.Centered(Theme.ItemPictureSide, Theme.ItemPictureSide));
        if (file is not null) icon.Add(Picture(item, file));
        icon.Add(script);
        return icon;
    }

    static Image Picture(string item, string file)
    {
        var path = $"{FaceLoader.ItemFolder}/{item}/{file}";
        if (!Assets.Exists(path)) Log.Error($"The item \"{item}\" has no picture \"{file}\".");
        return new Image(Assets.Exists(path) ? Engine.Picture.Load(path) : null) { PreserveAspect = true, RaycastTarget = false };
    }

    /// <summary>A place measured on the baked icon, in the icon picture's units.</summary>
    static (Vector2 Centre, float Diameter) OnIcon(Vector3 measured)
    {
        float scale = Theme.ItemPictureSide / IconPixels;
        return (new Vector2(measured.X, measured.Y) * scale, measured.Z * scale);
    }

    /// <summary>The red and the yellow rim, each a ring round the plate over the tag's edge; the script shows the one its key has.</summary>
    static void Tags(Node parent, Vector2 centre, float plateDiameter, int index)
    {
        float outer = plateDiameter * TagToPlate;
        foreach (var (name, color) in new[] { (SafeKeyTag.YellowTag, YellowTag), (SafeKeyTag.RedTag, RedTag) })
        {
            var rim = new Node(name, Rect.At(centre.X - outer / 2, centre.Y - outer / 2, outer, outer))
            {
                new Ring { FillAmount = 1, Thickness = (outer - plateDiameter) / 2, Color = color },
            };
            parent.AddChild(rim, index);
        }
    }

    /// <summary>An empty plate for a text, on the square inside a round plate.</summary>
    static Node Plate(Vector2 centre, float diameter)
    {
        var plate = new Node(SafeKeyTag.Label, Rect.At(0, 0, 0, 0));
        WriteOnDisc(plate, centre, diameter);
        return plate;
    }

    /// <summary>
    /// Sets the plate on the round plate, as tall as its inner square and nearly as wide as the disc, whose
    /// middle is its widest: a word of a few letters is written as large as the tag allows.
    /// </summary>
    static void WriteOnDisc(Node plate, Vector2 centre, float diameter)
    {
        float side = diameter * 0.7f, width = diameter * 0.9f;
        plate.Layout = Rect.At(centre.X - width / 2, centre.Y - side / 2, width, side);
        if (plate.Get<Text>() is not { } text) plate.Add(text = Ui.LabelText(Theme.Plate(side)));
        var look = Theme.Plate(side).Bolded.In(Theme.Ink);
        // A name stays on one line, shrunk to fit; a name of two words is given as two lines.
        text.Settings = look.Settings with { Wrap = false };
        text.Color = look.Color;
    }
}
