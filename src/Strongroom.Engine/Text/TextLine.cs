namespace Strongroom.Engine;

/// <summary>
/// One laid-out line. <see cref="FirstCharacter"/> is where it begins in the marked-up text: just after
/// the last character of the line above, so tags in between belong to this line, and one less is that
/// character. <see cref="CharacterStart"/> and <see cref="CharacterCount"/> select its characters.
/// Left, Top, Width and Height are in the box's units; the width leaves out spaces at the line's end.
/// </summary>
public readonly record struct TextLine(
    int FirstCharacter, int CharacterStart, int CharacterCount, float Left, float Top, float Width, float Height, float Baseline);
