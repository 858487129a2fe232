namespace Strongroom.Engine;

public enum LogLevel { Info, Warning, Error }

/// <summary>The debug log. Lines go to every sink; the console sink is there unless replaced.</summary>
public static class Log
{
    static readonly List<Action<LogLevel, string>> sinks = [WriteToConsole];

    public static void Info(string line) => Write(LogLevel.Info, line);
    public static void Warning(string line) => Write(LogLevel.Warning, line);
    public static void Error(string line) => Write(LogLevel.Error, line);
    public static void Error(Exception exception) => Write(LogLevel.Error, exception.ToString());

    /// <summary>Sends every line to <paramref name="sink"/> until the returned handle is disposed.</summary>
    public static IDisposable AddSink(Action<LogLevel, string> sink)
    {
        lock (sinks) sinks.Add(sink);
        return new Removal(sink);
    }

    /// <summary>Whether lines also go to standard error; tests turn this off to keep their output clean.</summary>
    public static bool ToConsole { get; set; } = true;

    static void Write(LogLevel level, string line)
    {
        Action<LogLevel, string>[] targets;
        lock (sinks) targets = [.. sinks];
        foreach (var sink in targets) sink(level, line);
    }

    static void WriteToConsole(LogLevel level, string line)
    {
        if (ToConsole) Console.Error.WriteLine($"[{level}] {line}");
    }

    sealed class Removal(Action<LogLevel, string> sink) : IDisposable
    {
        public void Dispose()
        {
            lock (sinks) sinks.Remove(sink);
        }
    }
}
