using Strongroom.Core;
using Strongroom.Presentation;

namespace Strongroom.Room;

/// <summary>
/// A box on a face, drawn by two children: the closed one, named after the box with "Rect" (also its
/// click area), and the open one, with "Opened". Opening swaps them and plays "OpenBox"; closing swaps
/// them back in silence.
/// </summary>
public sealed class RoomBox(RoomClip face, string name)
{
    public string Name { get; } = name;
    public string ClosedPath { get; } = name + "Rect";
    public string OpenedPath { get; } = name + "Opened";

    public void Open()
    {
        face.SetVisible(ClosedPath, false);
        face.SetVisible(OpenedPath, true);
        SoundManager.Play("OpenBox");
    }

    public void Close()
    {
        face.SetVisible(OpenedPath, false);
        face.SetVisible(ClosedPath, true);
    }
}
