namespace Strongroom.Core;

/// <summary>The two layouts a view may carry.</summary>
public enum DisplayPlatform
{
    Web = 0,
    Mob = 1,
}
