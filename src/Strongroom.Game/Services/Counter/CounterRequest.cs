using Strongroom.Engine;

namespace Strongroom.Services;

/// <summary>One GET in flight. The work runs on the thread pool; the answer is handed to the main thread, and only then is the request done.</summary>
sealed class CounterRequest
{
    readonly CancellationTokenSource abort = new();

    public bool IsDone { get; private set; }

    /// <summary>The answer once done.</summary>
    public CounterAnswer Answer { get; private set; } = CounterAnswer.Fail("Request not finished");

    public static CounterRequest Send(ICounterTransport transport, string url)
    {
        var request = new CounterRequest();
        var app = App.Current!;
        Task.Run(() => transport.Get(url, request.abort.Token))
            .ContinueWith(task => MainThread.Post(app, () => request.Finish(task)), TaskScheduler.Default);
        return request;
    }

    /// <summary>Gives the request up; its answer then comes back as failed.</summary>
    public void Abort()
    {
        if (!IsDone) abort.Cancel();
    }

    void Finish(Task<CounterAnswer> task)
    {
        Answer = task.IsCompletedSuccessfully ? task.Result : CounterAnswer.Fail(task.Exception?.GetBaseException().Message ?? "Request aborted");
        IsDone = true;
        abort.Dispose();
    }
}
