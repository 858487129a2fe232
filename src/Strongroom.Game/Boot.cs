using Strongroom.Engine;

namespace Strongroom;

/// <summary>The game's one entry point for a host.</summary>
public static class Game
{
    /// <summary>Registers the game's scenes on the app and loads the first; it has none yet, so the host shows its own.</summary>
    public static void Boot(App app) => _ = app;
}
