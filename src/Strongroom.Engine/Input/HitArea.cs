namespace Strongroom.Engine;

/// <summary>An invisible area that takes the pointer: the node's rectangle.</summary>
public sealed class HitArea : Component, IRaycastTarget
{
    public bool RaycastTarget => true;
}
