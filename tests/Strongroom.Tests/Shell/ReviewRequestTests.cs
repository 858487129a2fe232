/*
 * Checks the timing and order of the store review on the end screen, using a store that records
 * its calls and finishes a step only when told. EndWith opens the screen and swaps that store in;
 * the test then lets time pass, answers the request and reads the recorded calls.
 */
using Strongroom.Core;
using Strongroom.Shell;

namespace Strongroom.Tests.Shell;

public sealed class ReviewRequestTests
{
    /// <summary>A store whose steps the test answers by hand.</summary>
    sealed class HandStore(string? requestError) : IStoreReview
    {
        public readonly List<string> Calls = [];
        public StoreReviewStep? Request, Launch;

        public StoreReviewStep RequestReviewFlow()
        {
            Calls.Add("request");
            return Request = new StoreReviewStep();
        }

        public StoreReviewStep LaunchReviewFlow(object reviewInfo)
        {
            Calls.Add("launch " + reviewInfo);
            return Launch = new StoreReviewStep();
        }

        /// <summary>
        /// Needs a request to have been made, since there is no step to answer before that. IsDone
        /// is set last, so whoever waits on it finds the error or the result in place.
        /// </summary>
        public void AnswerRequest()
        {
            Request!.Error = requestError;
            Request.Result = requestError is null ? "info" : null;
            Request.IsDone = true;
        }
    }

    static (ShellPlayer, HandStore) EndWith(string? requestError)
    {
        var player = new ShellPlayer();
        player.App.Scenes.Load("End");
        // Runs one frame so that the end screen's controller is the current one, then replaces its
        // store well before the half second is over.
        player.Frame();
        var store = new HandStore(requestError);
        ((EndController)SceneController.Instance!).storeReview = store;
        return (player, store);
    }

    [Fact]
    public void Half_a_second_after_the_end_screen_opens_the_review_is_asked_for_and_then_launched()
    {
        var (player, store) = EndWith(null);
        using var _ = player;
        player.Wait(0.4);
        Assert.Empty(store.Calls);

        // Brings the total to about 0.6 s, past the half second that had not been reached at 0.4
        // s.
        player.Wait(0.2);
        Assert.Equal(["request"], store.Calls);
        store.AnswerRequest();
        player.Wait(0.1);

        Assert.Equal(["request", "launch info"], store.Calls);
    }

    [Fact]
    public void A_review_request_that_fails_ends_quietly()
    {
        var (player, store) = EndWith(OfflineStoreReview.NotAvailable);
        using var _ = player;
        player.Wait(0.6);
        store.AnswerRequest();
        player.Wait(0.5);

        // No launch follows a failed request, even with half a second to spare.
        Assert.Equal(["request"], store.Calls);
        Assert.Empty(player.Game.Errors);
    }
}
