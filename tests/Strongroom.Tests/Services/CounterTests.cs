/*
 * Runs CounterAPI against a CounterServer in the same process, over real HTTPS. Serve starts the
 * server, points the settings at it and loads the scene, so it comes before any request; each test
 * scripts the answer, then checks callbacks, paths and arrival times. Time-outs follow game time
 * while answers travel in real time, so the loops sleep briefly between frames.
 */
using Strongroom.Core;
using Strongroom.Engine;
using Strongroom.Services;

namespace Strongroom.Tests;

/// <summary>The counter client against a real HTTPS service on loopback.</summary>
public sealed class CounterTests : IDisposable
{
    readonly TestGame game = new();
    /// <summary>
    /// Filled by the sink and read by the tests under a lock on the list itself.
    /// </summary>
    readonly List<string> info = [];
    readonly IDisposable sink;

    public CounterTests()
    {
        GameSettings.Reset();
        sink = Log.AddSink((level, line) =>
        {
            if (level == LogLevel.Info) lock (info) info.Add(line);
        });
    }

    /// <summary>
    /// The server must start first, because its port is known only then and goes into the settings.
    /// It stamps arrivals with the game's own clock, so gaps between requests are in game seconds.
    /// Without a handler the client trusts the server's test certificate.
    /// </summary>
    CounterServer Serve(Func<Microsoft.AspNetCore.Http.HttpContext, CancellationToken, Task> answer, HttpMessageHandler? handler = null)
    {
        var server = new CounterServer(game.App.Time, answer);
        VeskSettingManager.Use(new VeskSettings { host = server.Host, id = "room-7" });
        game.Load(new Node("Manager") { new CounterAPI { transport = new HttpsCounterTransport(handler ?? CounterServer.TrustingHandler()) } });
        return server;
    }

    [Fact]
    public async Task The_totals_arrive_from_the_service()
    {
        // The answer carries a field the client does not know, which must not stop the two counts
        // from being read.
        await using var server = Serve((context, _) => CounterServer.Answer(context, "{\"play\":200,\"complete\":50,\"extra\":1}"));
        (int, int)? totals = null;
        CounterAPI.RequestGetPlayAndComplete((play, complete) => totals = (play, complete));
        game.FramesUntil(() => totals is not null, "the totals");
        Assert.Equal((200, 50), totals);
        Assert.Equal("/stat?id=room-7", Assert.Single(server.Requests).Path);
    }

    [Fact]
    public async Task The_rank_is_the_answer_as_it_came()
    {
        await using var server = Serve((context, _) => CounterServer.Answer(context, "1"));
        string? rank = null;
        CounterAPI.RequestSendComplete(answer => rank = answer);
        game.FramesUntil(() => rank is not null, "the rank");
        Assert.Equal("1", rank);
        Assert.Equal("/complete?id=room-7", Assert.Single(server.Requests).Path);
    }

    /// <summary>
    /// Each text picks the server's behaviour in the switch below: no answer at all, status 503, or
    /// a body that breaks off.
    /// </summary>
    public static TheoryData<string> Faults => ["hangs", "fails", "cuts its answer short"];

    [Theory]
    [MemberData(nameof(Faults))]
    public async Task A_service_that_never_answers_well_is_tried_five_times_on_a_fixed_schedule(string fault)
    {
        await using var server = Serve((context, stop) => fault switch
        {
            "hangs" => CounterServer.Hang(stop),
            "fails" => CounterServer.Fail(context),
            _ => CounterServer.CutShort(context),
        });
        string? rank = null;
        CounterAPI.RequestSendComplete(answer => rank = answer);
        // The fifth request leaves after about 10 + 3 + 3 + 3 = 19 seconds and is given up at
        // about 22, so 40 leaves time for a sixth to show.
        RunGameTime(40);
        // Ten seconds for the first attempt, three for each of the four after it; then it is given up.
        // An error's wait starts when it arrives, a little after the request left.
        var arrivals = server.Requests.Select(r => r.At).ToArray();
        Assert.Equal(5, arrivals.Length);
        // Pairs each arrival with the next: 0, 10, 13, 16, 19 gives the gaps 10, 3, 3, 3.
        var gaps = arrivals.Zip(arrivals.Skip(1), (a, b) => b - a);
        foreach (var (gap, expected) in gaps.Zip(new[] { 10.0, 3, 3, 3 }))
            Assert.InRange(gap, expected - 0.5, expected + 2);
        Assert.Null(rank);
        // An attempt that fails or is cut short must log one line, five in all; a hanging one is
        // not held to a number.
        if (fault != "hangs") lock (info) Assert.True(info.Count == 5, string.Join("\n", info));
    }

    [Fact]
    public async Task An_answer_that_is_not_a_count_is_logged_and_not_tried_again()
    {
        await using var server = Serve((context, _) => CounterServer.Answer(context, "<html>busy</html>"));
        bool called = false;
        CounterAPI.RequestGetPlayAndComplete((_, _) => called = true);
        game.FramesUntil(() => { lock (info) return info.Any(line => line.Contains("could not be read")); }, "the log line");
        // Ten seconds is the whole wait of a first attempt, so a retry on the usual schedule would
        // fall due in this time.
        RunGameTime(10);
        Assert.False(called);
        Assert.Single(server.Requests);
    }

    [Fact]
    public async Task The_game_does_not_trust_a_certificate_it_was_not_given()
    {
        // A plain handler checks against the system's trusted roots, which do not include the
        // certificate made for the test.
        await using var server = Serve((context, _) => CounterServer.Answer(context, "1"), handler: new SocketsHttpHandler());
        string? rank = null;
        CounterAPI.RequestSendComplete(answer => rank = answer);
        RunGameTime(12);
        Assert.Null(rank);
        // The TLS handshake fails before any HTTP is sent, so the server has no request to note.
        Assert.Empty(server.Requests);
        lock (info) Assert.Contains(info, line => line.Contains("SSL", StringComparison.OrdinalIgnoreCase));
    }

    [Fact]
    public async Task The_end_of_one_request_drops_the_others_in_flight()
    {
        await using var server = Serve((context, stop) => context.Request.Path == "/play"
            ? CounterServer.Hang(stop)
            : CounterServer.Answer(context, "{\"play\":3,\"complete\":1}"));
        CounterAPI.RequestSendPlay();
        // The play request must have reached the server before the second one starts, or there
        // would be nothing in flight to drop.
        game.FramesUntil(() => server.Requests.Count == 1, "the play request");
        bool shown = false;
        CounterAPI.RequestGetPlayAndComplete((_, _) => shown = true);
        game.FramesUntil(() => shown, "the totals");
        // Longer than the full schedule of about 22 seconds, so a retry of "/play" would have been
        // noted.
        RunGameTime(30);
        // The hanging "/play" lost its time-out with the totals' answer, so it was never sent again.
        Assert.Equal(1, server.Requests.Count(r => r.Path.StartsWith("/play")));
    }

    [Fact]
    public async Task Leaving_the_title_drops_a_request_under_way()
    {
        await using var server = Serve((_, stop) => CounterServer.Hang(stop));
        CounterAPI.RequestSendPlay();
        game.FramesUntil(() => server.Requests.Count == 1, "the play request");
        // Stands for leaving the title: the call must also cancel the retries, four of which would
        // otherwise arrive in the next 30 seconds.
        CounterAPI.StopAllRequests();
        RunGameTime(30);
        Assert.Single(server.Requests);
    }

    /// <summary>Game time at the pace of frames, with real time between them so that requests can travel.</summary>
    void RunGameTime(double seconds)
    {
        // Measures on the same clock that the server stamps arrivals with.
        double end = game.App.Time.Time + seconds;
        while (game.App.Time.Time < end)
        {
            game.Frame();
            Thread.Sleep(1);
        }
    }

    public void Dispose()
    {
        sink.Dispose();
        VeskSettingManager.Use(null);
        game.Dispose();
    }
}
