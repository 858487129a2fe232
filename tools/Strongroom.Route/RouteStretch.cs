namespace Strongroom.Route;

/// <summary>
/// A stretch of the route that carries out one hint: it sets out from the vault door, with nothing open,
/// and comes back to it (or reaches the end screen).
/// </summary>
/// <param name="Hint">The hint's key: its flag's name, followed for the second and later hints of the same flag by # and their place among them (GetItemCoin#1).</param>
public sealed record RouteStretch(string Hint, IReadOnlyList<RouteStep> Steps)
{
    /// <summary>Expectations (as a step's) that must hold for the stretch to be the one for its hint; none for any state.</summary>
    public string When { get; init; } = "";
}
