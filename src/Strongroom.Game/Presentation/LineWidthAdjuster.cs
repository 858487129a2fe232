using Strongroom.Engine;

namespace Strongroom.Presentation;

/// <summary>Gives its node's line a width fixed in the node's own units, whatever scale the node is drawn at.</summary>
public sealed class LineWidthAdjuster : Component
{
    /// <summary>The width in the node's own units.</summary>
    public float lineWidth = 1f;

    protected override void Start()
    {
        if (Get<LineRenderer>() is not { } line)
        {
            Log.Error($"{Node.PathName} has a line width but no line.");
            return;
        }
        // The line measures its width in world units, those of the scene's root.
        float width = lineWidth * LineRenderer.RootUnitsPerUnit(Node);
        line.StartWidth = width;
        line.EndWidth = width;
    }
}
