/*
 * Turns the command line into one of three playthroughs of the room on a headless game, and the
 * result into an exit code. Main matches the arguments and hands a report callback to Play, or
 * calls FollowTheHints; both run inside OnNewGame, which boots a host on a temporary folder and
 * lends out the player. Play sends the steps through the player one by one, and the callback turns
 * each outcome into a picture or a line of taps. Line and its small formatters write the text that
 * a replay reads.
 */
using System.Globalization;
using System.Numerics;
using Strongroom.Engine;

namespace Strongroom.Route;

/// <summary>The route as a command: a picture of every step, or the steps as window taps for a replay.</summary>
static class Program
{
    /// <summary>
    /// The text repeats facts that the code holds elsewhere, such as the default size in Main and
    /// the exit codes, so change both together.
    /// </summary>
    const string Help = """
        Plays the way out of the room, from a fresh start to the end screen, on a game without a window.

        Usage:
          Strongroom.Route pictures en|ja OUTDIR [WIDTHxHEIGHT]
              Saves OUTDIR/NNN.png after every step (the game at 583 x 972 unless a size is given) and
              prints each step with the seconds it took. Stops with exit code 1 at the first step that
              fails, with its picture.
          Strongroom.Route taps WIDTHxHEIGHT [en|ja]
              Prints the route for a window of that size in pixels, one action a line:
                tap X Y WAIT             a press and release at (X, Y)
                drag X1 Y1 X2 Y2 ... WAIT  a press at the first point, a move to each next point about
                                         1/60 s apart, and a release at the last
                wait WAIT                nothing done
              WAIT is the seconds to wait after the action before the next one: how long the game took
              until it took input again, plus a margin. Lines starting with # are comments; a # after an
              action begins the step's description. Coordinates are from the window's top left corner.
              Stops with exit code 1 at the first step that fails.
          Strongroom.Route hints en|ja
              Plays from a fresh start doing only what the hint button offers, each hint by the route's
              stretch for it, and prints the hints followed. Stops with exit code 1 at the first hint that
              leads nowhere.
          Strongroom.Route --help
        """;

    /// <summary>Time added to each measured wait, for a real window that draws and takes input a little later.</summary>
    const double Margin = 0.3;

    /// <summary>
    /// Returns 0 when the run gets through or help was asked for, 1 when a step or hint fails, and
    /// 2 when the arguments match no form.
    /// </summary>
    static int Main(string[] args)
    {
        switch (args)
        {
            // The size is checked in the guard, so a malformed one falls through to the usage
            // text, and the unwrapping below cannot meet null.
            case ["pictures", "en" or "ja", var folder, .. var rest] when rest is [] || rest is [var size] && Size(size) is not null:
                var (w, h) = rest is [var given] ? Size(given)!.Value : (583, 972);
                return Play(w, h, args[1], (n, outcome, host) =>
                {
                    host.SaveFrame(Path.Combine(folder, $"{n:000}.png"));
                    Console.WriteLine($"{n:000} {outcome.Step} ({Seconds(outcome.Seconds)} s){(outcome.Fault is null ? "" : " FAILED: " + outcome.Fault)}");
                });
            // The positional pattern matches only a non-null size, so this guard both rejects a
            // bad size and binds its two numbers.
            case ["taps", var size, .. var rest] when Size(size) is var (width, height) && rest is [] or ["en" or "ja"]:
                Console.WriteLine($"# The way out of the room for a {width} x {height} window; see --help.");
                return Play(width, height, rest is [var language] ? language : "en", (n, outcome, _) =>
                {
                    // A failure is written as a # line, which keeps the output readable as a
                    // replay. A step that needed no gesture prints nothing, so the numbers can
                    // skip.
                    if (outcome.Fault is not null) Console.WriteLine($"# step {n} failed: {outcome.Fault}");
                    else if (Line(outcome) is { } line) Console.WriteLine($"{line}  # {n:000} {outcome.Step}");
                });
            case ["hints", "en" or "ja"]:
                return FollowTheHints(args[1]);
            case ["--help" or "-h"]:
                Console.WriteLine(Help);
                return 0;
            default:
                Console.Error.WriteLine(Help);
                return 2;
        }
    }

    /// <summary>Plays the whole route on a new game in a data folder of its own; 1 at the first failing step.</summary>
    static int Play(int width, int height, string language, Action<int, StepOutcome, HeadlessHost> report) =>
        OnNewGame(width, height, language, (player, host) =>
        {
            var steps = FullRoute.Steps;
            for (int n = 0; n < steps.Count; n++)
            {
                // Passing the next step makes the player wait until that step could start too, so
                // the measured seconds cover the delay before the next tap.
                var outcome = player.Play(steps[n], n + 1 < steps.Count ? steps[n + 1] : null);
                // Reporting comes before the fault check so that the failing step still gets its
                // picture or line.
                report(n, outcome, host);
                if (outcome.Fault is not null) return 1;
            }
            return 0;
        });

    /// <summary>Follows the hints on a new game, without drawing; 1 at the first hint that leads nowhere.</summary>
    static int FollowTheHints(string language) =>
        OnNewGame(HintPlayer.Width, HintPlayer.Height, language, (player, host) =>
        {
            host.DrawsFrames = false;
            var hints = new HintPlayer(player);
            var fault = hints.PlayToTheEnd();
            // The hints followed are printed before the fault is looked at, so a failed run also
            // shows how far it got.
            foreach (var hint in hints.Followed) Console.WriteLine(hint);
            if (fault is null) return 0;
            Console.WriteLine("FAILED: " + fault);
            return 1;
        });

    /// <summary>Boots a game on a data folder of its own, plays on it, and removes the folder.</summary>
    static int OnNewGame(int width, int height, string language, Func<RoutePlayer, HeadlessHost, int> play)
    {
        var folder = Directory.CreateTempSubdirectory("strongroom-route-").FullName;
        try
        {
            // The host is disposed on leaving the try block, before the finally clause deletes the
            // folder it was given.
            using var host = new HeadlessHost(folder, width, height, language);
            var player = new RoutePlayer(host);
            player.Boot();
            return play(player, host);
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    static string? Line(StepOutcome outcome)
    {
        // Rounds up to the next twentieth of a second, so the margin is never cut: 0.42 s measured
        // gives 0.72, then 14.4 twentieths, then 15, printed as 0.75.
        var wait = Seconds(Math.Ceiling((outcome.Seconds + Margin) * 20) / 20);
        // A wait adds the step's own seconds because the outcome counts only the frames run after
        // them: 2 s with 0.10 s to settle gives 2.40. Other steps without a gesture, such as
        // selecting an item already selected, give null.
        return outcome.Gesture switch
        {
            null when outcome.Step.Act == Act.Wait => $"wait {Seconds(outcome.Step.Seconds + outcome.Seconds + Margin)}",
            null => null,
            { IsTap: true } tap => $"tap {Pixels(tap.Points)} {wait}",
            var drag => $"drag {Pixels(drag.Points)} {wait}",
        };
    }

    static string Pixels(IEnumerable<Vector2> points) => string.Join(' ', points.Select(p => $"{MathF.Round(p.X)} {MathF.Round(p.Y)}"));

    /// <summary>
    /// The invariant culture keeps the decimal point a dot on every system.
    /// </summary>
    static string Seconds(double seconds) => seconds.ToString("0.00", CultureInfo.InvariantCulture);

    /// <summary>
    /// Takes exactly two positive whole numbers around a lower-case x: 583x972 gives (583, 972),
    /// while 583, 0x972 and 1x2x3 give null.
    /// </summary>
    static (int, int)? Size(string text) =>
        text.Split('x') is [var w, var h] && int.TryParse(w, CultureInfo.InvariantCulture, out int width) && int.TryParse(h, CultureInfo.InvariantCulture, out int height)
            && width > 0 && height > 0 ? (width, height) : null;
}
