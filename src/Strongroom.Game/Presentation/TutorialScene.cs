namespace Strongroom.Presentation;

/// <summary>The small scenes that the how-to-play page draws.</summary>
public enum TutorialScene { ClickDoor, Arrows, ItemBar, WheelAndEsc }
