namespace Strongroom.Core;

/// <summary>Typed values handed to the next face with a face change; keys are case-sensitive.</summary>
public sealed class FaceMetadata
{
    readonly Dictionary<string, object?> _metadata = new(StringComparer.Ordinal);

    /// <summary>Stores the value under the key, replacing what was there; returns the bag for chaining.</summary>
    public FaceMetadata Set<T>(string key, T value)
    {
        _metadata[key] = value;
        return this;
    }

    /// <summary>The value when the key holds one of exactly type T; an enumeration read as int, or the reverse, gives the default.</summary>
    public T Get<T>(string key, T defaultValue = default!) =>
        _metadata.TryGetValue(key, out var value) && value is not null && value.GetType() == typeof(T) ? (T)value : defaultValue;
}
