using System.Numerics;
using SkiaSharp;
using Strongroom.Engine;

namespace Strongroom.Inputs;

/// <summary>
/// Draws one quad per switched-on cell of a grid laid inside a four-corner shape, so the open lockers of
/// the wall can cut holes or show through a mask. Cells are [y, x] with row 0 on the bottom edge;
/// corners and the mesh lists are in the node's units with y pointing up, and turned over only when the
/// engine's mesh is filled.
/// </summary>
public class GridMeshMaskGraphic : Image
{
    public int gridWidth = 8;
    public int gridHeight = 8;
    public Vector2 topLeft = new(-1, 1);
    public Vector2 topRight = new(1, 1);
    public Vector2 bottomRight = new(1, -1);
    public Vector2 bottomLeft = new(-1, -1);

    /// <summary>True draws the cell; none until the graphic starts, a size is set or a mesh is made.</summary>
    public bool[,]? cellStates;

    /// <summary>Whether starting makes an empty grid and its mesh, replacing any pattern set before.</summary>
    public bool updateOnStart = true;

    public readonly List<Vector2> vertices = [];
    public readonly List<Vector2> uvs = [];
    public readonly List<int> triangles = [];

    // Without a mesh an image fills its whole rectangle; an empty one draws nothing.
    public GridMeshMaskGraphic() => Mesh = new Mesh();

    public int GridWidth { get => gridWidth; set { gridWidth = value; InitializeGrid(); GenerateMesh(); } }
    public int GridHeight { get => gridHeight; set { gridHeight = value; InitializeGrid(); GenerateMesh(); } }
    public Vector2 TopLeft { get => topLeft; set { topLeft = value; GenerateMesh(); } }
    public Vector2 TopRight { get => topRight; set { topRight = value; GenerateMesh(); } }
    public Vector2 BottomRight { get => bottomRight; set { bottomRight = value; GenerateMesh(); } }
    public Vector2 BottomLeft { get => bottomLeft; set { bottomLeft = value; GenerateMesh(); } }
    public bool[,]? CellStates { get => cellStates; set { cellStates = value; GenerateMesh(); } }

    protected override void Start()
    {
        base.Start();
        if (!updateOnStart) return;
        InitializeGrid();
        GenerateMesh();
    }

    public void InitializeGrid() => cellStates = new bool[gridHeight, gridWidth];

    /// <summary>A point of the grid's lines: vertex row 0 lies on the bottom edge, row <see cref="gridHeight"/> on the top.</summary>
    public Vector2 CalculateVertexPosition(int x, int y)
    {
        float u = Math.Clamp((float)x / gridWidth, 0, 1), v = Math.Clamp((float)y / gridHeight, 0, 1);
        var bottom = bottomLeft + (bottomRight - bottomLeft) * u;
        var top = topLeft + (topRight - topLeft) * u;
        return bottom + (top - bottom) * v;
    }

    /// <summary>Four corners (bottom left, bottom right, top right, top left) and two triangles per cell that is on.</summary>
    public void GenerateMesh()
    {
        vertices.Clear();
        uvs.Clear();
        triangles.Clear();
        if (cellStates is null) InitializeGrid();
        var cells = cellStates!;
        for (int y = 0; y < cells.GetLength(0); y++)
            for (int x = 0; x < cells.GetLength(1); x++)
            {
                if (!cells[y, x]) continue;
                int a = vertices.Count;
                vertices.AddRange([CalculateVertexPosition(x, y), CalculateVertexPosition(x + 1, y), CalculateVertexPosition(x + 1, y + 1), CalculateVertexPosition(x, y + 1)]);
                uvs.AddRange([new(0, 0), new(1, 0), new(1, 1), new(0, 1)]);
                triangles.AddRange([a, a + 1, a + 2, a, a + 2, a + 3]);
            }
        RefillMesh(FillMesh, ChangedSinceFilled(cells));
    }

    /// <summary>The shape and cells the mesh was last filled with, so that a new pattern repaints only the cells it switched.</summary>
    (int Width, int Height, Vector2 TopLeft, Vector2 TopRight, Vector2 BottomRight, Vector2 BottomLeft)? filledShape;
    bool[,]? filledCells;

    /// <summary>The box round the cells that differ from the last fill, in the node's units; none when the shape changed.</summary>
    SKRect? ChangedSinceFilled(bool[,] cells)
    {
        var shape = (gridWidth, gridHeight, topLeft, topRight, bottomRight, bottomLeft);
        var before = filledCells;
        bool sameShape = filledShape == shape && before is not null
            && before.GetLength(0) == cells.GetLength(0) && before.GetLength(1) == cells.GetLength(1);
        filledShape = shape;
        filledCells = (bool[,])cells.Clone();
        if (!sameShape) return null;
        float left = float.MaxValue, top = float.MaxValue, right = float.MinValue, bottom = float.MinValue;
        for (int y = 0; y < cells.GetLength(0); y++)
            for (int x = 0; x < cells.GetLength(1); x++)
            {
                if (cells[y, x] == before![y, x]) continue;
                foreach (var corner in new[] { CalculateVertexPosition(x, y), CalculateVertexPosition(x + 1, y), CalculateVertexPosition(x + 1, y + 1), CalculateVertexPosition(x, y + 1) })
                {
                    // Up in these lists is down on the screen.
                    left = Math.Min(left, corner.X);
                    right = Math.Max(right, corner.X);
                    top = Math.Min(top, -corner.Y);
                    bottom = Math.Max(bottom, -corner.Y);
                }
            }
        return left > right ? SKRect.Empty : new SKRect(left, top, right, bottom);
    }

    /// <summary>
    /// Fills the engine's mesh from the lists; fewer than three vertices draw nothing. The image's tint
    /// colours every vertex, so they are white here.
    /// </summary>
    public void FillMesh(Mesh mesh)
    {
        mesh.Clear();
        if (vertices.Count < 3) return;
        for (int i = 0; i < vertices.Count; i++)
        {
            var uv = i < uvs.Count ? uvs[i] : Vector2.Zero;
            // Up in these lists is down on the screen, and picture coordinates start at the top.
            mesh.AddVertex(new SKPoint(vertices[i].X, -vertices[i].Y), Engine.Color.White, new SKPoint(uv.X, 1 - uv.Y));
        }
        for (int i = 0; i + 2 < triangles.Count; i += 3) mesh.AddTriangle(triangles[i], triangles[i + 1], triangles[i + 2]);
    }

    public void SetCellState(int x, int y, bool isOn)
    {
        if (!IsCell(x, y)) return;
        cellStates![y, x] = isOn;
        GenerateMesh();
    }

    public bool GetCellState(int x, int y) => IsCell(x, y) && cellStates![y, x];

    public void SetAllCellsOn() => SetAll(true);

    public void SetAllCellsOff() => SetAll(false);

    void SetAll(bool isOn)
    {
        if (cellStates is null) InitializeGrid();
        var cells = cellStates!;
        for (int y = 0; y < cells.GetLength(0); y++)
            for (int x = 0; x < cells.GetLength(1); x++) cells[y, x] = isOn;
        GenerateMesh();
    }

    bool IsCell(int x, int y)
    {
        if (cellStates is { } cells && x >= 0 && x < cells.GetLength(1) && y >= 0 && y < cells.GetLength(0)) return true;
        Log.Warning(string.Format(System.Globalization.CultureInfo.InvariantCulture, "Invalid cell coordinates: ({0}, {1})", x, y));
        return false;
    }
}
