using Strongroom.Engine;

namespace Strongroom.Inputs;

/// <summary>Feeds a pattern of open cells to the mask graphic, and each column of it to that column's own graphic.</summary>
public class GridMeshMaskController : Component
{
    public GridMeshMaskGraphic? _gridGraphic;

    /// <summary>One graphic per column, for artwork drawn column by column; entries may be empty.</summary>
    public List<GridMeshMaskGraphic?> doorOpenedCols = [];

    /// <summary>The graphic on the controller's own node, found on first use; an error each time it is missing.</summary>
    public GridMeshMaskGraphic? gridGraphic
    {
        get
        {
            if (_gridGraphic is not null) return _gridGraphic;
            _gridGraphic = Get<GridMeshMaskGraphic>();
            if (_gridGraphic is null) Log.Error("GridMeshMaskGraphic not found!");
            return _gridGraphic;
        }
    }

    /// <summary>Hands the array itself to the graphic, whose size must already match it.</summary>
    public void SetPattern(bool[,] pattern)
    {
        if (gridGraphic is { } graphic) graphic.CellStates = pattern;
        ExtractAllColumnsToDoorOpenedCols();
    }

    public void SetAllOn()
    {
        gridGraphic?.SetAllCellsOn();
        ExtractAllColumnsToDoorOpenedCols();
    }

    public void SetAllOff()
    {
        gridGraphic?.SetAllCellsOff();
        ExtractAllColumnsToDoorOpenedCols();
    }

    /// <summary>Cell (x, y) on exactly when x + y is even.</summary>
    public void CreateCheckerPattern()
    {
        if (gridGraphic is not { } graphic) return;
        var pattern = new bool[graphic.gridHeight, graphic.gridWidth];
        for (int y = 0; y < graphic.gridHeight; y++)
            for (int x = 0; x < graphic.gridWidth; x++) pattern[y, x] = (x + y) % 2 == 0;
        SetPattern(pattern);
    }

    public void ExtractAllColumnsToDoorOpenedCols()
    {
        if (gridGraphic is not { } graphic) return;
        for (int i = 0; i < graphic.gridWidth && i < doorOpenedCols.Count; i++)
            if (doorOpenedCols[i] is { } column) ExtractColumnToDoorOpened(i, column);
    }

    /// <summary>Gives the target a one-column grid holding column <paramref name="columnIndex"/> of the main graphic.</summary>
    public void ExtractColumnToDoorOpened(int columnIndex, GridMeshMaskGraphic targetGraphic)
    {
        if (gridGraphic is not { } graphic) return;
        int height = graphic.gridHeight;
        var column = new bool[height, 1];
        var cells = graphic.cellStates;
        for (int y = 0; y < height; y++)
            column[y, 0] = cells is not null && y < cells.GetLength(0) && columnIndex < cells.GetLength(1) && cells[y, columnIndex];
        targetGraphic.GridWidth = 1;
        targetGraphic.GridHeight = height;
        targetGraphic.CellStates = column;
    }
}
