using System.Globalization;
using Strongroom.Core;
using Strongroom.Engine;
using Strongroom.Inputs;
using Strongroom.Presentation;
using Strongroom.Room;
using Strongroom.Scenes;
using Strongroom.Shell;

namespace Strongroom.Route;

/// <summary>
/// A player who does only what the hints say, from whatever state the room is in: back to the vault door
/// with nothing open, then the hint that the hint button would offer, carried out by the route's stretch
/// for it, again and again until the end screen. Every gesture is a real tap or drag through the room's
/// hit-testing. Where the room is not as the route left it, the player looks before acting: what is done
/// already is not done again, a code's buttons are turned until they show the right value, and the robot
/// is walked from wherever it stands.
/// </summary>
public sealed class HintPlayer(RoutePlayer player)
{
    /// <summary>The window the player plays in, whatever size it was left at.</summary>
    public const int Width = 583, Height = 972;

    /// <summary>Far more hints than the room has: a game that goes round in circles is stopped.</summary>
    const int MostHints = 150;

    /// <summary>Far more moves than any way back to the vault door takes, counting waits for a curtain to rise.</summary>
    const int MostMovesBack = 100;

    const string AdClose = "AdCard/Window/Close";

    /// <summary>The hints followed, in order.</summary>
    public List<string> Followed { get; } = [];

    // The locks whose untouched buttons have been turned back, in this stretch.
    readonly HashSet<StateInputChecker> turnedBack = [];

    HeadlessHost Host => player.Host;

    App App => Host.App;

    bool AtTheEnd => App.Scenes.Active?.Name == EndScene.Name && !App.Scenes.HasPendingLoad;

    /// <summary>Follows the hints to the end screen; the fault that stopped it, naming the hint and the state, or none.</summary>
    public string? PlayToTheEnd()
    {
        if (Host.ScreenSize != new System.Numerics.Vector2(Width, Height)) Host.Resize(Width, Height);
        for (int n = 0; n < MostHints; n++)
        {
            if (ToTheDoor() is { } lost) return lost;
            if (AtTheEnd) return null;
            if (CurrentHint() is not { } hint) return $"no hint is offered; {State()}";
            if (StepsFor(hint) is not { } steps) return $"the hint {hint} has no steps; {State()}";
            Followed.Add(hint);
            string before = State();
            if (Follow(steps) is { } fault) return $"following the hint {hint}: {fault}; before it: {before}";
            if (AtTheEnd) return null;
            if (ToTheDoor() is { } lostAfter) return $"after the hint {hint}: {lostAfter}";
            if (AtTheEnd) return null;
            if (CurrentHint() == hint) return $"the hint {hint} made no progress: before it {before}; after it {State()}";
        }
        return $"still no way out after {MostHints} hints: {string.Join(", ", Followed.TakeLast(10))}; {State()}";
    }

    /// <summary>The key of the hint the hint button offers now, as the hint window chooses it; none when no hint is left or the room is not loaded.</summary>
    public static string? CurrentHint() => Hint.FindWindow()?.GetHint() is { } hint ? Key(hint.index) : null;

    /// <summary>The key of the hint at this place of the hint list: its flag's name, and #n for the n-th later hint of the same flag.</summary>
    public static string Key(int index)
    {
        var hints = TextAssetManager.GetHintNodeList();
        string name = hints[index].Attribute("name")?.Value ?? "";
        int earlier = hints.Take(index).Count(h => h.Attribute("name")?.Value == name);
        return earlier == 0 ? name : $"{name}#{earlier}";
    }

    /// <summary>The stretch for the hint: a detour whose state holds first, else the route's own.</summary>
    IReadOnlyList<RouteStep>? StepsFor(string hint) =>
        FullRoute.Detours.Concat(FullRoute.Stretches).FirstOrDefault(s => s.Hint == hint && player.Unmet(s.When) is null)?.Steps;

    /// <summary>Plays the steps, each as the room now needs it.</summary>
    string? Follow(IReadOnlyList<RouteStep> steps)
    {
        turnedBack.Clear();
        for (int i = 0; i < steps.Count; i++)
        {
            var step = steps[i];
            var next = i + 1 < steps.Count ? steps[i + 1] : null;
            if (Needless(step)) continue;
            if (SolvedPanel(steps, i) is int solved)
            {
                // The tap that would open the panel opens the lock's door instead.
                if (player.Play(step with { Expect = "" }, next).Fault is { } opening) return $"step {i + 1} of {steps.Count}, {step}: {opening}";
                i += solved - 1;
                continue;
            }
            int run = 1;
            while (i + run < steps.Count && SameGesture(steps[i + run], step)) run++;
            var unit = UnitOf(step);
            bool walks = step.Expect.Contains("RobotPosition=", StringComparison.Ordinal) && step.Target.Contains("RobotControl", StringComparison.Ordinal);
            int at = i;
            string? Take() => unit is not null ? TurnBackTheOthers(unit, step, steps) ?? Turn(unit, steps[at + run - 1], run)
                : walks ? Walk(step)
                : ClearCode(step, at > 0 ? steps[at - 1] : null) ?? player.Play(step, next).Fault;
            string? fault = Take();
            // A logged error is a fault whatever comes after it; a step that turns a value, walks the robot or
            // only moves may be taken again once the way is clear.
            if (fault is not null && !fault.StartsWith("logged", StringComparison.Ordinal) && Recovered(step))
                fault = player.Unmet(step) is null && unit is null ? null : unit is not null || walks || Moves(step) ? Take() : fault;
            if (unit is not null) i += run - 1;
            if (fault is not null) return $"step {i + 1} of {steps.Count}, {step}: {fault}";
        }
        return null;
    }

    /// <summary>
    /// Whether the room needs the step no more: its <see cref="RouteStep.Unless"/> holds, or what it acts on
    /// is gone or covered and what it should bring about holds already (the item taken, the door open, the
    /// handle put in under its turned picture). An item to select that is no longer held was used up
    /// already; if the next step still wanted it, that step fails.
    /// </summary>
    bool Needless(RouteStep step)
    {
        if (step.Unless.Length > 0 && player.Unmet(step.Unless) is null) return true;
        if (step.Act == Act.Wait || player.CanStart(step)) return false;
        return step.Act == Act.Select ? !player.Shows(step) : player.Unmet(step) is null;
    }

    /// <summary>
    /// A lock solved already is not entered again: for a step that opens a panel whose keys, further on,
    /// lead to a flag that holds, the number of steps (the opening and the keys) that its tap stands for.
    /// </summary>
    int? SolvedPanel(IReadOnlyList<RouteStep> steps, int at)
    {
        if (steps[at].Expectations.FirstOrDefault(e => e.StartsWith("panel:", StringComparison.Ordinal)) is not { } opens) return null;
        string keys = opens["panel:".Length..] + "/";
        int count = 1;
        while (at + count < steps.Count && steps[at + count].Target.StartsWith(keys, StringComparison.Ordinal)) count++;
        var flags = steps.Skip(at + 1).Take(count - 1).SelectMany(s => s.Expectations).Where(e => e.StartsWith("flag:", StringComparison.Ordinal)).ToList();
        return flags.Count > 0 && flags.All(f => player.Unmet(f) is null) ? count : null;
    }

    static bool SameGesture(RouteStep a, RouteStep b) => a.Act == Act.Tap && b.Act == Act.Tap && a.Target == b.Target && a.Points is null && b.Points is null;

    /// <summary>The button of a code that steps a value (on the tapped node or the unit that holds it), if the step taps one.</summary>
    StateInputButton? UnitOf(RouteStep step) =>
        step.Act == Act.Tap && player.Find(step.Target) is { } node && (node.Get<StateInputButton>() ?? node.Parent?.Get<StateInputButton>()) is { stateObservable: not null } button
            ? button : null;

    /// <summary>
    /// A run of taps on one value button: from a fresh room it leaves the value at the run's length, so the
    /// button is tapped until it shows that, from whatever value it was left at; then the run's last
    /// expectation must hold.
    /// </summary>
    string? Turn(StateInputButton button, RouteStep last, int run)
    {
        int wanted = button.stateCount > 0 ? run % button.stateCount : run;
        int most = button.stateCount > 0 ? button.stateCount : Math.Max(0, wanted - button.stateObservable!.Value);
        var tap = last with { Expect = "" };
        for (int n = 0; n < most && button.stateObservable!.Value != wanted; n++)
        {
            if (!player.Shows(tap)) break;
            if (player.Play(tap).Fault is { } fault) return fault;
        }
        if (button.stateObservable!.Value != wanted && player.Shows(tap)) return $"{last.Target} shows {button.stateObservable.Value}, not {wanted}";
        return player.Play(new RouteStep(Act.Wait, "", last.Expect)).Fault;
    }

    /// <summary>
    /// The first time a lock's value buttons are turned: those beside this one that the stretch leaves alone
    /// stand at their first value in a fresh room, so any that careless play turned are turned back to it.
    /// </summary>
    string? TurnBackTheOthers(StateInputButton button, RouteStep step, IReadOnlyList<RouteStep> steps)
    {
        if (button.Node.Parent is not { } row || button.Node.GetInParents<StateInputChecker>() is not { } lockOf || !turnedBack.Add(lockOf)) return null;
        var turned = steps.Select(s => s.Act == Act.Tap ? player.Find(s.Target) : null).ToHashSet();
        string rowPath = step.Target[..step.Target.LastIndexOf('/')];
        foreach (var other in row.Children.Select(n => n.Get<StateInputButton>()).OfType<StateInputButton>())
        {
            if (other == button || turned.Contains(other.Node) || other.stateObservable is null) continue;
            if (Turn(other, new RouteStep(Act.Tap, rowPath + "/" + other.Node.Name, ""), 0) is { } fault) return fault;
        }
        return null;
    }

    /// <summary>A step of the robot from the PC: walked there from wherever it stands, a stop at a time.</summary>
    string? Walk(RouteStep step)
    {
        int stop = int.Parse(step.Expect.Split(' ').First(e => e.StartsWith("RobotPosition=", StringComparison.Ordinal))["RobotPosition=".Length..], CultureInfo.InvariantCulture);
        string controls = step.Target[..(step.Target.LastIndexOf('/') + 1)];
        for (int n = 0; n < 8; n++)
        {
            int at = Position("RobotPosition");
            if (at == stop) return player.Play(new RouteStep(Act.Wait, "", step.Expect)).Fault;
            var move = new RouteStep(Act.Tap, controls + (at < stop ? "RobotForwardButton" : "RobotBackButton"), "face:DisplayDetail");
            if (player.Play(move).Fault is { } fault) return fault;
            if (Position("RobotPosition") == at) return $"the robot does not move from stop {at} towards {stop}";
        }
        return $"the robot never reaches stop {stop}";
    }

    /// <summary>
    /// Before the first key of a code, a code left half typed is typed full with that key, which the pad
    /// takes as a wrong code and shakes off, so that the code to come starts on an empty field. (The last key
    /// of a code is no plain key: it brings the lock's flag about.)
    /// </summary>
    string? ClearCode(RouteStep step, RouteStep? before)
    {
        if (!IsKey(step) || player.Find(step.Target)?.GetInParents<SerialInputChecker>() is not { } pad || pad.inputCount == 0) return null;
        if (before is not null && IsKey(before) && player.Find(before.Target)?.GetInParents<SerialInputChecker>() == pad) return null;
        var key = step with { Expect = "" };
        for (int n = 0; n < pad.KeyCount() && pad.inputCount > 0 && player.Shows(key); n++)
            if (player.Play(key).Fault is { } fault) return fault;
        return player.Play(new RouteStep(Act.Wait, "", "", Seconds: 1)).Fault;
    }

    /// <summary>A step that only takes the player to another face, and so may be taken again.</summary>
    static bool Moves(RouteStep step) =>
        step.Act is Act.Tap or Act.Back && step.Expectations.Any() && step.Expectations.All(e => e.StartsWith("face:", StringComparison.Ordinal));

    /// <summary>
    /// Whether, after a step that failed, the game takes input again with nothing in the way: an ad's card
    /// that came up late is closed, and a screenshot earned by an ad watched earlier is let finish (its
    /// overlay goes once its frame is drawn). Then a step whose expectation holds is done, and a move that
    /// came to nothing may be taken again.
    /// </summary>
    bool Recovered(RouteStep step)
    {
        for (int n = 0; n < 20; n++)
        {
            if (player.Find(AdClose) is not null) player.Play(new RouteStep(Act.Tap, AdClose, ""));
            if (player.TakesInput() && (player.Unmet(step) is null || player.CanStart(step))) return true;
            Wait();
        }
        return false;
    }

    /// <summary>A key of a code: a plain tap that brings nothing about on its own.</summary>
    static bool IsKey(RouteStep step) => step.Act == Act.Tap && step.Expect.Length == 0;

    /// <summary>
    /// Back to the vault door with nothing open: boxes shut with the back key
    /// (it runs their own close action), the title continued, close-ups and panels closed, the back arrow
    /// tapped down to the ring, and the ring turned the short way. Done at the end screen too.
    /// </summary>
    string? ToTheDoor()
    {
        RouteStep? blocked = null;
        string? trouble = null;
        for (int n = 0; n < MostMovesBack; n++)
        {
            if (AtTheEnd) return null;
            // The privacy notice, and an ad's card over the whole window, are closed by their own buttons,
            // once they have come up far enough for a tap to reach them.
            if (new[] { "AcceptButton", AdClose }.FirstOrDefault(b => player.Find(b) is not null) is { } button)
            {
                var close = new RouteStep(Act.Tap, button, "");
                if (WaitsFor(close)) continue;
                if (player.Play(close).Fault is { } fault) return fault;
                continue;
            }
            if (!Settled())
            {
                blocked = new RouteStep(Act.Wait, "", "");
                continue;
            }
            if (AtTheEnd) return null;
            if (App.Scenes.Active?.Name == LoadingScene.Name)
            {
                Wait();
                continue;
            }
            if (AlertBoxManager.OpenBoxCount > 0)
            {
                Host.Back();
                continue;
            }
            if (Move() is not { } move)
            {
                // At the door; the room must take taps, with nothing in front of it.
                if (WaitsFor(new RouteStep(Act.Tap, "RoomMobUI/LeftButton", ""))) continue;
                return null;
            }
            if (WaitsFor(move)) continue;
            // An ad's card may come up late over a continued game: the next round closes it.
            if (player.Play(move).Fault is { } wrong) trouble = $"{move}: {wrong}";
        }
        string why = blocked is null ? trouble ?? "" : $"{blocked}: {player.Play(blocked).Fault ?? "done now"}";
        return $"the vault door is still not reached after {MostMovesBack} moves ({why}); {State()}";

        // A step whose tap would not reach its target yet: noted, and waited on.
        bool WaitsFor(RouteStep step)
        {
            if (player.CanStart(step)) return false;
            blocked = step;
            Wait();
            return true;
        }
    }

    /// <summary>
    /// A quarter of a second of waiting for whatever is in the way, with every frame drawn: a screenshot in
    /// progress covers the room until its frame has been drawn, which a host that skips drawing never does.
    /// </summary>
    void Wait()
    {
        bool draws = Host.DrawsFrames;
        Host.DrawsFrames = true;
        Host.RunFor(0.25);
        Host.DrawsFrames = draws;
    }

    /// <summary>Whether the game takes input again within a few seconds; an ad's card may have come up instead.</summary>
    bool Settled()
    {
        for (int frame = 0; frame < 180 && !player.TakesInput(); frame++) Host.Step(1.0 / 60);
        return player.TakesInput();
    }

    /// <summary>The next move back to the vault door; none once there.</summary>
    RouteStep? Move()
    {
        if (App.Scenes.Active?.Name == TitleScene.Name)
            return new(Act.Tap, player.Find("Continue")?.Get<Button>() is { Interactable: true } ? "Continue" : "New", "");
        if (player.Model is not { } model) return new(Act.Wait, "", "");
        if (model.tutorialVisible.Value) return new(Act.Tap, "CloseButton", "");
        if (model.itemViewed.Value != "") return new(Act.Tap, "ItemView/MobUI/CloseButton", "");
        if (model.inputViewed.Value != "") return new(Act.Tap, "InputView/MobUI/CloseButton", "");
        if (player.Find("BackButton") is not null) return new(Act.Back, "", "");
        // The ring starts at the vault door.
        var ring = RoomFaces.Ring.ToList();
        int corner = ring.IndexOf(model.currentFace.Value);
        if (corner == 0) return null;
        return new(Act.Tap, corner <= ring.Count / 2 ? "RoomMobUI/LeftButton" : "RoomMobUI/RightButton", "");
    }

    int Position(string state) => player.Model?.GetCustom(state) ?? -1;

    /// <summary>Where the player stands and what the room holds, for a fault's message.</summary>
    string State()
    {
        if (player.Model is not { } model) return player.Shown();
        var states = new[] { "RobotPosition", "CoinLockerState", "BlindLockerState", "SafeGateState" }.Select(s => $"{s}={model.GetCustom(s)}");
        var held = model.roomConfiguration.itemData.Select(i => i.name).Where(i => model.GetNumber(i) > 0);
        string selected = model.itemSelected.Value.Length > 0 ? ", " + model.itemSelected.Value + " selected" : "";
        return $"{player.Shown()}{selected}, {string.Join(" ", states)}, holding {string.Join(" ", held)}";
    }
}
