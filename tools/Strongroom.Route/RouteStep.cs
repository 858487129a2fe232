using System.Numerics;

namespace Strongroom.Route;

/// <summary>What a player does in one step of the route.</summary>
public enum Act
{
    /// <summary>A tap on the middle of the node at <see cref="RouteStep.Target"/>, or at the one point of <see cref="RouteStep.Points"/> within it.</summary>
    Tap,

    /// <summary>A press, a move through <see cref="RouteStep.Points"/> and a release, the points given within the target's rectangle (0 to 1 across and down).</summary>
    Drag,

    /// <summary>A tap on the icon of the item <see cref="RouteStep.Target"/> in the item bar, unless it is selected already.</summary>
    Select,

    /// <summary>A tap on the icon of the item <see cref="RouteStep.Target"/>, selected already: its close-up.</summary>
    Look,

    /// <summary>A tap on the room's back arrow.</summary>
    Back,

    /// <summary>Nothing done for <see cref="RouteStep.Seconds"/>.</summary>
    Wait,
}

/// <summary>
/// One step of the route: what the player does and what must hold once the game takes input again. The
/// expectation is a list of words: <c>face:Name</c> (the face shown), <c>flag:Name</c> (a flag set),
/// <c>State=n</c> (a custom state's value), <c>item:Name</c> (the item held), <c>panel:Name</c> (the input
/// panel open), <c>closeup:Name</c> (the item close-up open), <c>scene:Name</c> (the scene loaded).
/// </summary>
/// <param name="IfShown">A tap on something that only some players see, such as the notice that a Japanese system skips.</param>
public sealed record RouteStep(Act Act, string Target, string Expect, IReadOnlyList<Vector2>? Points = null, double Seconds = 0, bool IfShown = false)
{
    /// <summary>An expectation that, holding before the step, makes it needless: a player who finds the room so goes on to the next.</summary>
    public string Unless { get; init; } = "";

    public IEnumerable<string> Expectations => Expect.Split(' ', StringSplitOptions.RemoveEmptyEntries);

    /// <summary>Whether the step solves something, so that the game has something new to save.</summary>
    public bool Solves => Expectations.Any(e => e.StartsWith("flag:", StringComparison.Ordinal) || e.Contains('=', StringComparison.Ordinal));

    public override string ToString() => Act switch
    {
        Act.Tap => $"tap {Target}",
        Act.Drag => $"drag {Target}",
        Act.Select => $"select {Target}",
        Act.Look => $"look at {Target}",
        Act.Back => "back",
        _ => $"wait {Seconds} s",
    } + (Expect.Length > 0 ? $" -> {Expect}" : "");
}
