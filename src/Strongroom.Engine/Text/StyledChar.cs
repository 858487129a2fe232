namespace Strongroom.Engine;

/// <summary>One character of a marked-up text: its UTF-16 text, where it stands in the source, and its style.</summary>
public readonly record struct StyledChar(string Text, int SourceIndex, TextStyle Style)
{
    public int CodePoint => char.ConvertToUtf32(Text, 0);
    public bool IsNewLine => Text == "\n";
    public bool IsWhiteSpace => char.IsWhiteSpace(Text, 0);
}
