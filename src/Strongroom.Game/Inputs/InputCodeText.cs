using Strongroom.Engine;

namespace Strongroom.Inputs;

/// <summary>A code cell that shows its symbol as a string, and a blinking "_" while it waits.</summary>
public class InputCodeText : Component, ISerialInputUnit
{
    const string Blank = "_";

    public Text? text;

    public Sequence? blink;

    /// <summary>The text of symbol s at index s; given by the field.</summary>
    public string[] symbolMap = [];

    public void Init(string[] symbolMap)
    {
        this.symbolMap = symbolMap;
        Init();
    }

    public void Init()
    {
        text = Get<Text>();
        Reset();
    }

    public void Reset()
    {
        StopBlink();
        SetAlpha(1);
        if (text is not null) text.Content = Blank;
    }

    public void Wait()
    {
        Reset();
        blink = CursorBlink.Start(Node, () => SetAlpha(1), () => SetAlpha(0));
    }

    /// <summary>A symbol outside the map shows nothing.</summary>
    public void Input(int symbol)
    {
        StopBlink();
        SetAlpha(1);
        if (text is not null) text.Content = symbol >= 0 && symbol < symbolMap.Length ? symbolMap[symbol] : "";
    }

    /// <summary>The text's opacity, keeping its colour.</summary>
    public void SetAlpha(float alpha)
    {
        if (text is not null) text.Color = text.Color.WithAlpha(alpha);
    }

    void StopBlink()
    {
        blink?.Kill();
        blink = null;
    }

    protected override void OnDestroy() => StopBlink();
}
