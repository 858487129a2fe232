using System.Text.Json;
using System.Text.Json.Serialization;
using Strongroom.Engine;

namespace Strongroom.Services;

/// <summary>Every address the game opens, and the cross-promotion tiles, read once from "links.json".</summary>
public sealed class LinkSettings
{
    public const string AssetName = "links.json";

    static LinkSettings? loaded;

    public string policy = "";
    public string twitter = "";
    public string line = "";

    /// <summary>The Android store's address of an app page, to which <see cref="applicationId"/> is appended.</summary>
    public string playStore = "";

    /// <summary>The other store's app page in the United States and in Japan, to which the settings' store id is appended.</summary>
    public string appStoreUs = "";
    public string appStoreJp = "";

    public string applicationId = "";
    public string developerPage = "";
    public List<PromotionTile> promotions = [];

    /// <summary>The settings of the game's asset, read at the first call.</summary>
    public static LinkSettings Current => loaded ??= Parse(Assets.ReadText(AssetName));

    /// <summary>Reads the settings from their JSON text; an address left out stays empty.</summary>
    public static LinkSettings Parse(string json) =>
        JsonSerializer.Deserialize(json, LinkSettingsJson.Default.LinkSettings)
        ?? throw new JsonException("The file holds no settings object.");

    /// <summary>Replaces the loaded settings; none reads the file again at the next use.</summary>
    internal static void Use(LinkSettings? settings) => loaded = settings;
}

/// <summary>One cross-promotion tile: the game's name in both languages, its address, and whether the tile shows.</summary>
public sealed class PromotionTile
{
    public string ja = "";
    public string en = "";
    public string url = "";
    public bool visible;
}

[JsonSourceGenerationOptions(IncludeFields = true, ReadCommentHandling = JsonCommentHandling.Skip)]
[JsonSerializable(typeof(LinkSettings))]
partial class LinkSettingsJson : JsonSerializerContext;
