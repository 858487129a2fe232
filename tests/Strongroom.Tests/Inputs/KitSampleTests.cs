/*
 * Builds three sample panels from the real templates, plays a few moves on each and then measures
 * the result. The theory shows an empty panel in a KitRoom, and the builder chosen by name adds
 * widgets to it, initialises their checkers with the room's model and taps or drags them. The
 * size, overlap and text checks therefore see the widgets in a played state, not a fresh one. Dial
 * and States also assert that their moves had the intended effect. Each builder needs the panel on
 * the stage first, because it uses room.Model and taps nodes at their screen positions.
 */
using System.Numerics;
using Strongroom.Core;
using Strongroom.Engine;
using Strongroom.Inputs;
using Strongroom.Presentation;
using Strongroom.Scenes;
using static Strongroom.Presentation.Ui;

namespace Strongroom.Tests.Inputs;

/// <summary>
/// The kit's widgets laid out as a player meets them, in both languages: every key is big enough to tap, no two
/// keys overlap, and every label fits its box. With STRONGROOM_KIT_FRAMES set to a folder, each screen is saved there as a PNG.
/// </summary>
public sealed class KitSampleTests
{
    // The colour squares stand for a panel's artwork: white, red, green and blue.
    static readonly string[] Shades = ["#f4ecd9", "#a3322a", "#3f7d4a", "#2f5a9e"];

    [Theory]
    [InlineData("codes", "ja-JP")]
    [InlineData("codes", "en-US")]
    [InlineData("dial", "ja-JP")]
    [InlineData("dial", "en-US")]
    [InlineData("states", "ja-JP")]
    [InlineData("states", "en-US")]
    public void Every_key_of_a_sample_panel_is_big_enough_clear_of_the_others_and_labelled_legibly(string sample, string language)
    {
        using var room = new KitRoom(language);
        // KitRoom's constructor resets GameSettings, so the language is set after it, and before
        // the builders choose their caption texts.
        GameSettings.language = language.StartsWith("ja", StringComparison.Ordinal) ? LanguageType.Ja : LanguageType.En;
        var panel = new Node("Sample", Rect.Fill) { new Panel(Theme.Teal, 0) };
        room.Show(panel);
        // Each arm only wraps the call, so nothing is built until play() runs. Every name other
        // than "codes" and "dial" ends up in States.
        Action play = sample switch
        {
            "codes" => () => Codes(room, panel),
            "dial" => () => Dial(room, panel),
            _ => () => States(room, panel),
        };
        play();
        // Gives running animations time to end, so that nothing is measured halfway through a
        // movement.
        room.Wait(0.6);

        var keys = panel.SelfAndDescendants().Where(n => n.Get<Engine.Button>() is not null && n.ActiveInHierarchy).ToList();
        // With no keys found, the size and overlap checks below would pass without testing
        // anything.
        Assert.NotEmpty(keys);
        // Size is compared in the node's own units, before the canvas scale of 1.25. The overlap
        // check uses screen rectangles, because keys under different parents share only that
        // space.
        Assert.All(keys, key => Assert.True(key.Bounds.Width >= Theme.MinControl && key.Bounds.Height >= Theme.MinControl, $"{key.PathName} is {key.Bounds.Size}"));
        // Starting at i + 1 compares each pair once and no key with itself. Keys that touch, or
        // overlap by up to half a pixel in either direction, pass; separate keys intersect in an
        // empty rectangle.
        foreach (var (a, i) in keys.Select((k, i) => (k, i)))
            foreach (var b in keys.Skip(i + 1))
                Assert.False(SkiaSharp.SKRect.Intersect(a.ScreenRect, b.ScreenRect) is { Width: > 0.5f, Height: > 0.5f }, $"{a.PathName} overlaps {b.PathName}");

        foreach (var text in panel.GetAllInChildren<Engine.Text>())
        {
            var box = text.Node.Bounds;
            var drawn = text.TextBounds;
            Assert.True(drawn.Width <= box.Width + 0.5f && drawn.Height <= box.Height + 0.5f,
                $"{text.Node.PathName} needs {drawn.Width:F0} × {drawn.Height:F0} in {box.Width:F0} × {box.Height:F0}: \"{text.Content}\"");
        }

        // An unset or empty variable skips the saving. The name takes the first two letters of the
        // language, for example kit-codes-ja.png.
        if (Environment.GetEnvironmentVariable("STRONGROOM_KIT_FRAMES") is { Length: > 0 } folder)
            room.Host.SaveFrame(Path.Combine(folder, $"kit-{sample}-{language[..2]}.png"));
    }

    /// <summary>
    /// Rect.Top spans the parent's width and Size.X is added to that, so a negative value leaves
    /// one margin free on each side.
    /// </summary>
    static Node Caption(string name, float y, string ja, string en) =>
        Label(name, Rect.Top(40, y) with { Size = new(-2 * Theme.Margin, 40) }, Theme.Heading.In(Theme.OnTeal).Centered, LanguageUtils.Select(ja, en));

    /// <summary>A five-digit lock, and a keypad feeding a three-symbol code with undo; two symbols typed.</summary>
    static void Codes(KitRoom room, Node panel)
    {
        // The width is given as a difference from the stage's 480: subtracting it leaves five
        // 64-wide units and the four gaps between them. The other rows written with "- 480" work
        // the same way.
        var digits = new Node("Digits", Rect.Top(Templates.DigitUnitHeight, 64) with { Size = new(5 * 64 + 4 * Theme.Gap - 480, Templates.DigitUnitHeight) }) { new NumberUpDownChecker() };
        for (int i = 0; i < 5; i++) digits.Add(Templates.DigitUnit("Unit" + i, Rect.At(i * (64 + Theme.Gap), 0, 64, Templates.DigitUnitHeight)));
        var code = new SerialInputChecker();
        var field = new Node("Field", Rect.At(40, 340, 3 * 64 + 2 * Theme.Gap, 76)) { new InputCodeTextField() };
        for (int i = 0; i < 3; i++) field.Add(Templates.CodeTextCell("Cell" + i, Rect.At(i * (64 + Theme.Gap), 0, 64, 76)));
        // The checker sits on the keypad node because AddButton finds its keys by path from the
        // checker's own node, which is why "Key5" is enough there.
        var keypad = new Node("Keypad", Rect.At(40, 436, 3 * 64 + 2 * Theme.Gap, 3 * 64 + 2 * Theme.Gap)) { code };
        for (int d = 1; d <= 9; d++)
        {
            // Digits run left to right, then down: 6 gives column 2, row 1, and 9 gives column 2,
            // row 2.
            int col = (d - 1) % 3, row = (d - 1) / 3;
            keypad.Add(Templates.KitKey("Key" + d, Rect.At(col * (64 + Theme.Gap), row * (64 + Theme.Gap), 64, 64), d.ToString(System.Globalization.CultureInfo.InvariantCulture)));
        }
        panel.Add(Caption("LockCaption", 18, "ダイヤル錠", "Number lock"));
        panel.Add(digits);
        panel.Add(Caption("CodeCaption", 296, "暗証番号", "Passcode"));
        panel.Add(field);
        panel.Add(keypad);
        panel.Add(Templates.UndoKey("UndoButton", Rect.At(300, 350, 140, 56)));

        digits.Get<NumberUpDownChecker>()!.Init([3, 7, 6, 2, 9], 10, "Solved", room.Model);
        code.Init([5, 4, 9], "Solved", room.Model);
        for (int d = 1; d <= 9; d++) code.AddButton("Key" + d, d);
        // The strings are indexed by symbol, so the list starts with "0" although the keypad has
        // no such key.
        field.Get<InputCodeTextField>()!.Init("Cell", ["0", "1", "2", "3", "4", "5", "6", "7", "8", "9"], code);
        room.Tap(panel.Find("Digits/Unit0/NumberUpButton")!);
        room.Tap(panel.Find("Digits/Unit1/NumberDownButton")!);
        // 5 and 4 are the first two symbols of 5, 4, 9. The code stays incomplete, so the picture
        // shows two symbols and a waiting third cell.
        room.Tap(panel.Find("Keypad/Key5")!);
        room.Tap(panel.Find("Keypad/Key4")!);
    }

    /// <summary>A dial turned two snap points, a floor switch waiting to be pressed and one pressed, and a count field.</summary>
    static void Dial(KitRoom room, Node panel)
    {
        panel.Add(Caption("DialCaption", 18, "ダイヤルを回す", "Turn the dial"));
        var dial = Templates.Dial("Dial", Rect.Top(260, 60) with { Size = new(260 - 480, 260) });
        panel.Add(dial);
        panel.Add(Caption("SwitchCaption", 340, "床のスイッチ", "Floor switches"));
        var waiting = Templates.FloorSwitch("SwitchViewLeft", Rect.At(40, 384, 180, 180));
        var pressed = Templates.FloorSwitch("SwitchViewRight", Rect.At(260, 384, 180, 180));
        panel.Add(waiting);
        panel.Add(pressed);
        var count = new SerialInputChecker();
        var field = new Node("Count", Rect.Top(44, 584) with { Size = new(4 * 44 + 3 * Theme.Gap - 480, 44) }) { count, new InputCountField() };
        for (int i = 0; i < 4; i++) field.Add(Templates.CodeCountCell("Mark" + i, Rect.At(i * (44 + Theme.Gap), 0, 44, 44)));
        panel.Add(field);
        panel.Add(Templates.EnterKey(Rect.Bottom(56, 20) with { Size = new(160 - 480, 56) }));
        room.Host.Step();

        waiting.Get<SwitchView>()!.Init();
        waiting.Get<SwitchView>()!.MustPushed();
        pressed.Get<SwitchView>()!.Init();
        // Puts the switch straight into its pressed state, so both looks are on the panel
        // together.
        pressed.Get<SwitchView>()!.SetPushedComplete();
        count.Init([1, 2, 3, 4], "Solved", room.Model);
        field.Get<InputCountField>()!.Init("Mark", count);
        // Two of four symbols leave two marks filled and two open, and the checker has nothing to
        // judge yet.
        count.Input(1);
        count.Input(2);

        var centre = KitRoom.Centre(dial);
        // The drag starts 90 pixels right of the centre and goes 1.05 radians, about 60 degrees,
        // clockwise, since screen y grows downwards. That is two snap points of 30 degrees, hence
        // index 2 below. Each pointer event gets a frame of its own.
        room.Host.Press(centre.X + 90, centre.Y);
        room.Host.Step();
        room.Host.Move(centre.X + 90 * MathF.Cos(1.05f), centre.Y + 90 * MathF.Sin(1.05f));
        room.Host.Step();
        room.Host.Release(centre.X + 90 * MathF.Cos(1.05f), centre.Y + 90 * MathF.Sin(1.05f));
        room.Host.Step();
        Assert.Equal(2, dial.Get<DialRotator>()!.lastSnapIndex);
    }

    /// <summary>Four colour keys with an enter key, and a locker wall with the doors round one touch opened.</summary>
    static void States(KitRoom room, Node panel)
    {
        panel.Add(Caption("StateCaption", 18, "色を合わせる", "Match the colours"));
        var lockPanel = new Node("ColourLock", Rect.Top(160, 64)) { new StateInputChecker() };
        var keys = new Node("Buttons", Rect.Top(80) with { Size = new(4 * 80 + 3 * Theme.Gap - 480, 80) });
        // Each key carries one square per shade, in the order of Shades, so a key's state is an
        // index into that list. The squares ignore the pointer, which leaves the tap to the key.
        for (int i = 0; i < 4; i++)
            keys.Add(Templates.PickKey("Key" + i, Rect.At(i * (80 + Theme.Gap), 0, 80, 80),
                [.. Shades.Select(shade => new Node("", Rect.Inset(16)) { new Panel(Engine.Color.Hex(shade), 6) { BorderWidth = 2, BorderColor = Theme.Ink, RaycastTarget = false } })]));
        lockPanel.Add(keys);
        lockPanel.Add(Templates.EnterKey(Rect.Top(56, 96) with { Size = new(160 - 480, 56) }));
        panel.Add(lockPanel);

        panel.Add(Caption("WallCaption", 240, "ロッカーの壁", "Locker wall"));
        // The wall of closed doors, and over it the dark inside, shown through the mask where a door is open.
        var mask = new GridMeshMaskGraphic { RaycastTarget = false };
        var doors = new Node("Doors", Rect.Fill) { new Panel(Theme.InkSoft, 4) };
        // Eleven columns and ten rows at a pitch of 40 fill 440 by 400, the size of the wall
        // below. Each door is 36 wide and inset by 2, leaving 4 between neighbours.
        for (int x = 0; x < 11; x++)
            for (int y = 0; y < 10; y++)
                doors.Add(new Node("Door", Rect.At(x * 40 + 2, y * 40 + 2, 36, 36)) { new Panel(Theme.Steel, 3) { RaycastTarget = false } });
        var wall = new Node("GridLockerRect", Rect.Top(400, 290) with { Size = new(440 - 480, 400) })
        {
            doors,
            new Node("DoorOpenedMask", Rect.Fill) { mask, new Mask { ShowGraphic = false }, new GridMeshMaskController(), new Node("DoorOpenedInside", Rect.Fill) { new Panel(Theme.TealDeep, 4) } },
        };
        panel.Add(wall);
        room.Host.Step();

        // Red, green, white, blue opens it; the enter key shakes at the first try, with one colour wrong.
        var checker = lockPanel.Get<StateInputChecker>()!;
        checker.Init([1, 2, 0, 3], "Solved", room.Model);
        for (int i = 0; i < 4; i++) checker.AddButton("Buttons/Key" + i, 4);
        checker.AddEnterButton();
        var enter = lockPanel.Find("InputEnterButton")!;
        // All keys start at white, state 0, and each tap moves one on. These taps give 1, 2, 0, 2
        // against 1, 2, 0, 3, so only the last key is wrong, and one more tap on Key3 later puts
        // it right.
        foreach (var key in new[] { 0, 1, 1, 3, 3 }) room.Tap(panel.Find("ColourLock/Buttons/Key" + key)!);
        room.Heard();
        room.Tap(enter);
        // The whole dictionary is compared, so a wrong try may play one click and neither "Unlock"
        // nor "Accept".
        Assert.Equal(new Dictionary<string, int> { ["Click"] = 1 }, room.Heard());
        // The shake gets time to end before the keys are tapped again.
        room.Wait(0.6);
        Assert.False(room.Model.GetFlag("Solved"));
        room.Tap(panel.Find("ColourLock/Buttons/Key3")!);
        room.Tap(enter);
        Assert.True(room.Model.GetFlag("Solved"));
        room.Tap(panel.Find("ColourLock/Buttons/Key2")!);

        mask.gridWidth = 11;
        mask.gridHeight = 10;
        // The corners are measured from the wall's middle with y upwards, half of 440 and 400 each
        // way. They and the grid size must match the doors, or the openings would not line up with
        // them.
        mask.TopLeft = new(-220, 200);
        mask.TopRight = new(220, 200);
        mask.BottomRight = new(220, -200);
        mask.BottomLeft = new(-220, -200);
        var state = new GridLockerState(11, 10);
        var hits = new GridLockerClickManager(wall, 11, 10);
        // Attached before the state is updated, so that the first change already reaches the mask
        // as a pattern.
        state.onStateChanged += (grid, _) => wall.Find("DoorOpenedMask")!.Get<GridMeshMaskController>()!.SetPattern(grid);
        // A radius of 90 spans more than two doors of 40 in each direction, so a single touch
        // opens a whole group, with door 3, 3 among them.
        state.UpdateState(hits.ClickedGridIndexesInRadius(new Vector2(150, -250), 90), true).Apply();
        Assert.True(state.IsOpened(3, 3));
    }
}
