/*
 * Tests the pieces of a locker wall: the state that collects changes until they are applied, the
 * lookup from a point to a cell, the sliding locker door, and the mask mesh with its controller.
 * xUnit builds the class anew for each test, so a test gets its own KitRoom, which shows nodes,
 * runs time and collects warnings and errors until Dispose. Wall, LockerView and RedGrid build the
 * node trees that tests share. Two vertical directions meet here: node positions grow downwards,
 * while points on the wall and the corners of the mask grow upwards, so signs and row numbers flip
 * between tests.
 */
using System.Numerics;
using SkiaSharp;
using Strongroom.Engine;
using Strongroom.Inputs;

namespace Strongroom.Tests.Inputs;

public sealed class LockerGridTests : IDisposable
{
    readonly KitRoom room = new();

    public void Dispose() => room.Dispose();

    [Fact]
    public void Changes_pile_up_until_applied_and_only_a_real_change_is_told()
    {
        var state = new GridLockerState(11, 10);
        var told = new List<int>();
        // The handler receives the live grid and the number of cells changed by one Apply, so the
        // list shows both how often it was raised and with what count.
        state.onStateChanged += (grid, count) =>
        {
            Assert.Same(state.GridState, grid);
            told.Add(count);
        };

        // Four updates leave one change: the second repeats the first, column 11 lies past the
        // last column 10, and row -1 lies above the grid. Cells outside are dropped without an
        // exception, and because UpdateState returns the state the calls can be chained.
        state.UpdateState(3, 4, true).UpdateState(3, 4, true).UpdateState(11, 0, true).UpdateState(0, -1, true);
        Assert.Equal(1, state.Apply());
        // Nothing is pending after the first Apply, so this one returns 0 and does not raise the
        // event, which is why the list still holds a single entry.
        Assert.Equal(0, state.Apply());
        Assert.Equal([1], told);
        Assert.True(state.IsOpened(3, 4));
        Assert.False(state.IsOpened(11, 0));

        Assert.False(state.IsAllOpened());
        // The wall has 11 × 10 = 110 lockers and (3, 4) is already open, so opening all of them
        // counts 109 real changes.
        Assert.Equal(109, state.OpenAll().Apply());
        Assert.True(state.IsAllOpened());
    }

    /// <summary>An 11 × 10 wall of 440 × 400 units, laid out from its top left corner.</summary>
    Node Wall()
    {
        // 440 / 11 and 400 / 10 make each locker 40 units square, the size behind the numbers in
        // the lookup tests.
        var wall = new Node("GridLockerRect", Rect.At(20, 100, 440, 400)) { new HitArea() };
        room.Show(wall);
        return wall;
    }

    /// <summary>
    /// The column is x / 40 and the row is -y / 40, both rounded down and then held inside the
    /// wall. For (125, -215) that is 3.1 and 5.4, giving (3, 5). A point beyond an edge goes to the
    /// nearest edge locker, so (900, -900) lands in (10, 9) and (-30, 30) in (0, 0).
    /// </summary>
    [Theory]
    [InlineData(5, -5, 0, 0)]
    [InlineData(-30, 30, 0, 0)]
    [InlineData(439, -399, 10, 9)]
    [InlineData(900, -900, 10, 9)]
    [InlineData(125, -215, 3, 5)]
    public void A_point_of_the_wall_falls_in_one_locker_counted_from_the_top_left(float x, float y, int column, int row)
    {
        var grid = new GridLockerClickManager(Wall(), 11, 10);
        Assert.Equal((column, row), grid.ClickedGridIndex(new Vector2(x, y)));
    }

    [Fact]
    public void The_radius_lookup_counts_rows_from_the_bottom()
    {
        var grid = new GridLockerClickManager(Wall(), 11, 10);
        // The centre of the bottom left locker: half a cell in from the left, and 9.5 cells down,
        // which the click lookup counts as row 9 and the radius lookup as row 0.
        var bottomLeft = new Vector2(20, -380);
        Assert.Equal([(0, 0)], grid.ClickedGridIndexesInRadius(bottomLeft, 0));
        Assert.Equal((0, 9), grid.ClickedGridIndex(bottomLeft));

        // The lockers above and to the right have their centres exactly 40 units away and are
        // included, so the radius is inclusive. The diagonal neighbour, about 56.6 units away,
        // stays out.
        Assert.Equal([(0, 0), (0, 1), (1, 0)], grid.ClickedGridIndexesInRadius(bottomLeft, 40));
    }

    [Fact]
    public void A_touch_on_the_screen_is_measured_from_the_walls_top_left_corner_upwards()
    {
        var wall = Wall();
        var grid = new GridLockerClickManager(wall, 11, 10);
        // Five units right of and below the corner in node units, where y grows downwards. The
        // manager reports the same spot as (5, -5), the form that ClickedGridIndex expects.
        var touch = wall.LocalToScreen(new Vector2(wall.Bounds.Left + 5, wall.Bounds.Top + 5));
        room.Host.Click(touch.X, touch.Y);

        var local = grid.GetClickPositionInRect();
        Assert.Equal(5, local.X, 3);
        Assert.Equal(-5, local.Y, 3);
        Assert.Equal((0, 0), grid.ClickedGridIndex(local));
    }

    static Node LockerView(GridLockerView view) => new("GridLockerView", Rect.Centered(300, 300))
    {
        new CanvasGroup(), view,
        new Node("Label") { new Engine.Text() },
        new Node("LabelBottom") { new Engine.Text() },
        new Node("Top"), new Node("Bottom"),
    };

    /// <summary>
    /// The number is y * 11 + x + 1, padded to three digits, and the label below adds one row of
    /// 11. For (3, 7) that is 77 + 3 + 1 = 81, then 92. In the last row the lower label still
    /// counts on to 121, past the wall's 110 lockers. The Top edge shows for row 0 and the Bottom
    /// edge for row 9.
    /// </summary>
    [Theory]
    [InlineData(0, 0, "X001", "X012", true, false)]
    [InlineData(10, 9, "X110", "X121", false, true)]
    [InlineData(3, 7, "X081", "X092", false, false)]
    public void A_locker_door_shows_its_number_the_one_below_and_the_walls_edges(int x, int y, string label, string below, bool top, bool bottom)
    {
        var view = new GridLockerView();
        room.Show(LockerView(view));
        view.SetIndex(x, y);

        Assert.Equal(label, view.Find("Label")!.Get<Engine.Text>()!.Content);
        Assert.Equal(below, view.Find("LabelBottom")!.Get<Engine.Text>()!.Content);
        Assert.Equal(top, view.Find("Top")!.ActiveSelf);
        Assert.Equal(bottom, view.Find("Bottom")!.ActiveSelf);
    }

    [Fact]
    public void A_door_that_leaves_upwards_is_followed_by_one_that_comes_in_from_below()
    {
        var leaving = new GridLockerView();
        var coming = new GridLockerView();
        var next = LockerView(coming);
        next.Name = "GridLockerViewNext";
        room.Show(LockerView(leaving), next);
        // Both doors are laid out with the same rectangle, so this one position serves as the
        // start of the leaving door and the goal of the coming one.
        var home = leaving.Node.Position;

        var slide = Tween.Sequence()
            .Append(leaving.PlayFadeOutAnimation(GridLockerView.Direction.Up, 0.2f, 640))
            .Join(coming.PlayFadeInAnimation(GridLockerView.Direction.Up, 0.2f, 640));
        // No time has passed yet: building the fade-in already moves the coming door 640 units
        // below its place, so it cannot flash at home before the slide starts.
        Assert.Equal(home.Y + 640, coming.Node.Position.Y, 3);
        Assert.False(leaving.Find("LabelBottom")!.ActiveSelf);

        // This lands inside the 0.2 second slide, with both doors under way; the next wait carries
        // it past the end. Upwards means a smaller Y.
        room.Wait(0.1);
        Assert.True(leaving.Node.Position.Y < home.Y);
        Assert.True(coming.Node.Position.Y > home.Y);
        room.Wait(0.2);
        Assert.False(slide.IsActive);
        Assert.Equal(home.Y - 640, leaving.Node.Position.Y, 3);
        Assert.Equal(home, coming.Node.Position);

        // The slide leaves the old door 640 units away, so it has to be reset before it can be
        // used in its place again.
        leaving.ResetAnimation();
        Assert.Equal(home, leaving.Node.Position);
    }

    /// <summary>Lays the mask's grid over a square reaching <paramref name="half"/> units from its centre.</summary>
    static void Square(GridMeshMaskGraphic mask, float half)
    {
        // Mask corners use y growing upwards, so the top corners take the positive half.
        mask.TopLeft = new(-half, half);
        mask.TopRight = new(half, half);
        mask.BottomRight = new(half, -half);
        mask.BottomLeft = new(-half, -half);
    }

    /// <summary>A red mask of two by two cells, none open, over a square 200 units wide, drawn once.</summary>
    (GridMeshMaskGraphic Mask, Node Node) RedGrid()
    {
        var mask = new GridMeshMaskGraphic { Color = new Engine.Color(1, 0, 0) };
        var node = new Node("Mask", Rect.Centered(200, 200)) { mask };
        room.Show(node);
        Square(mask, 100);
        mask.GridWidth = 2;
        mask.GridHeight = 2;
        // Draws the empty mask once, so that a later Step shows just what a test changed
        // afterwards.
        room.Host.Step();
        return (mask, node);
    }

    /// <summary>The drawn colour at a point of a node, in its own units.</summary>
    SKColor PixelAt(Node node, float x, float y)
    {
        var p = node.LocalToScreen(new Vector2(x, y));
        return room.Host.Screen.GetPixel((int)p.X, (int)p.Y);
    }

    [Fact]
    public void A_mask_draws_one_quad_per_open_cell_between_its_corners()
    {
        var mask = new GridMeshMaskGraphic();
        room.Show(new Node("Mask", Rect.Centered(100, 100)) { mask });
        mask.GridWidth = 2;
        mask.GridHeight = 1;
        mask.SetCellState(1, 0, true);

        // With its default corners the mask spans -1 to 1 both ways. Two columns make each cell 1
        // wide and the single row makes it 2 high, so cell (1, 0) covers x 0 to 1 and y -1 to 1.
        // The corners run from bottom left through bottom right and top right to top left, and two
        // triangles share the diagonal from 0 to 2.
        Assert.Equal([new(0, -1), new(1, -1), new(1, 1), new(0, 1)], mask.vertices);
        Assert.Equal([0, 1, 2, 0, 2, 3], mask.triangles);
        // Turned over for this screen, where y grows downwards.
        Assert.Equal([new(0, 1), new(1, 1), new(1, -1), new(0, -1)], mask.Mesh!.Positions);
    }

    [Fact]
    public void An_open_cell_is_painted_where_it_lies_and_a_mask_with_none_open_paints_nothing()
    {
        var (mask, node) = RedGrid();
        SKColor Pixel(float x, float y) => PixelAt(node, x, y);
        // (150, 150) lies outside the mask, which reaches 100 units from its centre, so equal
        // colours mean that the closed mask left the background alone.
        Assert.Equal(Pixel(-50, -50), Pixel(150, 150));

        // Cell (0, 0) is the bottom left one: on this screen, below and left of the centre.
        mask.SetCellState(0, 0, true);
        room.Host.Step();
        Assert.Equal(SKColors.Red, Pixel(-50, 50));
        Assert.NotEqual(SKColors.Red, Pixel(-50, -50));
        Assert.NotEqual(SKColors.Red, Pixel(50, 50));
    }

    [Fact]
    public void Switching_a_cell_repaints_that_cell_alone()
    {
        var (mask, node) = RedGrid();

        mask.SetCellState(1, 1, true);
        room.Host.Step();
        // Cell (1, 1) is the top right one: on this screen, above and right of the centre.
        var corner = node.LocalToScreen(new Vector2(0, -100));
        var far = node.LocalToScreen(new Vector2(100, 0));
        var cell = SKRectI.Round(new SKRect(corner.X, corner.Y, far.X, far.Y));
        // Two pixels of slack on each side allow for rounding and soft edges, while a repaint of
        // the whole 200 unit mask would still fail.
        cell.Inflate(2, 2);
        var painted = Assert.Single(room.Host.Painted);
        Assert.True(cell.Contains(painted), $"painted {painted}, the cell is {cell}");
        Assert.Equal(SKColors.Red, PixelAt(node, 50, -50));

        // Setting the same pattern again changes nothing and paints nothing.
        mask.CellStates = (bool[,])mask.cellStates!.Clone();
        // The clone is another array with equal contents, so the mask has to compare cell by cell,
        // not by reference, to skip the frame.
        int drawn = room.Host.FramesDrawn;
        room.Host.Step();
        Assert.Equal(drawn, room.Host.FramesDrawn);
    }

    [Fact]
    public void Cells_outside_the_mask_are_warned_about_and_change_nothing()
    {
        var mask = new GridMeshMaskGraphic();
        room.Show(new Node("Mask") { mask });
        // Writing and reading outside the grid both warn instead of throwing; the read answers
        // false, and no quad is built.
        mask.SetCellState(-1, 0, true);
        Assert.False(mask.GetCellState(8, 0));
        Assert.Equal(["Invalid cell coordinates: (-1, 0)", "Invalid cell coordinates: (8, 0)"], room.Warnings);
        Assert.Empty(mask.vertices);
    }

    [Fact]
    public void A_pattern_reaches_the_mask_and_each_column_graphic_its_own_column()
    {
        var mask = new GridMeshMaskGraphic { gridWidth = 3, gridHeight = 2 };
        var column1 = new GridMeshMaskGraphic();
        var controller = new GridMeshMaskController { doorOpenedCols = [null, column1] };
        room.Show(new Node("DoorOpenedMask") { mask, controller }, new Node("Col1") { column1 });

        // Patterns are indexed [row, column], while GetCellState takes the column first. Three
        // cells are open here: column 1 in both rows and column 2 in the upper one, so the mask
        // has 3 × 4 = 12 vertices.
        var pattern = new bool[2, 3];
        pattern[0, 1] = pattern[1, 1] = pattern[1, 2] = true;
        controller.SetPattern(pattern);

        Assert.Same(pattern, mask.cellStates);
        Assert.Equal(12, mask.vertices.Count);
        // A column graphic is resized to one cell wide and as high as the pattern. The null entry
        // for column 0 and the absent one for column 2 are passed over.
        Assert.Equal((1, 2), (column1.gridWidth, column1.gridHeight));
        Assert.True(column1.GetCellState(0, 0) && column1.GetCellState(0, 1));

        controller.CreateCheckerPattern();
        // A cell is open where column + row is even. Column 1 therefore starts closed at the
        // bottom, and its own graphic follows.
        Assert.Equal([true, false, true, false, true, false], [mask.GetCellState(0, 0), mask.GetCellState(1, 0), mask.GetCellState(2, 0), mask.GetCellState(0, 1), mask.GetCellState(1, 1), mask.GetCellState(2, 1)]);
        Assert.False(column1.GetCellState(0, 0));
    }

    [Fact]
    public void A_controller_without_its_mask_says_so_and_does_nothing()
    {
        var controller = new GridMeshMaskController();
        room.Show(new Node("DoorOpenedMask") { controller });
        controller.SetAllOn();
        controller.CreateCheckerPattern();
        // Every look for the missing mask says so: twice for switching all on, once for the checker.
        Assert.Equal(Enumerable.Repeat("GridMeshMaskGraphic not found!", 3), room.Game.Errors);
    }
}
