using System.Text.Json;
using System.Text.Json.Serialization;

namespace Strongroom.Core;

/// <summary>The build's settings: counter service, store id and the test and skip-ad modes. Read from "VeskSettings.json".</summary>
public sealed class VeskSettings
{
    public EditorAdjustType editorAdjustType = EditorAdjustType.Mobile;
    public WebGLBuildMode webGLBuildMode = WebGLBuildMode.Korbel;

    /// <summary>Host name of the counter web service, reached over HTTPS.</summary>
    public string? host;

    /// <summary>This room's id at the counter service.</summary>
    public string? id;

    public string? appStoreId;
    public bool attDialog = true;

    /// <summary>Shows the how-to-play overlay on every entry to the room.</summary>
    public bool testMode;

    /// <summary>Grants rewards without showing an advertisement.</summary>
    public bool skipAdMode;

    /// <summary>Reads the settings from their JSON text; fields the text leaves out keep their defaults.</summary>
    public static VeskSettings Parse(string json) =>
        JsonSerializer.Deserialize(json, VeskSettingsJson.Default.VeskSettings)
        ?? throw new JsonException("The settings file holds no settings object.");
}

[JsonSourceGenerationOptions(IncludeFields = true, UseStringEnumConverter = true, ReadCommentHandling = JsonCommentHandling.Skip)]
[JsonSerializable(typeof(VeskSettings))]
partial class VeskSettingsJson : JsonSerializerContext;
