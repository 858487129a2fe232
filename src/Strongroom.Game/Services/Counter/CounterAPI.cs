using System.Text.Json;
using Strongroom.Core;
using Strongroom.Engine;

namespace Strongroom.Services;

/// <summary>
/// The client of the play and escape counter. Each request is a GET guarded by a time-out and tried up to five
/// times; the end of any attempt stops every other running request of the client. Without a service host in
/// the settings, the same requests are answered from counts in the data folder.
/// </summary>
public sealed class CounterAPI : SingletonBehaviour<CounterAPI>
{
    public const int MAX_REQUEST_COUNT = 5;

    /// <summary>Seconds: the time-out of every attempt after the first, and its wait after an error.</summary>
    public const float RETRY_INTERVAL = 3.0f;

    /// <summary>Seconds: the first attempt's time-out and wait for the two counting requests.</summary>
    const float SendInterval = 10f;

    readonly List<Routine> running = [];
    bool ownsTransport;

    /// <summary>How requests travel; when none is given, HTTPS to the settings' host, or the local counts without one.</summary>
    public ICounterTransport? transport;

    /// <summary>Reads both totals; the callback gets (play, complete), or never runs when they cannot be had.</summary>
    public static void RequestGetPlayAndComplete(Action<int, int> callback) =>
        Instance?.Request("stat", RETRY_INTERVAL, body =>
        {
            if (ReadStat(body) is { } stat) callback(stat.play, stat.complete);
        });

    public static void RequestGetComplate(Action<int> callback) =>
        Instance?.Request("stat", RETRY_INTERVAL, body =>
        {
            if (ReadStat(body) is { } stat) callback(stat.complete);
        });

    /// <summary>Counts one more game started; the answer is not read.</summary>
    public static void RequestSendPlay() => Instance?.Request("play", SendInterval, _ => { });

    /// <summary>Counts one more escape; the callback gets the answer's text, the player's escape rank.</summary>
    public static void RequestSendComplete(Action<string> callback) => Instance?.Request("complete", SendInterval, callback);

    /// <summary>Stops every running request: none of them calls back or tries again, though what was sent has gone out.</summary>
    public static void StopAllRequests() => Instance?.StopAll();

    ICounterTransport Transport
    {
        get
        {
            if (transport is not null) return transport;
            ownsTransport = true;
            var host = VeskSettingManager.GetSettings().host;
            return transport = string.IsNullOrEmpty(host) ? new LocalCounter(App.Current!.Host.DataFolder) : new HttpsCounterTransport();
        }
    }

    void Request(string what, float interval, Action<string> answered)
    {
        var settings = VeskSettingManager.GetSettings();
        // The id goes into the address as it is, unescaped.
        Send("https://" + settings.host + "/" + what + "?id=" + settings.id, 0, interval, answered);
    }

    void Send(string url, int tryCount, float interval, Action<string> answered)
    {
        if (tryCount == MAX_REQUEST_COUNT) return;
        Begin(Attempt(url, tryCount, interval, answered));
    }

    IEnumerator<object?> Attempt(string url, int tryCount, float interval, Action<string> answered)
    {
        var request = CounterRequest.Send(Transport, url);
        Begin(TimeOut(request, url, tryCount, interval, answered));
        yield return Wait.Until(() => request.IsDone);
        if (request.Answer.Failed)
        {
            Log.Info(request.Answer.Error!);
            yield return Wait.Seconds(interval);
            StopAll();
            Send(url, tryCount + 1, RETRY_INTERVAL, answered);
            yield break;
        }
        StopAll();
        answered(request.Answer.Body);
    }

    /// <summary>Aborts a request still open after <paramref name="interval"/> and tries again at once.</summary>
    IEnumerator<object?> TimeOut(CounterRequest request, string url, int tryCount, float interval, Action<string> answered)
    {
        yield return Wait.Seconds(interval);
        if (request.IsDone) yield break;
        request.Abort();
        StopAll();
        Send(url, tryCount + 1, RETRY_INTERVAL, answered);
    }

    void Begin(IEnumerator<object?> steps)
    {
        running.RemoveAll(routine => routine.IsDone);
        running.Add(StartRoutine(steps));
    }

    void StopAll()
    {
        foreach (var routine in running.ToArray()) App.Current!.Routines.Stop(routine);
        running.Clear();
    }

    static Stat? ReadStat(string body)
    {
        try { return Stat.Parse(body); }
        catch (JsonException e)
        {
            Log.Info("The counter's totals could not be read: " + e.Message);
            return null;
        }
    }

    protected override void OnDestroy()
    {
        if (ownsTransport && transport is IDisposable disposable) disposable.Dispose();
    }
}
