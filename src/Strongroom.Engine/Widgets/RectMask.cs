namespace Strongroom.Engine;

/// <summary>Keeps the node's children inside its rectangle, both where they are drawn and where they can be hit.</summary>
public sealed class RectMask : Component, IClipChildren
{
    public bool Clips => IsActiveAndEnabled;
}
