using System.Numerics;
using Strongroom.Engine;
using Strongroom.Presentation;

namespace Strongroom.Room;

/// <summary>
/// Lays the baked camera pictures into the PC's camera view: the ceiling camera's stops and frames into
/// "CameraCeilingPreview", and the robot's camera at each stop into "CameraRobotPreview/Position0" to "Position5".
/// A view the face already carries is left as it is.
/// </summary>
public static class CameraFeeds
{
    public const string CeilingView = "CameraView/CameraCeilingPreview";
    public const string RobotView = "CameraView/CameraRobotPreview";

    public static void Lay(Node ceilingPreview, Node robotPreview)
    {
        if (ceilingPreview.Child("RobotPosition0") is null) LayInto(ceilingPreview, CeilingView);
        for (int i = 0; i < RobotPositions.Count; i++)
        {
            var name = "Position" + i;
            if (robotPreview.Child(name) is not null) continue;
            LayInto(robotPreview.AddChild(new Node(name, Rect.Fill)), RobotView + i);
        }
    }

    /// <summary>Moves the baked view's nodes into the target, scaled from the view's units to the target's rectangle.</summary>
    static void LayInto(Node target, string bakedName)
    {
        var view = FaceLoader.FromAssets(bakedName);
        var size = target.Parent is { } parent && target.Layout.AnchorMin != target.Layout.AnchorMax ? parent.Size : target.Size;
        var fit = view.Size.X > 0 ? size.X / view.Size.X : 1;
        foreach (var node in view.Children.ToArray())
        {
            target.AddChild(node);
            // The base stretches over the target by itself; the placed nodes keep their places in the view's units.
            if (node.Layout.AnchorMin != node.Layout.AnchorMax) continue;
            node.Position *= fit;
            node.Scale = new Vector2(fit);
        }
    }
}
