using Strongroom.Engine;
using Strongroom.Inputs;
using Strongroom.Presentation;
using Strongroom.Room;

namespace Strongroom.Scenes;

/// <summary>
/// The safes' input panels, each a node named as faces open it, laid out for the input-panel window's
/// square: brass keys on the teal ground, the enter or undo key below them. A panel's keys stand in the
/// middle of the space above its enter key, or of the whole square when it has none, so that they keep
/// clear of the window's close button.
/// </summary>
public static class SafePanels
{
    const float Key = Templates.KitKeySize;
    const float Step = Key + Theme.Gap;

    /// <summary>The top of the enter key, and the bottom of the space the keys above it are centred in.</summary>
    const float EnterTop = 380f;

    public static Node[] All() => [Angle(), Area(), Flip(), Grid(), KeyHole(), Label(), Nest(), Position()];

    /// <summary>Three pairs of doors on hinges at their left edge, each pair one key.</summary>
    public static Node Angle() => new("SafeAngleInput", Rect.Fill)
    {
        new SafeAngleInput(), new StateInputChecker(),
        Row(3, 112, 220, EnterTop, i => new Node("SafeAngleInputButton" + i, Rect.Fill)
        {
            new KeyPlate(), new Button(), new SafeAngleInputButton(),
            Door("DoorTop", 86, Theme.BrassLight), Door("DoorBottom", 186, Theme.TealDeep),
        }),
        Enter(),
    };

    /// <summary>
    /// Four keys counting 0 to 5, each under the suit of the door whose size it asks for, and below them the
    /// wall panel's own legend: a small door counts 1, a tall one 2.
    /// </summary>
    public static Node Area() => new("SafeAreaInput", Rect.Fill)
    {
        new SafeAreaInput(), new StateInputChecker(),
        Block(4, 4, Key + 16, SuitHeight, AreaTop, i => new Node("Suit" + i, Rect.Fill) { new Image(DrawnMarks.Suits()[i]) { PreserveAspect = true, RaycastTarget = false } }),
        Block(4, 4, Key + 16, Key + 16, AreaTop + SuitHeight + Theme.Gap, i => AreaKey("SafeAreaInputButton" + i)),
        AreaLegend(AreaTop + SuitHeight + Key + 16 + 2 * Theme.Gap),
        Enter(),
    };

    const float SuitHeight = 40, LegendHeight = 48;

    /// <summary>The top of the suits, with the keys and the legend each a gap below the last, the three rows together centred above the enter key.</summary>
    const float AreaTop = (EnterTop - (SuitHeight + Key + 16 + LegendHeight + 2 * Theme.Gap)) / 2;

    static Node AreaLegend(float top)
    {
        const float Mark = LegendHeight, Sign = 56, Space = 40, Width = 2 * (Mark + Sign) + Space;
        var legend = new Node("Legend", Rect.At((Theme.RoomBandSide - Width) / 2, top, Width, LegendHeight));
        var look = Theme.Heading.In(Theme.Cream).Centered;
        foreach (var (tall, left) in new[] { (false, 0f), (true, Mark + Sign + Space) })
        {
            string count = tall ? "2" : "1";
            legend.Add(new Node("Door" + count, Rect.At(left, 0, Mark, Mark)) { new Image(DrawnMarks.Door(tall)) { PreserveAspect = true, RaycastTarget = false } });
            legend.Add(Ui.Label("Counts" + count, Rect.At(left + Mark, 0, Sign, Mark), look, "= " + count));
        }
        return legend;
    }

    static Node AreaKey(string name)
    {
        var key = Templates.KitKey(name, Rect.Fill, "0");
        key.Add(new TextStateInputButton { symbols = ["0", "1", "2", "3", "4", "5"] });
        return key;
    }

    /// <summary>Six plates in two rows of three, numbered as the clue numbers them.</summary>
    public static Node Flip() => new("SafeFlipInput", Rect.Fill)
    {
        new SafeFlipInput(), new SequenceInputChecker { isCheckBeforeInput = false },
        KeyGrid("Grid", 3, 2, i => Templates.KitKey("SafeFlipInputButton" + i, Rect.Fill, (i + 1).ToString(System.Globalization.CultureInfo.InvariantCulture))),
    };

    /// <summary>Three picture cells above a pad of nine keys, each key showing its digit in lit squares.</summary>
    public static Node Grid()
    {
        // The cells and the pad a little below them, centred together in the panel's height.
        const float PadTop = Key + 24;
        float top = Middle(PadTop + 3 * Step - Theme.Gap, Theme.RoomBandSide);
        var panel = new Node("SafeGridInput", Rect.Fill) { new SafeGridInput(), new SerialInputChecker() };
        var field = new Node("Field", Rect.At((Theme.RoomBandSide - (3 * Step - Theme.Gap)) / 2, top, 3 * Step - Theme.Gap, Key)) { new InputCodeSpriteField() };
        for (int i = 0; i < 3; i++) field.Add(Templates.CodeSpriteCell("SafeGridInputFieldUnit" + i, Rect.At(i * Step, 0, Key, Key), GridMarks.Sprites()));
        panel.Add(field);
        var pad = new Node("Buttons", Rect.At((Theme.RoomBandSide - (3 * Step - Theme.Gap)) / 2, top + PadTop, 3 * Step - Theme.Gap, 3 * Step - Theme.Gap));
        for (int d = 1; d <= 9; d++)
            pad.Add(new Node("SafeGridInputButton" + d, Rect.At((d - 1) % 3 * Step, (d - 1) / 3 * Step, Key, Key))
            {
                new KeyPlate(), new Button(),
                new Node("Mark", Rect.Inset(6)) { new Image(GridMarks.Sprites()[d]) { PreserveAspect = true, RaycastTarget = false } },
            });
        panel.Add(pad);
        return panel;
    }

    /// <summary>
    /// Six key holes in two rows of three, as the glowing pattern shows them. Each hole sits in a round brass
    /// escutcheon; a turned one is a second escutcheon, its hole on its side, laid over the straight one.
    /// </summary>
    public static Node KeyHole() => new("SafeKeyHoleInput", Rect.Fill)
    {
        new SafeKeyHoleInput(),
        new Node("KeyHoleDetail", Rect.Fill)
        {
            new StateInputChecker(),
            Block(6, 3, Key + 16, Key + 16, Middle(2 * (Key + 16) + Theme.Gap, Theme.RoomBandSide), i => new Node("SafeKeyHoleInputButton" + i, Rect.Fill)
            {
                new KeyPlate((Key + 16) / 2), new Button(), new SafeKeyHoleInputButton(),
                Escutcheon("Slot", GlyphShape.KeyHole),
                Escutcheon("KeyRotated", GlyphShape.KeyHoleTurned),
            }),
        },
    };

    static Node Escutcheon(string name, GlyphShape hole) => new(name, Rect.Centered(62, 62))
    {
        new Panel(Theme.Brass, 31) { BorderWidth = 1.5f, BorderColor = Theme.BrassDeep, RaycastTarget = false },
        new Node("Hole", Rect.Inset(5)) { new KitGlyph(hole, Theme.Ink) },
    };

    /// <summary>Five digits, each with its up and down keys.</summary>
    public static Node Label() => new("SafeLabelInput", Rect.Fill)
    {
        new SafeLabelInput(), new NumberUpDownChecker(),
        Row(5, Key, Templates.DigitUnitHeight, Theme.RoomBandSide, i => Templates.DigitUnit("Unit" + i, Rect.Fill)),
    };

    /// <summary>Four squares painted in turn white, red, green and blue.</summary>
    public static Node Nest() => new("SafeNestInput", Rect.Fill)
    {
        new SafeNestInput(), new StateInputChecker(),
        new Node("Buttons", Rect.Fill) { Row(4, 88, 88, EnterTop, i => new Node("SafeNestInputButton" + i, Rect.Fill)
        {
            new KeyPlate(), new Button(), new SafeNestInputButton(),
            new Node("Rect", Rect.Inset(14)) { new Image(Color.White) { RaycastTarget = false } },
        }) },
        Enter(),
    };

    /// <summary>
    /// Three fields of three cells above a pad of ten digits and the undo key. Each field stands behind the
    /// mark of the map's spot it asks for and the "X" that the locker wall's numbers begin with.
    /// </summary>
    public static Node Position()
    {
        const float Cell = 48, Height = 52, Row = 60, FieldLeft = 96, Width = FieldLeft + 3 * Cell - 4;
        // The fields and the pad below them, centred in the panel's height.
        const float PadTop = 3 * Row + 8;
        float top = Middle(PadTop + 3 * Step - Theme.Gap, Theme.RoomBandSide);
        var panel = new Node("SafePositionInput", Rect.Fill) { new SafePositionInput(), new SerialInputChecker(), new SerialInputField() };
        for (int unit = 0; unit < 3; unit++)
        {
            var field = new Node("TextField", Rect.At(FieldLeft, 0, 3 * Cell - 4, Height));
            for (int cell = 0; cell < 3; cell++) field.Add(PositionCell("Text" + cell, Rect.At(cell * Cell, 0, Cell - 4, Height)));
            panel.Add(new Node("SafePositionInputUnit" + unit, Rect.At((Theme.RoomBandSide - Width) / 2, top + unit * Row, Width, Height))
            {
                new Node("Mark", Rect.At(0, 6, 40, 40)) { new Image(PositionMarks.Sprites()[unit]) { PreserveAspect = true, RaycastTarget = false } },
                Ui.Label("X", Rect.At(48, 0, 40, Height), Theme.Heading.In(Theme.Cream).Centered, "X"),
                field,
            });
        }
        var pad = new Node("Buttons", Rect.At((Theme.RoomBandSide - (5 * Step - Theme.Gap)) / 2, top + PadTop, 5 * Step - Theme.Gap, 3 * Step));
        for (int d = 0; d <= 9; d++)
            pad.Add(Templates.KitKey($"SafePositionInputButton{d}", Rect.At(d % 5 * Step, d / 5 * Step, Key, Key), d.ToString(System.Globalization.CultureInfo.InvariantCulture)));
        pad.Add(Templates.UndoKey("SafePositionInputUndoButton", Rect.At(Step, 2 * Step, 3 * Step - Theme.Gap, Key)));
        panel.Add(pad);
        return panel;
    }

    static Node PositionCell(string name, Rect rect) => new(name, rect)
    {
        new Panel(Theme.Cream, 6) { BorderWidth = 2, BorderColor = Theme.BrassDeep, RaycastTarget = false },
        Ui.LabelText(Theme.Heading.In(Theme.Ink).Centered, "_"),
        new SafePositionInputTextUnit(),
        new Node("Cursor", Rect.Bottom(4, 6) with { Size = new(-16, 4) }) { new Image(Theme.BrassDeep) { RaycastTarget = false } },
    };

    /// <summary>A door leaf hinged at its left end, on a brass key.</summary>
    // A door on its hinge, a door's length below the key's top so that even standing upright it stays on
    // the key; brass over dark as on the little cabinets the clue shows, the brass one rimmed to show on the brass key.
    static Node Door(string name, float y, Color fill) => new(name, Rect.At(20, y, 72, 14) with { Pivot = new(0, 0.5f) })
    {
        new Panel(fill, 4) { RaycastTarget = false, BorderWidth = 3, BorderColor = Theme.TealDeep },
    };

    /// <summary>The enter key under the keys.</summary>
    static Node Enter() => Templates.EnterKey(Rect.At((Theme.RoomBandSide - 200) / 2, EnterTop, 200, Key));

    /// <summary>Keys side by side in one row, each in a holder of the given size, centred across the panel and in the height above <paramref name="bottom"/>.</summary>
    static Node[] Row(int count, float width, float height, float bottom, Func<int, Node> key) => Block(count, count, width, height, Middle(height, bottom), key);

    /// <summary>The top of something <paramref name="height"/> high, centred between the panel's top and <paramref name="bottom"/>.</summary>
    static float Middle(float height, float bottom) => (bottom - height) / 2;

    /// <summary>Keys in rows of <paramref name="columns"/>, centred across the panel from <paramref name="top"/> down.</summary>
    static Node[] Block(int count, int columns, float width, float height, float top, Func<int, Node> key)
    {
        float left = (Theme.RoomBandSide - (columns * width + (columns - 1) * Theme.Gap)) / 2;
        var keys = new Node[count];
        for (int i = 0; i < count; i++)
        {
            keys[i] = key(i);
            keys[i].Layout = Rect.At(left + i % columns * (width + Theme.Gap), top + i / columns * (height + Theme.Gap), width, height);
        }
        return keys;
    }

    static Node KeyGrid(string name, int columns, int rows, Func<int, Node> key)
    {
        float side = Key + 24;
        float width = columns * (side + Theme.Gap) - Theme.Gap, height = rows * (side + Theme.Gap) - Theme.Gap;
        var grid = new Node(name, Rect.At((Theme.RoomBandSide - width) / 2, Middle(height, Theme.RoomBandSide), width, height));
        for (int i = 0; i < columns * rows; i++)
        {
            var node = key(i);
            node.Layout = Rect.At(i % columns * (side + Theme.Gap), i / columns * (side + Theme.Gap), side, side);
            grid.Add(node);
        }
        return grid;
    }
}
