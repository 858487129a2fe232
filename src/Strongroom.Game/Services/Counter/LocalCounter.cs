using System.Globalization;
using System.Text.Json;
using Strongroom.Engine;

namespace Strongroom.Services;

/// <summary>
/// Answers the counter's three requests from counts kept in a small JSON file in the data folder, for a
/// build that names no service host: "/play" and "/complete" count one more, "/complete" answers the new
/// number of escapes as the rank, "/stat" answers both totals.
/// </summary>
public sealed class LocalCounter(string folder) : ICounterTransport
{
    public const string FileName = "counter.json";

    static readonly Lock gate = new();

    string FilePath => Path.Combine(folder, FileName);

    public Task<CounterAnswer> Get(string url, CancellationToken abort) => Task.Run(() => Answer(PathOf(url)), CancellationToken.None);

    CounterAnswer Answer(string path)
    {
        lock (gate)
        {
            var stat = Read();
            switch (path)
            {
                case "/stat":
                    return CounterAnswer.Ok(stat.ToJson());
                case "/play":
                    stat.play++;
                    return Write(stat) ? CounterAnswer.Ok("") : CounterAnswer.Fail("The counts could not be written.");
                case "/complete":
                    stat.complete++;
                    return Write(stat) ? CounterAnswer.Ok(stat.complete.ToString(CultureInfo.InvariantCulture)) : CounterAnswer.Fail("The counts could not be written.");
                default:
                    return CounterAnswer.Fail("HTTP/1.1 404 Not Found");
            }
        }
    }

    /// <summary>The path of an address without its scheme, host and query: "https://host/stat?id=x" gives "/stat".</summary>
    static string PathOf(string url)
    {
        var rest = url.StartsWith("https://", StringComparison.Ordinal) ? url["https://".Length..] : url;
        int slash = rest.IndexOf('/');
        if (slash < 0) return "/";
        var path = rest[slash..];
        int query = path.IndexOf('?');
        return query < 0 ? path : path[..query];
    }

    /// <summary>The stored counts; none yet, or a damaged file, count from 0.</summary>
    Stat Read()
    {
        try { return File.Exists(FilePath) ? Stat.Parse(File.ReadAllText(FilePath)) : new Stat(); }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or JsonException)
        {
            Log.Info($"The local counts in {FileName} could not be read and start again from 0: {e.Message}");
            return new Stat();
        }
    }

    /// <summary>Writes through a temporary file, so the counts are on disk whole or not at all.</summary>
    bool Write(Stat stat)
    {
        var temporary = FilePath + ".tmp";
        try
        {
            Directory.CreateDirectory(folder);
            File.WriteAllText(temporary, stat.ToJson());
            File.Move(temporary, FilePath, overwrite: true);
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Info($"The local counts could not be written to {FileName}: {e.Message}");
            return false;
        }
    }
}
