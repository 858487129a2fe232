namespace Strongroom.Services;

/// <summary>Where a banner is anchored on the screen.</summary>
public enum AdPosition { Top, Bottom }
