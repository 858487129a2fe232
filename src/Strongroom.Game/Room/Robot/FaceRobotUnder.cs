using Strongroom.Core;
using Strongroom.Presentation;

namespace Strongroom.Room;

/// <summary>Under the sleeping robot: the key pair it stands on, out of reach.</summary>
public class FaceRobotUnder : RoomFace
{
    /// <summary>The key pair lies flat, a thin strip in this view: its area reaches a little above and below it.</summary>
    const int KeyExtent = 6;

    readonly NMRobotUnder nm = new();

    public override void Init(RoomModel roomModel) => AddOnClick(nm.keyRect, () => roomModel.ShowMessage("robot_under.key"), KeyExtent);
}

/// <summary>The paths under the robot.</summary>
public sealed class NMRobotUnder
{
    public readonly string keyRect = "KeyRect";
}
