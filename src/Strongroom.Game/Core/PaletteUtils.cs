using Strongroom.Engine;

namespace Strongroom.Core;

/// <summary>The room's accent colour, written by the room's definition before any view reads it.</summary>
public static class PaletteUtils
{
    public static Color accsent = Color.White;

    /// <summary>White without opacity.</summary>
    public static readonly Color transparent = new(1, 1, 1, 0);
}
