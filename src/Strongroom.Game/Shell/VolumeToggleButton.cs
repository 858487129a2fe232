using Strongroom.Core;
using Strongroom.Engine;
using Strongroom.Presentation;

namespace Strongroom.Shell;

/// <summary>A one-tap mute button whose picture says whether the sound is on.</summary>
public sealed class VolumeToggleButton : Component
{
    public IconShape onSprite = IconShape.Speaker;
    public IconShape offSprite = IconShape.SpeakerOff;

    /// <summary>The mark of the child "Image".</summary>
    public Icon? image;

    protected override void Start()
    {
        image = Find("Image")?.Get<Icon>();
        Get<Button>()?.OnClick.Add(Toggle);
        UpdateSprite();
    }

    public void UpdateSprite()
    {
        if (image is not null) image.Shape = GameSettings.mute ? offSprite : onSprite;
    }

    public void Toggle()
    {
        GameSettings.ToggleMute();
        UpdateSprite();
    }
}
