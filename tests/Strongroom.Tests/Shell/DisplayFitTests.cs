using System.Numerics;
using Strongroom.Core;
using Strongroom.Engine;
using Strongroom.Services;

namespace Strongroom.Tests.Shell;

public sealed class DisplayFitTests
{
    [Theory]
    [InlineData(0f, 1.5f)]          // the free area is taller than the design: the width decides
    [InlineData(300f, 1.40625f)]    // bands of 300 px leave it wider: the free height decides
    public void The_design_fills_the_width_or_the_height_between_the_banner_bands(float band, float factor)
    {
        Assert.Equal(factor, DisplayManager.ScaleFactor(new Vector2(1080, 2400), new Vector2(720, 1280), band), 5);
    }

    [Fact]
    public void The_scene_on_screen_is_fitted_again_between_the_bands_once_the_banners_come()
    {
        // Tall enough that the bands make the free height, not the width, decide the fit.
        using var player = new ShellPlayer(width: 700, height: 1000);
        var canvas = player.App.Scenes.Active!.Roots[0].Get<Canvas>()!;
        player.Game.FramesUntil(() => AdManager.bannerLoaded, "the banners");
        player.Frame();

        Assert.True(AdManager.adh > 0);
        Assert.Equal(DisplayManager.ScaleFactor(new Vector2(700, 1000), new Vector2(480, 720), AdManager.adh), canvas.ScaleFactor, 4);
        Assert.InRange(player.Find("Stage")!.ScreenRect.Height, 1, 1000 - 2 * AdManager.adh + 0.5f);
    }

    [Fact]
    public void The_stage_is_fitted_again_when_the_window_changes_size()
    {
        using var player = new ShellPlayer();
        var canvas = player.App.Scenes.Active!.Roots[0].Get<Canvas>()!;
        var design = new Vector2(480, 720);

        player.Host.Resize(1000, 600);

        Assert.Equal(DisplayManager.ScaleFactor(new Vector2(1000, 600), design, AdManager.adh), canvas.ScaleFactor, 4);
        var stage = player.Find("Stage")!.ScreenRect;
        Assert.Equal(500, stage.MidX, 1);
        Assert.Equal(300, stage.MidY, 1);
        Assert.InRange(stage.Height, 1, 600 - 2 * AdManager.adh + 0.5f);
    }
}
