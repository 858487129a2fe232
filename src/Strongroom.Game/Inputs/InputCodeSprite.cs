using Strongroom.Engine;

namespace Strongroom.Inputs;

/// <summary>A code cell that shows its symbol as a picture, with a cursor object shown while it waits.</summary>
public class InputCodeSprite : Component, ISerialInputUnit
{
    /// <summary>Shows the symbol; the image on the cell itself unless set.</summary>
    public Image? image;

    public Node? cursor;

    /// <summary>The picture of symbol s at index s.</summary>
    public Picture[] spriteMap = [];

    public Sequence? blink;

    public void Init()
    {
        image ??= Get<Image>();
        Reset();
    }

    /// <summary>Cursor shown and still; no symbol.</summary>
    public void Reset()
    {
        StopBlink();
        cursor?.SetActive(true);
        if (image is null) return;
        image.Node.SetActive(false);
        image.Picture = null;
    }

    public void Wait()
    {
        Reset();
        blink = CursorBlink.Start(Node, () => cursor?.SetActive(true), () => cursor?.SetActive(false));
    }

    /// <summary>A symbol without a picture in the map leaves the image as it was.</summary>
    public void Input(int symbol)
    {
        StopBlink();
        cursor?.SetActive(false);
        if (image is null) return;
        image.Node.SetActive(true);
        if (symbol >= 0 && symbol < spriteMap.Length) image.Picture = spriteMap[symbol];
    }

    void StopBlink()
    {
        blink?.Kill();
        blink = null;
    }

    protected override void OnDestroy() => StopBlink();
}
