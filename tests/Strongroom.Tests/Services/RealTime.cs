namespace Strongroom.Tests;

/// <summary>Waiting for work that other threads do: a worker's callback, a server's answer.</summary>
static class RealTime
{
    /// <summary>Runs frames of game time until the condition holds, letting real time pass between them; fails after a few real seconds.</summary>
    public static void FramesUntil(this TestGame game, Func<bool> condition, string what = "the condition")
    {
        var deadline = DateTime.UtcNow + TimeSpan.FromSeconds(10);
        while (!condition())
        {
            if (DateTime.UtcNow > deadline) Assert.Fail($"Timed out waiting for {what}.");
            game.Frame();
            Thread.Sleep(1);
        }
    }

    /// <summary>Lets real time pass while frames run with game time standing still, so work from other threads lands.</summary>
    public static void FramesFor(this TestGame game, TimeSpan real)
    {
        var end = DateTime.UtcNow + real;
        while (DateTime.UtcNow < end)
        {
            game.Frame(0);
            Thread.Sleep(1);
        }
    }
}
