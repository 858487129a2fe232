/*
 * Measures the contrast of each listed pair of text and surface colours from the theme and the
 * button looks, and fails any pair below 4.5 to 1.
 */
using Strongroom.Engine;
using Strongroom.Presentation;

namespace Strongroom.Tests.Presentation;

public sealed class ThemeTests
{
    /// <summary>
    /// The list is kept by hand, so a new colour pair is only checked once it has a row here. The
    /// first value just names the row when it fails.
    /// </summary>
    public static TheoryData<string, Color, Color> Pairs => new()
    {
        { "body on paper", Theme.Ink, Theme.Paper },
        { "small on paper", Theme.InkSoft, Theme.Paper },
        { "title on teal", Theme.OnTeal, Theme.Teal },
        { "primary button", ButtonLook.Primary.Label, ButtonLook.Primary.Face },
        { "secondary button", ButtonLook.Secondary.Label, ButtonLook.Secondary.Face },
        { "button on dark", ButtonLook.OnDark.Label, ButtonLook.OnDark.Face },
        { "alert on paper", Theme.Alert, Theme.Paper },
        { "link on paper", Theme.Link, Theme.Paper },
        { "header mark", ButtonLook.Header.Label, ButtonLook.Header.Face },
        { "quiet mark", ButtonLook.Quiet.Label, ButtonLook.Quiet.Face },
    };

    [Theory]
    [MemberData(nameof(Pairs))]
    public void Every_text_colour_is_readable_on_its_surface(string use, Color ink, Color surface)
    {
        float contrast = Contrast.Of(ink, surface);
        // The bound is inclusive: 4.5 passes, 4.49 fails.
        Assert.True(contrast >= 4.5f, $"{use}: {contrast:0.00}:1");
    }
}
