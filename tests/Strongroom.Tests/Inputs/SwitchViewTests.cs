/*
 * Tests the animations of a floor switch: its part sinks, a check mark pops in, and an arrow bobs
 * while the switch waits to be pressed. The constructor shows a node with the three named parts
 * and then calls Init, so the parts are in place and the resting positions 40, -20 and -70 are the
 * base of the numbers in both tests.
 */
using System.Numerics;
using Strongroom.Engine;
using Strongroom.Inputs;

namespace Strongroom.Tests.Inputs;

public sealed class SwitchViewTests : IDisposable
{
    readonly KitRoom room = new();
    readonly SwitchView view = new();

    public SwitchViewTests()
    {
        room.Show(new Node("FloorSwitch", Rect.Centered(200, 200))
        {
            view,
            new Node("SwitchPart", Rect.Centered(120, 40, 0, 40)),
            new Node("CheckIcon", Rect.Centered(40, 40, 0, -20)),
            new Node("ArrowIcon", Rect.Centered(40, 40, 0, -70)),
        });
        view.Init();
    }

    public void Dispose() => room.Dispose();

    Node Part(string name) => view.Find(name)!;

    [Fact]
    public void Pressing_sinks_the_switch_and_pops_the_check_in()
    {
        view.PlayPushed();
        // The check is hidden when the push starts and appears once the part has sunk by 5 units,
        // from 40 to 45.
        Assert.False(Part("CheckIcon").ActiveSelf);
        room.Wait(0.25);
        Assert.Equal(45, Part("SwitchPart").Position.Y, 3);
        Assert.True(Part("CheckIcon").ActiveSelf);
        room.Wait(0.3);
        Assert.Equal(Vector2.One, Part("CheckIcon").Scale);

        view.Reset();
        Assert.Equal(40, Part("SwitchPart").Position.Y);
        Assert.False(Part("CheckIcon").ActiveSelf);
    }

    [Fact]
    public void The_arrow_bobs_down_and_back_until_the_switch_is_shown_pressed()
    {
        view.MustPushed();
        Assert.True(Part("ArrowIcon").ActiveSelf);
        // One bob takes a second: half of it down 5 units, from -70 to -65, and half back.
        room.Wait(0.5);
        Assert.Equal(-65, Part("ArrowIcon").Position.Y, 1);
        room.Wait(0.5);
        Assert.Equal(-70, Part("ArrowIcon").Position.Y, 1);

        view.SetPushedComplete();
        // Long enough for a bob left running to move the arrow, so the exact -70 shows that it was
        // stopped and put back.
        room.Wait(0.3);
        Assert.False(Part("ArrowIcon").ActiveSelf);
        Assert.Equal(-70, Part("ArrowIcon").Position.Y);
        Assert.Equal(45, Part("SwitchPart").Position.Y);
        Assert.Equal(Vector2.One, Part("CheckIcon").Scale);
    }
}
