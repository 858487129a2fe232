namespace Strongroom.Shell;

/// <summary>
/// The store's in-app review flow, in two steps: ask for the flow, then launch it with what the request gave.
/// Each step answers through a <see cref="StoreReviewStep"/> that a routine waits on.
/// </summary>
public interface IStoreReview
{
    StoreReviewStep RequestReviewFlow();

    StoreReviewStep LaunchReviewFlow(object reviewInfo);
}

/// <summary>One step of the review flow: done or not, and then either an error or what the next step needs.</summary>
public sealed class StoreReviewStep
{
    public bool IsDone { get; set; }
    public string? Error { get; set; }
    public object? Result { get; set; }

    public static StoreReviewStep Failed(string error) => new() { IsDone = true, Error = error };
}
