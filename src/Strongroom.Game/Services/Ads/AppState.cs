namespace Strongroom.Services;

/// <summary>Whether the game is in front of the player or put away (minimised).</summary>
public enum AppState { Foreground, Background }
