using System.Text.Json;
using System.Text.Json.Serialization;

namespace Strongroom.Services;

/// <summary>The counter's totals for one room: games started and games escaped. A member left out reads 0.</summary>
public sealed class Stat
{
    public int play;
    public int complete;

    /// <summary>The totals in a JSON object; members it does not know are ignored.</summary>
    public static Stat Parse(string json) =>
        JsonSerializer.Deserialize(json, StatJson.Default.Stat) ?? throw new JsonException("The answer holds no object.");

    public string ToJson() => JsonSerializer.Serialize(this, StatJson.Default.Stat);
}

[JsonSourceGenerationOptions(IncludeFields = true)]
[JsonSerializable(typeof(Stat))]
partial class StatJson : JsonSerializerContext;
