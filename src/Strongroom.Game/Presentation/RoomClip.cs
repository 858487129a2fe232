using System.Numerics;
using Strongroom.Core;
using Strongroom.Engine;

namespace Strongroom.Presentation;

/// <summary>
/// Base of the scripts that live inside the room: the hooks through which a pick view drives its units,
/// and click areas on child objects addressed by slash paths below the clip's node.
/// </summary>
public abstract class RoomClip : View
{
    /// <summary>Set by input contents at their set-up; the room asks for the high frame rate while one is shown.</summary>
    protected bool highFPS;

    /// <summary>The clip's set-up: click areas, items and bindings go here.</summary>
    public virtual void Init(RoomModel roomModel) { }

    public virtual void OnShow() { }

    /// <param name="prev">The unit shown before; "" for none.</param>
    public virtual void OnShow(string prev) { }

    public virtual void OnClose() { }

    public virtual bool? IsHighFPS() => highFPS;

    /// <summary>
    /// Runs <paramref name="click"/> on a tap of the target: through its own button when it has one, else
    /// through a new invisible area made its first child, reaching <paramref name="extent"/> units beyond it on every side.
    /// </summary>
    public void AddOnClick(Node target, Action click, int extent = 0)
    {
        if (target.Get<Button>() is { } button)
        {
            button.OnClick.Add(click);
            return;
        }
        var area = new Button();
        area.OnClick.Add(click);
        var grown = new Rect(Vector2.Zero, Vector2.One, new(0.5f, 0.5f), Vector2.Zero, new(2 * extent, 2 * extent));
        target.AddChild(new Node("RoomRect", grown) { new HitArea(), area }, 0);
    }

    /// <summary>The same for the child at a path; a missing child is an error that names the clip and the path.</summary>
    public void AddOnClick(string name, Action click, int extent = 0)
    {
        if (Child(name) is { } target) AddOnClick(target, click, extent);
    }

    /// <summary>The child at a path below the clip, or none after an error naming both.</summary>
    protected Node? Child(string name)
    {
        var child = Find(name);
        if (child is null) Log.Error($"{Node.PathName} has no child \"{name}\".");
        return child;
    }
}
