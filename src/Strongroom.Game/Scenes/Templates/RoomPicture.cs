using System.Numerics;
using Strongroom.Engine;
using Strongroom.Presentation;

namespace Strongroom.Scenes;

/// <summary>
/// "RoomView": the room picture, a 640 × 640 view of its own laid on the stage's room band at three
/// quarters of its size, holding one node per face: its baked view with its script.
/// </summary>
public static class RoomPicture
{
    public const float ViewSide = 640f;

    public static Node Build(IEnumerable<string> faceNames, Func<string, RoomFace> scriptFor)
    {
        var view = new Node("RoomView", Rect.At(0, Theme.HeaderHeight, ViewSide, ViewSide))
        {
            new RoomView(),
            new RectMask(),
            new Panel(Theme.TealDeep, 0) { RaycastTarget = false },
        };
        view.Scale = new Vector2(Theme.RoomBandSide / ViewSide);
        foreach (var name in faceNames.Distinct(StringComparer.Ordinal))
        {
            var face = FaceLoader.FromAssets(name);
            face.Add(scriptFor(name));
            view.Add(face);
        }
        return view;
    }
}
