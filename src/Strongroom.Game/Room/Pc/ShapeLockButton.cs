using Strongroom.Core;
using Strongroom.Engine;
using Strongroom.Inputs;

namespace Strongroom.Room;

/// <summary>A button of the PC's shape lock: five states, 4 showing all four arms and each state below 4 all arms but that one.</summary>
public sealed class ShapeLockButton : StateInputButton
{
    public const int States = 5;

    ShapeArms? arms;

    public override void Init(Observable<int> stateObservable, int stateCount = 0)
    {
        arms = Node.Child("Arms")?.Get<ShapeArms>() ?? Node.AddChild(new Node("Arms", Rect.Inset(6)) { new ShapeArms() }).Get<ShapeArms>();
        base.Init(stateObservable, stateCount > 0 ? stateCount : States);
    }

    public override void OnStateChanged(int state)
    {
        if (arms is not null) arms.MissingArm = state < 4 ? state : -1;
    }
}
