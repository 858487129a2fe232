using System.Numerics;
using Microsoft.Extensions.DependencyInjection;
using Strongroom.Core;
using Strongroom.Engine;
using Strongroom.Presentation;

namespace Strongroom.Route;

/// <summary>What the pointer did for a step, in window pixels: one point for a tap, the whole way for a drag, none for a wait.</summary>
public sealed record Gesture(IReadOnlyList<Vector2> Points)
{
    public bool IsTap => Points.Count == 1;
}

/// <summary>
/// A step as played: the gesture, how long the game took until it took input again with the expectation
/// met, and what went wrong, if anything.
/// </summary>
public sealed record StepOutcome(RouteStep Step, Gesture? Gesture, double Seconds, string? Fault);

/// <summary>
/// Plays route steps on a headless game the way a player would: every tap goes through the real pointer at
/// the middle of what is on screen, and only once nothing else would take it there first.
/// </summary>
public sealed class RoutePlayer(HeadlessHost host)
{
    /// <summary>The longest a step may take before its expectation is given up as failed.</summary>
    public const double SettleLimit = 15;

    const double Frame = 1.0 / 60;

    public HeadlessHost Host { get; set; } = host;

    App App => Host.App;

    /// <summary>Starts the game on its first screen, as launching it does.</summary>
    public void Boot()
    {
        Game.Boot(App);
        Host.Step();
        Host.Step();
    }

    /// <summary>
    /// Plays a step and runs frames until its expectation holds and the game takes input again, which with
    /// a <paramref name="next"/> step means until a tap would reach that step's target.
    /// </summary>
    public StepOutcome Play(RouteStep step, RouteStep? next = null)
    {
        int errors = Host.Errors.Count;
        var (gesture, fault) = Perform(step);
        if (fault is not null) return new(step, gesture, 0, fault);

        double waited = 0;
        string? unmet;
        do
        {
            Host.Step(Frame);
            waited += Frame;
            unmet = Unmet(step);
        } while ((unmet is not null || !TakesInput() || (next is not null && !CanStart(next))) && waited < SettleLimit);

        var logged = Host.Errors.Skip(errors).ToList();
        if (logged.Count > 0) return new(step, gesture, waited, "logged " + string.Join(" | ", logged));
        if (unmet is not null) return new(step, gesture, waited, $"{unmet} after {SettleLimit} s; shown: {Shown()}");
        if (!TakesInput()) return new(step, gesture, waited, $"still taking no input after {SettleLimit} s");
        return new(step, gesture, waited, null);
    }

    (Gesture?, string?) Perform(RouteStep step)
    {
        switch (step.Act)
        {
            case Act.Wait:
                Host.RunFor(step.Seconds);
                return (null, null);
            case Act.Select when Model?.IsItemSelected(step.Target) == true:
                return (null, null);
            case Act.Tap when step.IfShown && App.Scenes.FindActive(step.Target) is null:
                return (null, null);
            case Act.Drag:
                {
                    if (Reachable(step.Target, out var node, step.Points!.Take(1).ToList()) is { } fault) return (null, fault);
                    var rect = node!.ScreenRect;
                    var points = step.Points!.Select(p => new Vector2(rect.Left + p.X * rect.Width, rect.Top + p.Y * rect.Height)).ToArray();
                    Host.Drag(points);
                    return (new Gesture(points), null);
                }
            default:
                {
                    var (node, fault) = step.Act switch
                    {
                        Act.Select or Act.Look => ItemIcon(step.Target),
                        Act.Back => Reachable("BackButton", out var back) is { } f ? (null, f) : (back, null),
                        _ => Reachable(step.Target, out var target, step.Points) is { } f ? (null, f) : (target, null),
                    };
                    if (fault is not null) return (null, fault);
                    var at = At(node!, step.Act == Act.Tap ? step.Points : null);
                    Host.Click(at.X, at.Y);
                    return (new Gesture([at]), null);
                }
        }
    }

    /// <summary>Whether the step's gesture would reach its target now.</summary>
    public bool CanStart(RouteStep step) => step.Act switch
    {
        Act.Wait => true,
        Act.Tap when step.IfShown => true,
        Act.Select or Act.Look => ItemIcon(step.Target).Item2 is null,
        Act.Back => Reachable("BackButton", out _) is null,
        _ => Reachable(step.Target, out _, step.Act == Act.Tap ? step.Points : null) is null,
    };

    /// <summary>The middle of a node on screen, or the point given within it (0 to 1 across and down).</summary>
    static Vector2 At(Node node, IReadOnlyList<Vector2>? point)
    {
        var rect = node.ScreenRect;
        var within = point is [var p] ? p : new Vector2(0.5f, 0.5f);
        return new(rect.Left + within.X * rect.Width, rect.Top + within.Y * rect.Height);
    }

    /// <summary>
    /// Finds the node at a path whose first name is looked up among the active nodes of the loaded scenes,
    /// and says why a tap on its middle would not reach it: missing, off the window, or under something else.
    /// </summary>
    string? Reachable(string path, out Node? node, IReadOnlyList<Vector2>? point = null)
    {
        node = Find(path);
        if (node is null) return $"{path} is not on screen; shown: {Shown()}";
        return Covered(path, node, point);
    }

    /// <summary>The active node at a path whose first name is looked up among the active nodes of the loaded scenes; none if there is none.</summary>
    public Node? Find(string path)
    {
        var names = path.Split('/');
        var node = App.Scenes.FindActive(names[0])?.Find(string.Join('/', names.Skip(1)));
        return node is { ActiveInHierarchy: true } ? node : null;
    }

    /// <summary>Whether what the step acts on is on screen at all, covered or not; a wait acts on nothing and always is.</summary>
    public bool Shows(RouteStep step) => step.Act switch
    {
        Act.Wait => true,
        Act.Select or Act.Look => IconOf(step.Target) is not null,
        Act.Back => Find("BackButton") is not null,
        _ => Find(step.Target) is not null,
    };

    string? Covered(string what, Node node, IReadOnlyList<Vector2>? point = null)
    {
        var at = At(node, point);
        if (at.X < 0 || at.Y < 0 || at.X >= Host.ScreenSize.X || at.Y >= Host.ScreenSize.Y) return $"{what} lies off the window at {at}";
        var hit = App.Pointer.Raycast(at);
        for (var n = hit; n is not null; n = n.Parent)
            if (n == node) return null;
        return $"a tap on {what} at ({at.X:0}, {at.Y:0}) reaches {hit?.PathName ?? "nothing"}";
    }

    (Node?, string?) ItemIcon(string item)
    {
        if (IconOf(item) is not { } icon) return (null, $"the item bar shows no {item}; shown: {Shown()}");
        return Covered("the item " + item, icon) is { } fault ? (null, fault) : (icon, null);
    }

    Node? IconOf(string item) => App.Scenes.All.SelectMany(s => s.Roots).SelectMany(r => r.GetAllInChildren<ItemIcon>())
        .FirstOrDefault(i => i.itemName == item && i.Node.ActiveInHierarchy)?.Node;

    /// <summary>The room's state while the room is loaded.</summary>
    public RoomModel? Model => MainController.roomView?.Node.Root.Get<ContainerScope>()?.Services?.GetService<RoomModel>();

    string Scene => App.Scenes.Active?.Name ?? "";

    /// <summary>The first expectation of the step that does not hold, or none.</summary>
    public string? Unmet(RouteStep step) => Unmet(step.Expect);

    /// <summary>The first of these expectations (words as a step's) that does not hold, or none.</summary>
    public string? Unmet(string expectations)
    {
        foreach (var expect in expectations.Split(' ', StringSplitOptions.RemoveEmptyEntries))
        {
            var model = Model;
            bool holds = expect.Split(':', 2) switch
            {
                ["scene", var name] => Scene == name && !App.Scenes.HasPendingLoad,
                ["face", var name] => model?.currentFace.Value == name,
                ["flag", var name] => model?.GetFlag(name) == true,
                ["item", var name] => model?.GetNumber(name) > 0,
                ["panel", var name] => model?.inputViewed.Value == name,
                ["closeup", var name] => model?.itemViewed.Value == name,
                _ when expect.Split('=') is [var state, var value] => model?.GetCustom(state) == int.Parse(value, System.Globalization.CultureInfo.InvariantCulture),
                _ => throw new FormatException($"No such expectation: {expect}"),
            };
            if (!holds) return "not " + expect;
        }
        return null;
    }

    /// <summary>Whether the game takes a tap now: no scene on its way, the stage not frozen, and no window half faded.</summary>
    public bool TakesInput() =>
        !App.Scenes.HasPendingLoad
        && !SceneController.IsFreezing()
        && !App.Scenes.All.SelectMany(s => s.Roots).SelectMany(r => r.GetAllInChildren<UIEffect>())
            .Any(e => e.Get<CanvasGroup>() is { Alpha: > 0.001f and < 0.999f });

    /// <summary>Where the player stands, for a fault's message.</summary>
    public string Shown()
    {
        var model = Model;
        if (model is null) return "scene " + Scene;
        var window = model.inputViewed.Value.Length > 0 ? " with the panel " + model.inputViewed.Value
            : model.itemViewed.Value.Length > 0 ? " with the close-up of " + model.itemViewed.Value : "";
        return "face " + model.currentFace.Value + window;
    }
}
