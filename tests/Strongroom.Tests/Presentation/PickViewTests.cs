/*
 * Binds a PickWindowView to a cell of text and checks which callbacks run, in what order, and
 * which nodes end up active. Build puts the view, the units A and B and a plain child under one
 * window; binding the cell makes the view act on the value already held, and each later change
 * closes the old unit and shows the new one. The view and the units write to one shared list, so
 * their order relative to each other can be compared. xUnit makes a new instance for each case, so
 * list and cell start empty.
 */
using Strongroom.Core;
using Strongroom.Engine;
using Strongroom.Presentation;

namespace Strongroom.Tests.Presentation;

public sealed class PickViewTests
{
    readonly List<string> calls = [];
    readonly Observable<string> shown = new("");

    sealed class Unit(List<string> calls) : Component, IPickable
    {
        /// <summary>
        /// Starts as true, so the check for false also fails when Init was never run.
        /// </summary>
        public bool WasActiveAtInit { get; private set; } = true;
        public void Init(RoomModel roomModel) => WasActiveAtInit = Node.ActiveSelf;
        public void OnShow() => calls.Add(Name + ".OnShow()");
        /// <summary>
        /// With an empty prev this writes the same text as the overload without arguments, so the
        /// row from "" to "B" expects B.OnShow() twice, once for each overload.
        /// </summary>
        public void OnShow(string prev) => calls.Add($"{Name}.OnShow({prev})");
        public void OnClose() => calls.Add(Name + ".OnClose()");
    }

    sealed class Recording(List<string> calls) : PickWindowView
    {
        public override void OnShow(string unitName)
        {
            // Logged ahead of the base call, so whatever that call makes a unit write comes after
            // this entry.
            calls.Add($"view.OnShow({unitName})");
            base.OnShow(unitName);
        }

        public override void OnClose(string unitName)
        {
            calls.Add($"view.OnClose({unitName})");
            base.OnClose(unitName);
        }
    }

    (Node Window, Node Plain, Recording View) Build()
    {
        var view = new Recording(calls);
        var plain = new Node("Frame");
        var window = new Node("Window") { view, new WindowView(), new Node("A") { new Unit(calls) }, plain, new Node("B") { new Unit(calls) } };
        // Unit.Init never reads its model, so null is enough. Each test binds the cell only after
        // this call.
        view.Init(null!, null!);
        return (window, plain, view);
    }

    /// <summary>From a cell holding <c>from</c> (or, with none, at subscription) to <c>to</c>.</summary>
    public static TheoryData<string?, string, string[]> Switches => new()
    {
        { null, "", ["view.OnClose()"] },
        { null, "A", ["A.OnClose()", "view.OnClose(A)", "view.OnShow(A)", "A.OnShow()", "A.OnShow(A)"] },
        { "A", "", ["A.OnClose()", "view.OnClose(A)"] },
        { "", "B", ["view.OnClose()", "view.OnShow(B)", "B.OnShow()", "B.OnShow()"] },
        { "A", "B", ["A.OnClose()", "view.OnClose(A)", "view.OnShow(B)", "B.OnShow()", "B.OnShow(A)"] },
        { "A", "A", ["A.OnClose()", "view.OnClose(A)", "view.OnShow(A)", "A.OnShow()", "A.OnShow(A)"] },
    };

    [Theory]
    [MemberData(nameof(Switches))]
    public void Units_are_closed_then_shown_in_a_fixed_order(string? from, string to, string[] expected)
    {
        var (window, _, view) = Build();
        // Without a from, the cell holds the target before the view is bound, so the expected
        // calls come from binding alone; the row to "A" then gets "A" as its own previous name.
        shown.SetValue(from ?? to, notify: false);
        view.SetUnitNameObservable(shown);
        if (from is not null)
        {
            // Drops what binding wrote, leaving only the calls of the switch itself to compare.
            calls.Clear();
            shown.SetValue(to);
        }
        Assert.Equal(expected, calls);
        Assert.Equal(to != "", window.ActiveSelf);
        Assert.Equal(to == "A", window.Child("A")!.ActiveSelf);
        Assert.Equal(to == "B", window.Child("B")!.ActiveSelf);
    }

    [Fact]
    public void Units_start_hidden_and_children_that_are_no_units_keep_their_state()
    {
        var (window, plain, view) = Build();
        Assert.All(new[] { "A", "B" }, name => Assert.False(window.Child(name)!.Get<Unit>()!.WasActiveAtInit));
        Assert.Equal(["A", "B"], view.Units.Keys);

        view.SetUnitNameObservable(shown);
        shown.SetValue("A");
        shown.SetValue("B");
        Assert.True(plain.ActiveSelf);
        // Switched off by hand before A is shown again: a view that activated its children
        // wholesale would turn the frame back on here.
        plain.SetActive(false);
        shown.SetValue("A");
        Assert.False(plain.ActiveSelf);
    }

    [Fact]
    public void The_close_button_empties_the_cell_and_so_closes_the_window()
    {
        var (window, _, view) = Build();
        view.SetUnitNameObservable(shown);
        shown.SetValue("B");
        Assert.True(window.ActiveSelf);

        // The click only has to empty the bound cell; the window and unit B then close through the
        // same path as any change to "".
        view.OnCloseClick();

        Assert.Equal("", shown.Value);
        Assert.False(window.ActiveSelf);
        Assert.False(window.Child("B")!.ActiveSelf);
    }

    [Fact]
    public void A_window_removes_the_other_platforms_layout()
    {
        var window = new WindowView();
        var node = new Node("Window") { window, new Node("MobUI"), new Node("WebUI") };
        using var game = new TestGame();
        game.Load(node);

        window.Init(null!, null!);
        // The check waits one frame after Init, so a removal that takes effect at the end of a
        // frame counts as well.
        game.Frame();

        Assert.NotNull(node.Child("MobUI"));
        Assert.Null(node.Child("WebUI"));
    }
}
