using Strongroom.Core;
using Strongroom.Presentation;

namespace Strongroom.Room;

/// <summary>Under the sleeping robot: the key pair it stands on, out of reach.</summary>
public class FaceRobotUnder : RoomFace
{
    readonly NMRobotUnder nm = new();

    public override void Init(RoomModel roomModel) => AddOnClick(nm.keyRect, () => roomModel.ShowMessage("robot_under.key"));
}

/// <summary>The paths under the robot.</summary>
public sealed class NMRobotUnder
{
    public string keyRect = "KeyRect";
}
