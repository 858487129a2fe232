using Strongroom.Engine;

namespace Strongroom.Presentation;

/// <summary>Keeps the stencil reference of its node's modified material, between 0 and 255.</summary>
public sealed class StencilMaskController : Component
{
    public const string Property = "_StencilRef";

    MaterialModifier? _materialModifier;

    public int stencilRef = 1;

    protected override void Start() => SetStencilRef(stencilRef);

    public void SetStencilRef(int value)
    {
        stencilRef = Math.Clamp(value, 0, 255);
        // Without a modified material there is nothing to set.
        if ((_materialModifier ??= Get<MaterialModifier>()) is { } modifier) modifier.SetInt(Property, stencilRef);
    }
}
