namespace Strongroom.Services;

/// <summary>The size of a banner, in screen pixels.</summary>
public readonly record struct AdSize(int Width, int Height);
