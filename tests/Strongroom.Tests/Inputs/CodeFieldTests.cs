/*
 * Drives the code-entry fields through a SerialInputChecker on a KitRoom stage and checks what the
 * player would see. Panel puts the checker, the field with its cells and one tappable key on the
 * stage and sets the code to 5, 4, 9. The test then calls the field's own Init to bind it to that
 * checker. Symbols arrive by tapping the key or straight through checker.Input, and the third one
 * completes the code. Time passes only as the room runs frames, so cursors and shakes are observed
 * by waiting.
 */
using SkiaSharp;
using Strongroom.Engine;
using Strongroom.Inputs;

namespace Strongroom.Tests.Inputs;

public sealed class CodeFieldTests : IDisposable
{
    readonly KitRoom room = new();
    readonly SerialInputChecker checker = new();

    public void Dispose() => room.Dispose();

    /// <summary>
    /// The index is the symbol it stands for. The bitmaps are all alike, so the tests tell digits
    /// apart by reference: symbol 5 must show Digits[5] itself.
    /// </summary>
    static readonly Picture[] Digits = [.. Enumerable.Range(0, 10).Select(_ =>
    {
        using var bitmap = new SKBitmap(2, 2);
        return Picture.FromBitmap(bitmap);
    })];

    /// <summary>
    /// The cursor and image objects are both handed to the sprite component and placed in the tree,
    /// so the component switches the very nodes on the stage. The name must be the prefix given to
    /// Init plus the index, here "Cell0", "Cell1" and so on.
    /// </summary>
    static Node SpriteCell(int i)
    {
        var cursor = new Node("Cursor", Rect.Bottom(4));
        var symbol = new Image();
        return new("Cell" + i, Rect.At(60 * i, 0, 50, 60))
        {
            new InputCodeSprite { spriteMap = Digits, cursor = cursor, image = symbol },
            cursor,
            new Node("Symbol", Rect.Fill) { symbol },
        };
    }

    (T Field, Node Key) Panel<T>(T field, params Node[] cells) where T : SerialInputField
    {
        var node = new Node("Field", Rect.At(40, 100, 300, 60)) { field };
        foreach (var cell in cells) node.Add(cell);
        var key = new Node("Key5", Rect.At(40, 300, 80, 80)) { new HitArea(), new Button() };
        // Show has to come before checker.Init, because it creates the room.Model passed there,
        // and it puts Key5 under the checker's node before AddButton names it.
        room.Show(new Node("Panel", Rect.Fill) { checker, node, key });
        checker.Init([5, 4, 9], "Solved", room.Model);
        checker.AddButton("Key5", 5);
        return (field, key);
    }

    InputCodeSprite Cell(int i) => room.Stage.Find("Panel/Field/Cell" + i)!.Get<InputCodeSprite>()!;

    /// <summary>Whether the cell's cursor comes and goes over a second.</summary>
    bool Blinks(InputCodeSprite cell)
    {
        // Eight samples 0.15 s apart cover 1.05 s, and only a cursor seen both on and off gives
        // two entries. A call also moves the room's clock on by 1.2 s.
        var seen = new HashSet<bool>();
        for (int i = 0; i < 8; i++)
        {
            seen.Add(cell.cursor!.ActiveSelf);
            room.Wait(0.15);
        }
        return seen.Count == 2;
    }

    [Fact]
    public void The_cursor_runs_one_place_ahead_of_the_symbols_and_steps_back_on_undo()
    {
        var (field, _) = Panel(new InputCodeSpriteField(), SpriteCell(0), SpriteCell(1), SpriteCell(2));
        field.Init("Cell", checker);
        Assert.Equal(3, field.UnitCount);
        Assert.True(Blinks(Cell(0)));
        Assert.False(Blinks(Cell(1)));

        room.Tap("Panel/Key5");
        Assert.Same(Digits[5], Cell(0).image!.Picture);
        Assert.False(Cell(0).cursor!.ActiveSelf);
        Assert.True(Blinks(Cell(1)));

        checker.Undo();
        // Blinks is false for a cursor that is steadily on as well as steadily off, so the next
        // line settles which: after the undo this one stays on.
        Assert.False(Blinks(Cell(1)));
        Assert.True(Cell(1).cursor!.ActiveSelf);
        Assert.True(Blinks(Cell(0)));
        Assert.Null(Cell(0).image!.Picture);
        Assert.False(Cell(0).image!.Node.ActiveSelf);
    }

    [Fact]
    public void A_cursor_stands_still_while_its_panel_is_closed_and_blinks_on_when_it_reopens()
    {
        var (field, _) = Panel(new InputCodeSpriteField(), SpriteCell(0), SpriteCell(1), SpriteCell(2));
        field.Init("Cell", checker);
        var panel = room.Stage.Find("Panel")!;
        room.Wait(0.7);
        panel.SetActive(false);
        // The state is read after closing, so the test holds whichever phase of the blink the 0.7
        // s wait ended in.
        bool shown = Cell(0).cursor!.ActiveSelf;
        room.Wait(1.5);
        Assert.Equal(shown, Cell(0).cursor!.ActiveSelf);

        panel.SetActive(true);
        Assert.True(Blinks(Cell(0)));
    }

    [Fact]
    public void A_wrong_code_shakes_the_row_with_the_stage_frozen_then_empties_every_cell()
    {
        var (field, _) = Panel(new InputCodeSpriteField(), SpriteCell(0), SpriteCell(1), SpriteCell(2));
        field.Init("Cell", checker);
        int finished = 0;
        field.onCompleteFailedAnimation += () => finished++;
        float home = field.Node.Position.X;

        // Two symbols go in directly and the tap adds the third, making 5, 5, 5 against 5, 4, 9.
        // The last symbol must be visible before the row starts to shake.
        foreach (var symbol in new[] { 5, 5 }) checker.Input(symbol);
        room.Tap("Panel/Key5");
        Assert.Same(Digits[5], Cell(2).image!.Picture);
        room.Wait(0.05);
        Assert.True(field.Node.Position.X < home);

        // This tap lands during the shake and must be dropped: the count stays at 3. The same tap
        // after the shake, below, counts again and gives 1.
        room.Tap("Panel/Key5");
        Assert.Equal(3, checker.inputCount);
        room.Wait(0.5);

        Assert.Equal(1, finished);
        Assert.Equal(home, field.Node.Position.X);
        Assert.Equal(0, checker.inputCount);
        Assert.All(new[] { 0, 1, 2 }, i => Assert.Null(Cell(i).image!.Picture));
        room.Tap("Panel/Key5");
        Assert.Equal(1, checker.inputCount);
    }

    [Fact]
    public void A_right_code_stays_on_show()
    {
        var (field, _) = Panel(new InputCodeSpriteField(), SpriteCell(0), SpriteCell(1), SpriteCell(2));
        field.Init("Cell", checker);
        int finished = 0;
        field.onCompleteFailedAnimation += () => finished++;

        foreach (var symbol in new[] { 5, 4, 9 }) checker.Input(symbol);
        // One second is longer than the 0.55 s in which a wrong code has shaken and cleared, so a
        // failure would have shown by now.
        room.Wait(1);
        Assert.True(room.Model.GetFlag("Solved"));
        Assert.Equal(0, finished);
        Assert.Same(Digits[9], Cell(2).image!.Picture);
    }

    [Fact]
    public void Text_cells_blink_an_underscore_and_show_the_mapped_symbol()
    {
        static Node TextCell(int i) => new("Text" + i, Rect.At(60 * i, 0, 50, 60)) { new Engine.Text(), new InputCodeText() };
        var (field, _) = Panel(new InputCodeTextField(), TextCell(0), TextCell(1), TextCell(2));
        field.Init("Text", ["零", "一", "二", "三", "四", "五", "六", "七", "八", "九"], checker);
        var first = field.GetUnit<InputCodeText>(0)!;
        Assert.Equal("_", first.text!.Content);
        var alphas = new HashSet<float>();
        for (int i = 0; i < 8; i++)
        {
            // Collecting the alphas shows that the underscore switches between exactly 0 and 1
            // with no fading in between.
            alphas.Add(first.text.Color.A);
            room.Wait(0.15);
        }
        Assert.Equal([0f, 1f], alphas.Order());

        checker.Input(5);
        Assert.Equal("五", first.text.Content);
        // The symbol must be fully opaque even if it arrives while the underscore is blinked out.
        Assert.Equal(1f, first.text.Color.A);
    }

    [Fact]
    public void The_vault_cover_shows_a_spaced_star_per_symbol_and_clears_after_a_failure()
    {
        var stars = new Engine.Text();
        var (field, _) = Panel(new VaultCoverInputField { _passText = stars });
        field.Init(checker);

        checker.Input(1);
        checker.Input(2);
        Assert.Equal("* *", stars.Content);
        // 1, 2, 3 is wrong, yet the third star must appear before the failure clears the text.
        checker.Input(3);
        Assert.Equal("* * *", stars.Content);
        room.Wait(0.6);
        Assert.Equal("", stars.Content);
    }

    [Fact]
    public void Missing_cells_are_warned_about_and_skipped()
    {
        // Cell1 exists but has no unit component and Cell2 does not exist at all, which gives the
        // two different warnings and leaves one usable unit.
        var (field, _) = Panel(new InputCodeSpriteField(), SpriteCell(0), new Node("Cell1"));
        field.Init("Cell", checker);
        Assert.Equal(1, field.UnitCount);
        Assert.Contains("ISerialInputUnit component not found on 'Cell1' in Field", room.Warnings);
        Assert.Contains("Unit with target name 'Cell2' not found in Field", room.Warnings);

        // The second symbol has no cell to appear in and must not disturb the first. Stopping at
        // two keeps the code incomplete, so nothing is cleared.
        foreach (var symbol in new[] { 1, 2 }) checker.Input(symbol);
        Assert.Same(Digits[1], Cell(0).image!.Picture);
    }
}
