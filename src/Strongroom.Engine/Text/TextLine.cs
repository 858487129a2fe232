namespace Strongroom.Engine;

/// <summary>
/// One laid-out line. <see cref="FirstCharacter"/> is the index in the marked-up text of its first
/// character; <see cref="CharacterStart"/> and <see cref="CharacterCount"/> select its characters.
/// Left, Top, Width and Height are in the box's units; the width leaves out spaces at the line's end.
/// </summary>
public readonly record struct TextLine(
    int FirstCharacter, int CharacterStart, int CharacterCount, float Left, float Top, float Width, float Height, float Baseline);
