using System.Collections.Concurrent;

namespace Strongroom.Engine;

/// <summary>
/// The few threads that make pictures ahead of need. A face that shows asks for dozens at once; made all
/// together, each would hold its decoded pixels until the main thread stores it, so the memory in use would
/// grow with their number, and they would take the cores that draw the next frame. Two at a time keep
/// both small; the others wait their turn, the last asked for first: what the face on show asks for goes
/// before what the faces seen before it asked for and no longer need so soon.
/// </summary>
static class PictureWorkers
{
    const int Most = 2;
    static readonly ConcurrentStack<Action> waiting = new();
    static int running;

    /// <summary>Whether no picture is being made or waits to be; for tests.</summary>
    internal static bool Idle => waiting.IsEmpty && Volatile.Read(ref running) == 0;

    public static void Run(Action job)
    {
        waiting.Push(job);
        Start();
    }

    static void Start()
    {
        while (!waiting.IsEmpty)
        {
            int now = Volatile.Read(ref running);
            if (now >= Most) return;
            if (Interlocked.CompareExchange(ref running, now + 1, now) != now) continue;
            ThreadPool.UnsafeQueueUserWorkItem(_ => Drain(), null);
            return;
        }
    }

    static void Drain()
    {
        while (waiting.TryPop(out var job)) job();
        Interlocked.Decrement(ref running);
        // A job queued after the last look but before the count went down still finds a worker.
        Start();
    }
}
