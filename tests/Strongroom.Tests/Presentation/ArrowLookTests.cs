/*
 * Checks the look of the navigation arrows: the chevron must keep a contrast of at least 3:1
 * against its disc over light, middle and dark walls, and the buttons must reach the minimum size
 * for tapping.
 */
using Strongroom.Engine;
using Strongroom.Presentation;

namespace Strongroom.Tests.Presentation;

public sealed class ArrowLookTests
{
    /// <summary>What the translucent disc looks like laid over a wall of that colour.</summary>
    static Color DiscOver(Color wall) => Color.Lerp(wall, Theme.ArrowDisc.WithAlpha(1), Theme.ArrowDisc.A);

    [Theory]
    [InlineData("#ffffff")]
    [InlineData("#f4ecd9")]
    [InlineData("#808080")]
    [InlineData("#000000")]
    public void The_chevron_stands_out_from_its_disc_over_any_wall(string wall)
    {
        // The disc is translucent, so the wall shows through and has to be blended in first: a
        // disc with alpha 0.6 would count as 60% disc and 40% wall.
        float contrast = Contrast.Of(Theme.ArrowMark, DiscOver(Color.Hex(wall)));
        Assert.True(contrast >= 3f, $"over {wall}: {contrast:0.00}:1");
    }

    [Fact]
    public void Every_navigation_button_is_big_enough_to_tap()
    {
        var arrows = Scenes.RoomArrows.Mob(Theme.RoomBand);
        Assert.All(arrows.Children, button => Assert.True(button.Size.X >= Theme.MinControl && button.Size.Y >= Theme.MinControl, button.Name));
    }
}
