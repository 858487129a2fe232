/*
 * Checks the hints against the state of the room: which hint is offered after each step of the way
 * out, whether the route has steps for it, and how its text and picture are laid out. The tests on
 * order drive a RoomFixture's model through the Route table with Apply, then let Mismatch compare
 * the hint from Offered with the one expected. Changes add up from step to step, so the order of
 * the table's rows matters. The remaining tests read the hint list itself and check it against the
 * flags, the route's stretches and the hint window.
 */
using System.Xml.Linq;
using SkiaSharp;
using Strongroom.Core;
using Strongroom.Engine;
using Strongroom.Presentation;
using Strongroom.Room;
using Strongroom.Route;
using Strongroom.Scenes;

namespace Strongroom.Tests.Room;

public sealed class HintRouteTests : IDisposable
{
    // What the hint window shows of its text before the player scrolls.
    const float ViewWidth = 386f, ViewHeight = 476f;

    // The main road out of the room, a step at a time: the flags and states it sets, the hint then offered,
    // and for a hint given in several states, a phrase its English text must hold.
    internal static readonly (string Changes, string Hint, string? Phrase)[] Route =
    [
        ("First", "GetItemSafeFlipKey1", null),
        ("SafeAngleHintShown SafeAngleInputUnlocked", "GetItemSafeFlipKey1", null),
        ("GetItemSafeFlipKey1", "GetItemSafeFlipKey2", null),
        ("SafeAreaInputUnlocked GetItemSafeFlipKey2", "GetItemVaultCoverKey", null),
        ("UseItemSafeFlipKey1 UseItemSafeFlipKey2 SafeFlipInputUnlocked GetItemVaultCoverKey", "GetItemSafeNestKey", null),
        ("VaultCoverUnlocked", "GetItemSafeNestKey", "the stubby key has done its work"),
        ("GetItemSafeNestKey", "GetItemSafeLabel", "opens with it"),
        ("SafeNestUnlocked", "GetItemSafeLabel", "A1 is unlocked already"),
        ("SafeNestHintShown GetItemSafeLabel", "GetItemBattery", null),
        ("SafeNestInputUnlocked GetItemBattery", "GetItemSafeLadderKey", null),
        ("PutItemSafeLabelD1 PutItemSafeLabelD3 SafeLabelInputUnlocked GetItemSafeLadderKey", "GetItemSafeKeyPair", null),
        ("RobotActivated RobotPosition=1", "GetItemSafeKeyPair", null),
        ("GetItemSafeKeyPair", "GetItemClockHand", null),
        ("GetItemClockHand", "SafeLadderUnlocked", null),
        ("SafeLadderUnlocked", "PutItemClockHand", null),
        ("PutItemClockHand", "PutItemBattery", null),
        ("PutItemBattery", "GetItemDisplayButton", null),
        ("SafeDialUnlocked GetItemDisplayButton", "SafeShapeInputUnlocked", null),
        ("PutItemDisplayButton SafeShapeInputUnlocked", "GetItemCoinLockerKey", null),
        ("RobotPosition=2 RobotPosition=3 RobotPosition=4 CameraInputUnlocked GetItemCoinLockerKey", "GetItemCoin", "left switch"),
        ("GetItemCoin", "GetItemNumberButton", "walk the robot onto the left switch"),
        ("RobotPosition=3 RobotPosition=2", "GetItemNumberButton", "step on the right switch"),
        ("GetItemNumberButton", "GetItemKeyHoleKey", null),
        ("PutItemNumberButton VaultHandleUnlocked GetItemKeyHoleKey", "KeyHoleHintShown", "open the coin locker with its key"),
        ("RobotPosition=3 CoinLockerUnlocked CoinLockerState=1", "KeyHoleHintShown", "into the locker"),
        ("RobotPosition=4 RobotPosition=5", "KeyHoleHintShown", "lock the robot in"),
        ("CoinLockerState=0", "KeyHoleHintShown", "robot's camera"),
        ("KeyHoleHintShown", "GetItemSafePositionKey", null),
        ("SafeKeyHoleInputUnlocked GetItemSafePositionKey", "GetItemSafeOrderKey1", null),
        ("SafePositionUnlocked GetItemSafeOrderKey1", "GetItemSafeOrderKey3", null),
        ("SafePositionInputUnlocked BlindLockerState=1 GetItemSafeOrderKey3", "GetItemSafeGridKey", null),
        ("SafeOrder1Unlocked SafeOrder3Unlocked SafeOrderInputUnlocked GetItemSafeGridKey", "SafeGridAllOpened", null),
        ("SafeGridAllOpened", "SafeGridInputUnlocked", null),
        ("SafeGridInputUnlocked", "SafeGateUnlockedOnce", null),
        ("SafeGateUnlockedOnce SafeGateState=1", "GetItemVaultDoorHandle", "let it shut for now"),
        ("SafeGateState=0", "GetItemVaultDoorHandle", "open the coin locker with its key"),
        ("CoinLockerState=1", "GetItemVaultDoorHandle", "close the keypad locker"),
        ("BlindLockerState=0 RobotPosition=4", "GetItemVaultDoorHandle", "walk the robot back until it can go no further"),
        ("RobotPosition=3 RobotPosition=2 RobotPosition=1", "GetItemVaultDoorHandle", "open the keypad locker"),
        ("BlindLockerState=1", "GetItemVaultDoorHandle", "press the remote"),
        ("SafeGateState=1", "GetItemVaultDoorHandle", "step the robot back once, into the gate"),
        ("RobotPosition=0", "GetItemVaultDoorHandle", "take what's inside"),
        ("GetItemVaultDoorHandle", "VaultDoorUnlocked", null),
        ("PutItemVaultDoorHandle", "VaultDoorUnlocked", null),
    ];

    // Turns off the road: states a player can reach in another order, from the road's step named first.
    static readonly (string From, string Changes, string Hint, string Phrase)[] Detours =
    [
        ("GetItemCoin", "CoinLockerUnlocked CoinLockerState=1 RobotPosition=5 CoinLockerState=0", "GetItemNumberButton", "Let the robot out"),
        ("GetItemCoin", "CoinLockerUnlocked CoinLockerState=1 RobotPosition=5", "GetItemNumberButton", "walk the robot onto the left switch"),
        ("GetItemKeyHoleKey", "RobotPosition=4", "KeyHoleHintShown", "step the robot back once"),
        ("SafeGateUnlockedOnce", "SafeGateState=0 BlindLockerState=0 CoinLockerState=1 RobotPosition=0", "GetItemVaultDoorHandle", "step the robot forward once"),
        ("SafeGateUnlockedOnce", "CoinLockerState=1 RobotPosition=1 BlindLockerState=0 SafeGateState=1", "GetItemVaultDoorHandle", "let it shut for now"),
    ];

    // Hints met only at the PC, halfway through the stretch for the hint before them: the gate stands open
    // while the robot steps into it, and shuts as the player leaves the PC without the robot in it.
    static readonly string[] MetOnlyAtThePc = ["GetItemVaultDoorHandle#1", "GetItemVaultDoorHandle#2"];

    /// <summary>
    /// xUnit makes a new instance of the class for each test case, so each case starts from a fresh
    /// room and no flags carry over from another.
    /// </summary>
    readonly RoomFixture room = new();

    public void Dispose() => room.Dispose();

    /// <summary>
    /// Reads a step written as words parted by spaces: "RobotPosition=2" sets a state to a number,
    /// and a bare word sets a flag. Words are applied from left to right, so "RobotPosition=2
    /// RobotPosition=3 RobotPosition=4" passes through 2 and 3 and leaves the robot at 4. A flag
    /// can only be set this way, not cleared, and a value that is no whole number throws.
    /// </summary>
    void Apply(string changes)
    {
        foreach (var change in changes.Split(' ', StringSplitOptions.RemoveEmptyEntries))
            if (change.Split('=') is [var state, var value]) room.Model.SetCustom(state, int.Parse(value, System.Globalization.CultureInfo.InvariantCulture));
            else room.Model.SetFlag(change);
    }

    // The hint window's choice: the first hint whose condition holds and whose flag is unset.
    XElement? Offered() => TextAssetManager.GetHintNodeList().FirstOrDefault(hint =>
        (hint.Element("condition") is not { } condition || new CustomConditionEvaluator(room.Model).Evaluate(condition.FirstNode))
        && !room.Model.GetFlag(hint.Attribute("name")!.Value));

    string Describe(XElement? hint) => hint is null ? "none" : $"{hint.Attribute("name")!.Value}: {hint.Element("title")!.Element("en")!.Value}";

    /// <summary>
    /// Returns null when the offered hint is the expected one, otherwise a line for the failure
    /// message. A null phrase means the name alone decides; the table gives a phrase where one hint
    /// name covers several states and only the text tells them apart.
    /// </summary>
    string? Mismatch(string step, string expected, string? phrase)
    {
        var hint = Offered();
        // With no hint offered the name compares as null and fails, so the text is looked up only
        // when there is a hint to read.
        bool right = hint?.Attribute("name")?.Value == expected
            && (phrase is null || hint.Element("content")!.Element("en")!.Value.Contains(phrase, StringComparison.Ordinal));
        return right ? null : $"after {step}: {Describe(hint)}, wanted {expected} {phrase}";
    }

    [Fact]
    public void Along_the_road_out_each_hint_is_for_the_step_that_can_be_taken_now()
    {
        // Mismatches are gathered instead of failing at the first, so one run names each step
        // whose hint is off.
        var wrong = new List<string>();
        foreach (var (changes, hint, phrase) in Route)
        {
            // The model is never reset inside the loop: each row is judged on top of the rows
            // before it, so a row moved or dropped changes what the later ones see.
            Apply(changes);
            if (Mismatch(changes, hint, phrase) is { } fault) wrong.Add(fault);
        }
        // With the last flag set the road is finished, and no hint may be left to offer.
        Apply("VaultDoorUnlocked");

        Assert.Empty(wrong);
        Assert.Null(Offered());
    }

    /// <summary>
    /// Each number is an index into Detours, so a detour added there is tested only when its index
    /// is added here too.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    public void Off_the_road_the_hint_still_fits_the_robot_and_the_lockers(int detour)
    {
        var (from, changes, hint, phrase) = Detours[detour];
        // Replays the road up to the step named by the detour, leaving that step to the next line.
        // Names are compared as whole words: a plain substring search for "GetItemCoin" would
        // already stop at the row with "GetItemCoinLockerKey", one step too early.
        foreach (var step in Route.TakeWhile(s => !s.Changes.Split(' ').Contains(from))) Apply(step.Changes);
        // Applies the named step in full, including its other changes. A name found in no row of
        // Route makes First throw, so a misspelt detour cannot pass unnoticed.
        Apply(Route.First(s => s.Changes.Split(' ').Contains(from)).Changes);

        // Leaves the road from there. After "GetItemCoin" the robot stands at 4; the first detour
        // opens the coin locker, moves the robot to 5 and shuts the locker again, so the hint must
        // say to let the robot out. The second leaves the locker open, and the hint must send the
        // robot to the left switch.
        Apply(changes);

        if (Mismatch(changes, hint, phrase) is { } fault) Assert.Fail(fault);
    }

    [Fact]
    public void Every_hint_met_at_the_vault_door_has_the_routes_steps_for_it()
    {
        // Keys are made from a hint's place in the list, as one name can belong to several hints,
        // such as the "#1" and "#2" ones in MetOnlyAtThePc.
        var keys = Enumerable.Range(0, TextAssetManager.GetHintNodeList().Count).Select(HintPlayer.Key).ToList();
        var stretches = FullRoute.Stretches.Concat(FullRoute.Detours).Select(s => s.Hint).ToList();

        // The two checks run in opposite directions: a hint without a stretch fails here, and a
        // stretch for a hint that does not exist fails on the next line. A stretch may carry an
        // empty hint name, which is let through there.
        Assert.Empty(keys.Except(stretches).Except(MetOnlyAtThePc));
        Assert.Empty(stretches.Except(keys).Except([""]));
    }

    [Fact]
    public void Every_hint_names_a_flag_and_keeps_its_answer_below_the_first_view()
    {
        var flags = Flags.GetFlags();
        var early = new List<string>();
        foreach (var hint in TextAssetManager.GetHintNodeList())
        {
            // A hint's name is also the flag that retires it in Offered, so it has to be one of
            // the known flags.
            Assert.Contains(hint.Attribute("name")!.Value, flags);
            foreach (var (language, marker) in new[] { ("ja", "答え："), ("en", "Answer: ") })
            {
                // Both languages are laid out, since the same hint wraps differently in each and
                // its answer may land at another height.
                var label = Label(hint.Element("title")!.Element(language)!.Value, hint.Element("content")!.Element(language)!.Value);
                int answer = label.IndexOf(marker, StringComparison.Ordinal);
                // The layout gets the window's width, which decides the wrapping, but a height of
                // 10000, so that lines far below the first view have a position too.
                var layout = TextLayout.Compute(label, Theme.Body.Settings, SKRect.Create(0, 0, ViewWidth, 10000));
                // The last line that starts at or before the marker is the one holding it: with
                // lines starting at characters 0, 40 and 90 and the marker at 60, it is the line
                // from 40.
                var line = layout.TextLines.Last(l => l.FirstCharacter <= answer);
                // The top of the answer's line decides, so a line of which only the upper edge
                // would show counts as too early. A top of exactly 476 passes.
                if (answer < 0 || line.Top < ViewHeight) early.Add($"{hint.Attribute("name")!.Value} ({language}) at {line.Top}");
            }
        }

        Assert.Empty(early);
    }

    [Fact]
    public void Every_hint_that_shows_a_picture_finds_it_among_the_windows_pictures()
    {
        // Inactive nodes are searched too, so a picture counts whether or not it is switched on in
        // the template.
        var pictures = Templates.HintWindow().GetAllInChildren<HintPicture>(includeInactive: true).Select(p => p.hintFlag).ToHashSet();
        // A hint wants a picture unless its image attribute says something other than "true";
        // leaving the attribute out means yes. The picture is looked up by the hint's id if it has
        // one, otherwise by its name, so hints that share a name can have different pictures.
        var wanted = TextAssetManager.GetHintNodeList()
            .Where(hint => hint.Attribute("image")?.Value is null or "true")
            .Select(hint => hint.Attribute("id")?.Value is { Length: > 0 } id ? id : hint.Attribute("name")!.Value)
            .ToHashSet();

        // An empty set would pass the next check without testing anything. That check runs one
        // way: a picture no hint asks for is allowed.
        Assert.NotEmpty(wanted);
        Assert.Empty(wanted.Except(pictures));
    }

    // The hint label as the window fills it: the title in bold over the text, each line trimmed.
    static string Label(string title, string content)
    {
        // The text holds line breaks as a backslash followed by an n, which must become real
        // breaks before it is split and measured, or the lines would run together and the answer
        // would seem higher up.
        var lines = content.Replace("\\n", "\n", StringComparison.Ordinal).Split('\n').Select(l => l.Trim());
        return "<size=20><b>" + title + "</b></size>\n" + string.Join('\n', lines).Trim();
    }
}
