using Strongroom.Engine;

namespace Strongroom.Inputs;

/// <summary>The cells' waiting cursor: on for half a second, off for half a second, without end.</summary>
public static class CursorBlink
{
    public const float HalfPeriod = 0.5f;

    /// <summary>Tied to the cell's node: it stands still while the cell is hidden and goes on when it is shown.</summary>
    public static Sequence Start(Node cell, Action on, Action off) =>
        Tween.Sequence()
            .Do(on).Wait(HalfPeriod)
            .Do(off).Wait(HalfPeriod)
            .Loop()
            .Link(cell, LinkBehaviour.PauseWhileInactive);
}
