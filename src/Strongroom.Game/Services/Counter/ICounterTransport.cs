namespace Strongroom.Services;

/// <summary>How the counter's GET requests travel and are answered.</summary>
public interface ICounterTransport
{
    /// <summary>
    /// Sends a GET for the address. The task never faults: a connection error, an HTTP error status, an
    /// answer that could not be read and an abort through <paramref name="abort"/> all end it as failed.
    /// </summary>
    Task<CounterAnswer> Get(string url, CancellationToken abort);
}
