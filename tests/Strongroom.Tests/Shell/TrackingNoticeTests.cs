/*
 * Follows the tracking explanation box on a BoxStage from opening, through a back press that must
 * leave it open, to the Next button that closes it.
 */
using Strongroom.Scenes;
using Strongroom.Shell;

namespace Strongroom.Tests.Shell;

public sealed class TrackingNoticeTests : IDisposable
{
    readonly BoxStage stage = new();

    public void Dispose() => stage.Dispose();

    [Fact]
    public void The_tracking_explanation_points_at_the_choice_and_only_next_closes_it_making_the_request_once()
    {
        int requests = 0;
        var box = AlertBoxManager.Create<AttRequestMessageBox>(Templates.AttRequestMessageBox);
        box.Show(() => requests++);
        stage.Wait();
        Assert.True(box.imageEn!.ActiveSelf);
        Assert.False(box.imageJa!.ActiveSelf);
        // Two readings 0.2 seconds apart differ only if the arrow is moving.
        float before = box.arrow!.Position.X;
        stage.Wait(0.2);
        Assert.NotEqual(before, box.arrow.Position.X);

        stage.Back();
        stage.Wait();
        Assert.Equal([box], stage.Visible);

        // The second tap comes with no wait between, so a repeated press must not raise requests
        // to 2.
        stage.Tap(box, "Window/Next");
        stage.Tap(box, "Window/Next");
        stage.Wait();
        Assert.Equal(1, requests);
        Assert.Empty(stage.Visible);
        Assert.Equal(0, stage.Game.App.Tweens.Count);
    }
}
