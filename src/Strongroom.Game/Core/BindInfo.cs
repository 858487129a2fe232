using Strongroom.Engine;

namespace Strongroom.Core;

/// <summary>One scene object whose activity follows a condition.</summary>
public class BindInfo(Node target, FlagNode flagNode)
{
    public Node target { get; } = target;
    public FlagNode flagNode { get; } = flagNode;

    /// <summary>Shows the object when the condition holds and hides it otherwise, whatever it was before.</summary>
    public virtual void UpdateVisible(RoomModel roomModel) => target.SetActive(flagNode.Eval(roomModel));

    public override string ToString() => target.Name;
}
