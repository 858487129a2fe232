using Strongroom.Engine;

namespace Strongroom.Inputs;

/// <summary>A code cell that only tells whether a symbol was typed: a blank picture or a filled one.</summary>
public class InputCountSymbol : Component, ISerialInputUnit
{
    public Image? image;
    public Picture? blankSprite;
    public Picture? inputSprite;

    public void Init()
    {
        image = Get<Image>();
        Reset();
    }

    public void Reset()
    {
        if (image is not null) image.Picture = blankSprite;
    }

    public void Wait() { }

    public void Input(int symbol)
    {
        if (image is not null) image.Picture = inputSprite;
    }
}
