namespace Strongroom.Shell;

/// <summary>The review flow of a build that sits in no store: every request answers "not available" at once.</summary>
public sealed class OfflineStoreReview : IStoreReview
{
    public const string NotAvailable = "not available";

    public StoreReviewStep RequestReviewFlow() => StoreReviewStep.Failed(NotAvailable);

    public StoreReviewStep LaunchReviewFlow(object reviewInfo) => StoreReviewStep.Failed(NotAvailable);
}
