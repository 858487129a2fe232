using System.Globalization;
using Strongroom.Engine;
using Strongroom.Inputs;

namespace Strongroom.Room;

/// <summary>A code cell of the position panel: a digit, or "_" with a cursor that pulses while it waits.</summary>
public class SafePositionInputTextUnit : Component, ISerialInputUnit
{
    const string Blank = "_";

    public Text? text;
    public Image? cursor;
    public Sequence? blinkSequence;

    public void Init()
    {
        text ??= Get<Text>();
        cursor ??= Find("Cursor")?.Get<Image>();
        Reset();
    }

    public void Reset() => Show(Blank, cursorAlpha: 0);

    /// <summary>The cursor fades in and half out, without end; it stands still while the cell is hidden.</summary>
    public void Wait()
    {
        Show(Blank, cursorAlpha: null);
        if (cursor is null) return;
        blinkSequence = Tween.Sequence()
            .Append(cursor.FadeTo(1, 0.2f)).Wait(0.2f)
            .Append(cursor.FadeTo(0.3f, 0.2f)).Wait(0.2f)
            .Loop()
            .Link(Node, LinkBehaviour.PauseWhileInactive);
    }

    public void Input(int symbol) => Show(symbol.ToString(CultureInfo.InvariantCulture), cursorAlpha: 0);

    public void SetTextAlpha(float alpha)
    {
        if (text is not null) text.Color = text.Color.WithAlpha(alpha);
    }

    void Show(string content, float? cursorAlpha)
    {
        StopBlink();
        if (text is not null) text.Content = content;
        SetTextAlpha(1);
        if (cursorAlpha is { } alpha && cursor is not null) cursor.FadeTo(alpha, 0.1f);
    }

    void StopBlink()
    {
        blinkSequence?.Kill();
        blinkSequence = null;
    }

    protected override void OnDestroy() => StopBlink();
}
