using System.Text.Json;
using System.Text.Json.Serialization;

namespace Strongroom.Presentation;

/// <summary>
/// What the bake writes for one view in "face.json": its size, its base picture and its nodes, parents
/// first. Rectangles are [x, y, width, height] in the view's units from its top left corner.
/// </summary>
public sealed class FaceFile
{
    public string face { get; set; } = "";

    /// <summary>640 for a square view, or [width, height].</summary>
    public JsonElement size { get; set; }

    public string? @base { get; set; }

    public List<FaceFileNode> nodes { get; set; } = [];

    public static FaceFile Parse(string json) =>
        JsonSerializer.Deserialize(json, FaceFileJson.Default.FaceFile) ?? throw new JsonException("The face file holds no face.");

    /// <summary>The view's width and height.</summary>
    public (float Width, float Height) Size => size.ValueKind switch
    {
        JsonValueKind.Number => (size.GetSingle(), size.GetSingle()),
        JsonValueKind.Array when size.GetArrayLength() == 2 => (size[0].GetSingle(), size[1].GetSingle()),
        _ => throw new JsonException($"The face {face} has no size."),
    };
}

/// <summary>One node of a baked view: a click area, a layer picture laid at <see cref="at"/>, or a plate for a text.</summary>
public sealed class FaceFileNode
{
    public string path { get; set; } = "";
    public float[] rect { get; set; } = [];
    public string? image { get; set; }
    public float[]? at { get; set; }
    public bool text { get; set; }
}

[JsonSourceGenerationOptions(ReadCommentHandling = JsonCommentHandling.Skip)]
[JsonSerializable(typeof(FaceFile))]
partial class FaceFileJson : JsonSerializerContext;
