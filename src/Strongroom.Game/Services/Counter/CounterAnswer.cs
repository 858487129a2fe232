namespace Strongroom.Services;

/// <summary>How a counter request ended: the answer's text, or the error that stopped it.</summary>
public sealed record CounterAnswer(string? Error, string Body)
{
    public bool Failed => Error is not null;

    public static CounterAnswer Ok(string body) => new(null, body);

    public static CounterAnswer Fail(string error) => new(error, "");
}
