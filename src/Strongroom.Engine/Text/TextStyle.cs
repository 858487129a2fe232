namespace Strongroom.Engine;

/// <summary>How one character is set: its size in design units, weight, slant, and a colour of its own if a tag gave one.</summary>
public readonly record struct TextStyle(float Size, bool Bold, bool Italic, Color? Color);
