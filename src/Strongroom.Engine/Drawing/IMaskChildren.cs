namespace Strongroom.Engine;

/// <summary>A component that shapes how its node's children are drawn: the renderer brackets the children with these calls.</summary>
public interface IMaskChildren
{
    /// <summary>Whether the node's own drawables are also painted as usual.</summary>
    bool ShowsGraphic { get; }

    void BeginChildren(DrawContext context);

    /// <summary>Called after the children with the canvas and context set back to the node.</summary>
    void EndChildren(DrawContext context);
}
