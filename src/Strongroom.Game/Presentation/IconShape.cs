namespace Strongroom.Presentation;

/// <summary>The marks that <see cref="Icon"/> draws.</summary>
public enum IconShape
{
    Lightbulb,
    Camera,
    Photos,
    Gear,
    Close,
    Chevron,
    JumpDown,
    Speaker,
    SpeakerOff,
}
