using System.Numerics;
using Strongroom.Engine;

namespace Strongroom.Inputs;

/// <summary>
/// Maps the pointer to cells of the locker wall's rectangle. Positions here are measured from the wall's
/// top left corner with y pointing up, so points inside have y from 0 down to minus the height.
/// </summary>
public sealed class GridLockerClickManager(Node rect, int gridWidth, int gridHeight)
{
    float CellWidth => rect.Bounds.Width / gridWidth;
    float CellHeight => rect.Bounds.Height / gridHeight;

    /// <summary>The pointer's last position, in the wall's own units from its top left corner, y up.</summary>
    public Vector2 GetClickPositionInRect()
    {
        var screen = App.Current?.Pointer.LastPosition ?? Vector2.Zero;
        var local = rect.ScreenToLocal(screen);
        var bounds = rect.Bounds;
        // The node's own units put y downwards; this wall's measures are taken upwards.
        return new Vector2(local.X - bounds.Left, -(local.Y - bounds.Top));
    }

    /// <summary>The cell under a point, row 0 at the top, clamped into the grid.</summary>
    public (int x, int y) ClickedGridIndex(Vector2 localPosition)
    {
        int x = (int)MathF.Floor(localPosition.X / CellWidth);
        int y = (int)MathF.Floor(-localPosition.Y / CellHeight);
        return (Math.Clamp(x, 0, gridWidth - 1), Math.Clamp(y, 0, gridHeight - 1));
    }

    /// <summary>Every cell whose centre lies within <paramref name="radius"/> units of a point, row 0 at the bottom, column by column.</summary>
    public List<(int x, int y)> ClickedGridIndexesInRadius(Vector2 localPosition, int radius)
    {
        var cells = new List<(int x, int y)>();
        float cw = CellWidth, ch = CellHeight;
        for (int x = 0; x < gridWidth; x++)
            for (int j = 0; j < gridHeight; j++)
            {
                var centre = new Vector2(cw * (x + 0.5f), -ch * (gridHeight - 1 - j + 0.5f));
                if (Vector2.Distance(localPosition, centre) <= radius) cells.Add((x, j));
            }
        return cells;
    }
}
