using Strongroom.Core;
using Strongroom.Presentation;

namespace Strongroom.Room;

/// <summary>The child paths of the hint behind the stand locker's door.</summary>
public sealed class NMSafeAngleHint
{
    public readonly string safeAngleInputRect = "SafeAngleInputRect";
}

/// <summary>The hint behind the stand locker's door, close up: a tap on it opens the angle panel, solved or not.</summary>
public sealed class FaceSafeAngleHint : RoomFace
{
    readonly NMSafeAngleHint nm = new();

    public override void Init(RoomModel roomModel) =>
        AddOnClick(nm.safeAngleInputRect, () => roomModel.ShowInputView("SafeAngleInput"));
}
