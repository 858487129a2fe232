namespace Strongroom.Presentation;

/// <summary>Where the back button sits: on the left arrow's place, at the bottom centre, or on the right arrow's place.</summary>
public enum BackButtonPosition
{
    Left = 0,
    Center = 1,
    Right = 2,
}
