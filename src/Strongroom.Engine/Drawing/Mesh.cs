using SkiaSharp;

namespace Strongroom.Engine;

/// <summary>
/// Triangles an image draws instead of its rectangle: positions in the node's units, a colour per vertex
/// (multiplied with the tint) and picture coordinates from 0, 0 at the top left to 1, 1 at the bottom right.
/// </summary>
public sealed class Mesh
{
    readonly List<SKPoint> positions = [];
    readonly List<SKPoint> uvs = [];
    readonly List<Color> colors = [];
    readonly List<ushort> indices = [];

    /// <summary>The image that draws the mesh: a change repaints only where it is.</summary>
    internal Image? Owner { get; set; }

    public int VertexCount => positions.Count;
    public IReadOnlyList<SKPoint> Positions => positions;

    /// <summary>The box round every vertex, in the node's units.</summary>
    public SKRect Extent => new(positions.Min(p => p.X), positions.Min(p => p.Y), positions.Max(p => p.X), positions.Max(p => p.Y));

    public void Clear()
    {
        positions.Clear();
        uvs.Clear();
        colors.Clear();
        indices.Clear();
        Changed();
    }

    /// <summary>Adds a vertex and returns its index.</summary>
    public int AddVertex(SKPoint position, Color color, SKPoint uv = default)
    {
        positions.Add(position);
        colors.Add(color);
        uvs.Add(uv);
        Changed();
        return positions.Count - 1;
    }

    public void AddTriangle(int a, int b, int c)
    {
        if (a < 0 || b < 0 || c < 0 || a >= VertexCount || b >= VertexCount || c >= VertexCount)
            throw new ArgumentOutOfRangeException(nameof(a), $"Triangle ({a}, {b}, {c}) names a vertex the mesh lacks.");
        indices.Add((ushort)a);
        indices.Add((ushort)b);
        indices.Add((ushort)c);
        Changed();
    }

    void Changed()
    {
        if (Owner is { } image) image.MeshChanged();
        else App.Invalidate();
    }

    /// <summary>Paints the triangles, sampling <paramref name="shader"/> at each picture coordinate scaled by <paramref name="textureSize"/>.</summary>
    internal void Draw(SKCanvas canvas, SKPaint paint, Color tint, SKShader? shader, SKSize textureSize)
    {
        if (indices.Count < 3) return;
        var points = positions.ToArray();
        var tinted = new SKColor[colors.Count];
        for (int i = 0; i < tinted.Length; i++) tinted[i] = colors[i].Times(tint).ToSkia();
        SKPoint[]? texs = null;
        if (shader is not null)
        {
            texs = new SKPoint[uvs.Count];
            for (int i = 0; i < texs.Length; i++) texs[i] = new(uvs[i].X * textureSize.Width, uvs[i].Y * textureSize.Height);
        }
        paint.Shader = shader;
        paint.Color = SKColors.White;
        canvas.DrawVertices(SKVertexMode.Triangles, points, texs, tinted, SKBlendMode.Modulate, indices.ToArray(), paint);
    }
}
