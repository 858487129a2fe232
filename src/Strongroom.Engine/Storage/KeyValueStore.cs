using System.Text;
using System.Text.Json;

namespace Strongroom.Engine;

/// <summary>
/// Int and string values under string keys, kept in one flat JSON object. <see cref="Save"/> only asks:
/// the file is written once at the end of the frame (or at <see cref="Flush"/>), through a temporary
/// file and an atomic rename, with the previous file kept as a fallback. So a frame's changes land whole
/// or not at all. A damaged file is set aside, never overwritten, and the fallback is read instead.
/// </summary>
public sealed class KeyValueStore
{
    readonly string path;
    readonly Dictionary<string, object> values = new(StringComparer.Ordinal);
    bool saveRequested;
    bool unsaved;

    public KeyValueStore(string path)
    {
        this.path = path;
        Load();
    }

    public string FilePath => path;
    string FallbackPath => path + ".bak";
    string TemporaryPath => path + ".tmp";

    /// <summary>The points of a write at which a process may die, in order.</summary>
    internal enum WriteStep { Started, HalfWritten, Written, Flushed, FallbackKept, Renamed }

    /// <summary>Called at each step of a write; a test of crashes throws here to stop the write where it stands.</summary>
    internal Action<WriteStep>? AtStep { get; set; }

    void Step(WriteStep step) => AtStep?.Invoke(step);

    /// <summary>A write begins, with the bytes the file will hold once it is done.</summary>
    public event Action<byte[]>? Writing;

    /// <summary>A write has replaced the file.</summary>
    public event Action? Wrote;

    /// <summary>A write could not reach the disk; the values are kept and the next save tries again.</summary>
    public event Action? WriteFailed;

    /// <summary>Whether the last attempt to write the file failed; the next save tries again.</summary>
    public bool LastWriteFailed { get; private set; }

    public bool HasKey(string key) => values.ContainsKey(key);

    /// <summary>Every value held, int or string.</summary>
    internal IReadOnlyDictionary<string, object> All => values;

    public int GetInt(string key, int fallback = 0) => values.TryGetValue(key, out var v) && v is int i ? i : fallback;

    public string GetString(string key, string fallback = "") => values.TryGetValue(key, out var v) && v is string s ? s : fallback;

    public void SetInt(string key, int value) { values[key] = value; unsaved = true; }

    public void SetString(string key, string value) { values[key] = value; unsaved = true; }

    public void DeleteKey(string key) { if (values.Remove(key)) unsaved = true; }

    /// <summary>Asks for the values to reach the disk at the end of this frame.</summary>
    public void Save()
    {
        saveRequested = true;
        App.Current?.RequestFrame();
    }

    internal void CommitIfRequested()
    {
        if (saveRequested) Flush();
    }

    /// <summary>Writes now if anything changed since the last good write.</summary>
    public void Flush()
    {
        saveRequested = false;
        if (!unsaved) return;
        try
        {
            Directory.CreateDirectory(Path.GetDirectoryName(path)!);
            var bytes = Serialise();
            Writing?.Invoke(bytes);
            Step(WriteStep.Started);
            using (var stream = new FileStream(TemporaryPath, FileMode.Create, FileAccess.Write, FileShare.None))
            {
                stream.Write(bytes.AsSpan(0, bytes.Length / 2));
                Step(WriteStep.HalfWritten);
                stream.Write(bytes.AsSpan(bytes.Length / 2));
                Step(WriteStep.Written);
                stream.Flush(flushToDisk: true);
            }
            Step(WriteStep.Flushed);
            if (File.Exists(path) && IsReadable(path)) File.Copy(path, FallbackPath, overwrite: true);
            Step(WriteStep.FallbackKept);
            File.Move(TemporaryPath, path, overwrite: true);
            Step(WriteStep.Renamed);
            Wrote?.Invoke();
            unsaved = false;
            LastWriteFailed = false;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            LastWriteFailed = true;
            Log.Error($"Could not save {path}: {e.Message}");
            try { File.Delete(TemporaryPath); } catch (Exception) { /* the next write replaces it */ }
            WriteFailed?.Invoke();
        }
    }

    byte[] Serialise()
    {
        using var buffer = new MemoryStream();
        using (var writer = new Utf8JsonWriter(buffer, new JsonWriterOptions { Indented = true }))
        {
            writer.WriteStartObject();
            foreach (var (key, value) in values)
            {
                if (value is int i) writer.WriteNumber(key, i);
                else writer.WriteString(key, (string)value);
            }
            writer.WriteEndObject();
        }
        return buffer.ToArray();
    }

    void Load()
    {
        if (TryRead(path, out var found)) { Take(found); return; }
        if (File.Exists(path))
        {
            var aside = $"{path}.damaged-{DateTime.UtcNow:yyyyMMddHHmmss}";
            Log.Warning($"The save {path} is damaged; it was kept as {aside}.");
            try { File.Move(path, aside); } catch (Exception e) when (e is IOException or UnauthorizedAccessException) { Log.Warning(e.Message); }
        }
        if (TryRead(FallbackPath, out var fallback))
        {
            Take(fallback);
            unsaved = true;
        }
    }

    void Take(Dictionary<string, object> found)
    {
        foreach (var (key, value) in found) values[key] = value;
    }

    static bool IsReadable(string file) => TryRead(file, out _);

    /// <summary>Reads a store file; false when it is missing, unreadable or not a flat object of ints and strings.</summary>
    static bool TryRead(string file, out Dictionary<string, object> found)
    {
        found = new(StringComparer.Ordinal);
        if (!File.Exists(file)) return false;
        try
        {
            var bytes = File.ReadAllBytes(file);
            using var document = JsonDocument.Parse(bytes);
            if (document.RootElement.ValueKind != JsonValueKind.Object) return false;
            foreach (var property in document.RootElement.EnumerateObject())
            {
                switch (property.Value.ValueKind)
                {
                    case JsonValueKind.Number when property.Value.TryGetInt32(out int i): found[property.Name] = i; break;
                    case JsonValueKind.String: found[property.Name] = property.Value.GetString()!; break;
                    default: return false;
                }
            }
            return true;
        }
        catch (Exception e) when (e is JsonException or IOException or UnauthorizedAccessException or DecoderFallbackException)
        {
            return false;
        }
    }
}
