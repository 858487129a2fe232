using System.Numerics;
using Strongroom.Core;
using Strongroom.Engine;
using Strongroom.Route;
using Strongroom.Shell;
using Strongroom.Tests.Room;

namespace Strongroom.Tests.Reliability;

/// <summary>
/// A careless player with a seed: taps (mostly on things that take taps), drags, wheel turns, the back key,
/// resizes, minimising, language changes and relaunches, each at whatever frame it falls on, mid-fade or
/// not. After every input it checks that nothing threw or logged an error and no item count went below
/// zero; now and then it stops and lets the game come to rest, which must take no longer than
/// <see cref="RestSeconds"/>. A fault is thrown with the seed and the input that shows it.
/// </summary>
sealed class RandomPlayer : IDisposable
{
    /// <summary>The longest the game may take, untouched, to leave a fade, a load or a cut-scene.</summary>
    public const double RestSeconds = 5;

    // Sizes a window may be given, the small and the very large among them.
    static readonly (int Width, int Height)[] Sizes = [(600, 1000), (583, 972), (200, 200), (1000, 600), (390, 844), (3840, 2160)];

    readonly int seed;
    readonly Random random;
    readonly Queue<string> recent = new();
    readonly List<string> played = [];
    double? frozenSince;
    readonly TestGame game;
    int step;

    /// <param name="routeSteps">How far along the road out the save starts; none for a first launch.</param>
    public RandomPlayer(int seed, int? routeSteps)
    {
        this.seed = seed;
        random = new Random(seed);
        game = new TestGame(language: random.Next(2) == 0 ? "en-GB" : "ja-JP");
        if (random.Next(4) > 0) PrefsManager.SavePolicyAccepted();
        if (routeSteps is { } steps)
        {
            using var road = new RoadOut();
            foreach (var (changes, _, _) in HintRouteTests.Route.Take(steps)) road.Take(changes);
        }
        game.App.Store.Flush();
        game.Relaunch();
        Boot();
    }

    public int Inputs => step;

    /// <summary>Every input so far, as the fault report would tell it.</summary>
    public IReadOnlyList<string> Played => played;

    /// <summary>Plays this many more inputs.</summary>
    public void Play(int inputs)
    {
        for (int i = 0; i < inputs; i++)
        {
            step++;
            // One input in ten is drawn: enough to keep the drawing under fire, few enough for a long run.
            Host.DrawsFrames = random.Next(10) == 0;
            string input;
            try { input = Act(); }
            catch (Exception e) when (e is not RandomPlayFault) { throw Fault($"{e.GetType().Name} escaped the frame: {e}"); }
            Remember(input);
            Check(input);
            if (step % 250 == 0) Rest();
        }
        Rest();
    }

    /// <summary>
    /// Then a player who does only what the hints say takes over, from wherever the careless play left the
    /// game, and must reach the end screen.
    /// </summary>
    public void FollowTheHints()
    {
        Host.DrawsFrames = false;
        var hints = new HintPlayer(new RoutePlayer(Host));
        if (hints.PlayToTheEnd() is { } fault) throw Fault($"the hints lead nowhere: {fault}.\nHints followed: {string.Join(", ", hints.Followed)}");
        if (game.App.Store.GetInt("completed_at_least_once") != 1) throw Fault("the end screen was reached without the game counting it completed");
        // The end screen names the player's rank among those who escaped once the counter has answered.
        for (int wait = 0; wait < 500 && !EndController.hasResponsed; wait++)
        {
            Thread.Sleep(10);
            game.Frame();
        }
        game.Frame();
        var counter = game.App.Scenes.FindActive("Counter")?.Get<Engine.Text>()?.Content ?? "";
        if (!counter.Contains("<size=40>", StringComparison.Ordinal)) throw Fault($"the end screen shows no rank: \"{counter}\"");
    }

    void Boot()
    {
        Strongroom.Game.Boot(game.App);
        game.Frame();
        // The title is built but not started: its ads now answer on the game's clock, so a seed replays exactly.
        GameClockAds.Use(game.App);
    }

    HeadlessHost Host => game.Host;

    string Act()
    {
        int roll = random.Next(1000);
        var size = Host.ScreenSize;
        if (roll < 450) return TapSomething();
        if (roll < 650) return Tap(new(random.NextSingle() * size.X, random.NextSingle() * size.Y));
        if (roll < 730) return Drag(size);
        if (roll < 770)
        {
            var at = new Vector2(random.NextSingle() * size.X, random.NextSingle() * size.Y);
            float notches = random.Next(-5, 6);
            Host.Wheel(at.X, at.Y, notches);
            return $"wheel {at.X:0},{at.Y:0} {notches}";
        }
        if (roll < 820)
        {
            Host.Back();
            return "back";
        }
        if (roll < 835)
        {
            var (w, h) = Sizes[random.Next(Sizes.Length)];
            Host.Resize(w, h);
            return $"resize {w}x{h}";
        }
        if (roll < 850)
        {
            int frames = random.Next(1, 120);
            game.App.SetPaused(true);
            game.Step(frames);
            game.App.SetPaused(false);
            game.Frame();
            return $"minimise for {frames} frames";
        }
        if (roll < 865) return ChangeLanguage();
        if (roll < 872)
        {
            game.Relaunch();
            Boot();
            return "relaunch";
        }
        int wait = random.Next(1, 40);
        game.Step(wait);
        return $"wait {wait} frames";
    }

    string Tap(Vector2 at)
    {
        Host.Click(at.X, at.Y);
        return $"tap {at.X:0},{at.Y:0}";
    }

    /// <summary>A tap somewhere on a thing that takes taps, chosen among all that are active now.</summary>
    string TapSomething()
    {
        var targets = Active<IPointerClickHandler>().Concat(Active<IPointerDownHandler>()).ToList();
        if (targets.Count == 0) return Tap(new(Host.ScreenSize.X / 2, Host.ScreenSize.Y / 2));
        var node = targets[random.Next(targets.Count)];
        var r = node.ScreenRect;
        var at = new Vector2(r.Left + random.NextSingle() * r.Width, r.Top + random.NextSingle() * r.Height);
        return Tap(at) + $" on {node.PathName}";
    }

    string Drag(Vector2 size)
    {
        var points = new Vector2[random.Next(2, 7)];
        var at = new Vector2(random.NextSingle() * size.X, random.NextSingle() * size.Y);
        for (int i = 0; i < points.Length; i++)
        {
            points[i] = at;
            at += new Vector2(random.Next(-150, 151), random.Next(-150, 151));
        }
        Host.Drag(points);
        return "drag " + string.Join(" ", points.Select(p => $"{p.X:0},{p.Y:0}"));
    }

    /// <summary>Opens the settings from the header or the title, taps the language row and closes the box.</summary>
    string ChangeLanguage()
    {
        if (game.App.Scenes.FindActive("SettingsButton") is not { } button) return "no settings to open";
        var r = button.ScreenRect;
        Host.Click(r.MidX, r.MidY);
        game.Step(random.Next(1, 30));
        if (game.App.Scenes.FindComponent<SettingsBox>()?.Node.Find("Window/Language/Text") is { ActiveInHierarchy: true } row)
        {
            r = row.ScreenRect;
            Host.Click(r.MidX, r.MidY);
        }
        Host.Back();
        return "language through the settings";
    }

    IEnumerable<Node> Active<T>() where T : class =>
        game.App.Scenes.All.SelectMany(s => s.Roots).SelectMany(r => r.GetAllInChildren<T>()).OfType<Component>()
            .Select(c => c.Node).Where(n => n.ActiveInHierarchy && n.ScreenRect.Width > 0 && n.ScreenRect.Height > 0).Distinct();

    void Remember(string input)
    {
        recent.Enqueue($"{step}: {input}");
        played.Add(input);
        if (recent.Count > 12) recent.Dequeue();
    }

    void Check(string input)
    {
        if (game.Errors is [var error, ..]) throw Fault($"an error was logged after {input}: {error}");
        if (AlertBoxManager.RoomModel is { } model)
            foreach (var item in model.roomConfiguration.itemData)
                if (model.GetNumber(item.name) < 0) throw Fault($"{item.name} counts {model.GetNumber(item.name)} after {input}");
        // A scripted animation freezes the stage's input; none lasts as long as the rest allows.
        if (!SceneController.IsFreezing()) frozenSince = null;
        else if ((frozenSince ??= Host.Now) < Host.Now - RestSeconds) throw Fault($"the stage has taken no input for {Host.Now - frozenSince:0.0} s");
    }

    /// <summary>
    /// Lets the game run untouched; by the end no load, curtain or cut-scene may hold it. A house card is
    /// closed first: it stops game time until the player closes it, so a fade or cut-scene under it waits.
    /// </summary>
    void Rest()
    {
        CloseCard();
        Host.DrawsFrames = false;
        Host.RunFor(RestSeconds);
        Host.DrawsFrames = true;
        game.Frame();
        if (game.App.Scenes.HasPendingLoad) throw Fault("a scene is still loading");
        if (game.App.Scenes.FindActive("Curtain") is { } curtain) throw Fault($"the curtain {curtain.PathName} still covers the room");
        if (game.App.Scenes.Active?.Name == "Loading") throw Fault("the loading screen never ends");
        Check("a rest");
    }

    /// <summary>Closes a house card standing over the game with its own button, as a player would.</summary>
    void CloseCard()
    {
        if (game.App.Scenes.FindActive("AdCard")?.Find("Window/Close") is not { } close) return;
        var r = close.ScreenRect;
        Host.Click(r.MidX, r.MidY);
        if (game.App.Scenes.FindActive("AdCard") is not null) throw Fault("the house card stays after a tap on its close button");
        Check("closing the house card");
    }

    RandomPlayFault Fault(string what) => new(
        $"Random play with seed {seed} broke at input {step}: {what}.\nLast inputs:\n{string.Join("\n", recent)}");

    public void Dispose()
    {
        game.ClearErrors();
        game.Dispose();
        GameSettings.Reset();
    }
}

sealed class RandomPlayFault(string message) : Exception(message);
