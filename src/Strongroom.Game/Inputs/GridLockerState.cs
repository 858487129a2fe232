namespace Strongroom.Inputs;

/// <summary>
/// Which cells of the locker wall are open, indexed [y, x] with row 0 at the bottom. Changes pile up
/// silently; <see cref="Apply"/> tells the listeners once per batch, and only when something changed.
/// </summary>
public sealed class GridLockerState(int width, int height)
{
    readonly bool[,] gridState = new bool[height, width];
    int changeCount;

    /// <summary>Raised by <see cref="Apply"/> with the live grid, not a copy, and the number of cells changed.</summary>
    public event Action<bool[,], int>? onStateChanged;

    public bool[,] GridState => gridState;

    int Width => gridState.GetLength(1);
    int Height => gridState.GetLength(0);

    /// <summary>Sets one cell; a cell outside the grid is ignored, and only a different value counts as a change.</summary>
    public GridLockerState UpdateState(int x, int y, bool value)
    {
        if (!Contains(x, y) || gridState[y, x] == value) return this;
        gridState[y, x] = value;
        changeCount++;
        return this;
    }

    public GridLockerState UpdateState(IEnumerable<(int x, int y)> indices, bool value)
    {
        foreach (var (x, y) in indices) UpdateState(x, y, value);
        return this;
    }

    /// <summary>Publishes the pending changes and returns how many there were; 0, and no event, when none.</summary>
    public int Apply()
    {
        if (changeCount == 0) return 0;
        int count = changeCount;
        onStateChanged?.Invoke(gridState, count);
        changeCount = 0;
        return count;
    }

    public bool IsAllOpened()
    {
        foreach (bool open in gridState)
            if (!open) return false;
        return true;
    }

    /// <summary>Opens every cell, counting each change; it still needs <see cref="Apply"/>.</summary>
    public GridLockerState OpenAll()
    {
        for (int y = 0; y < Height; y++)
            for (int x = 0; x < Width; x++) UpdateState(x, y, true);
        return this;
    }

    public bool IsOpened(int x, int y) => Contains(x, y) && gridState[y, x];

    bool Contains(int x, int y) => x >= 0 && x < Width && y >= 0 && y < Height;
}
