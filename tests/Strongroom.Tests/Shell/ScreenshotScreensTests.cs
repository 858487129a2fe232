/*
 * Plays one capture and one visit to the gallery per language, saving a frame of the gallery
 * button, the flash, the flight and the open gallery. The only assertion is that the gallery is
 * showing at the end.
 */
using Strongroom.Core;

namespace Strongroom.Tests.Shell;

/// <summary>The gallery and the flying print drawn in each language, kept as pictures for a person to look at.</summary>
public sealed class ScreenshotScreensTests
{
    [Theory]
    [InlineData(LanguageType.En)]
    [InlineData(LanguageType.Ja)]
    public void The_gallery_and_the_flight_are_drawn(LanguageType language)
    {
        using var stage = new PhotoStage(language, new VeskSettings { skipAdMode = true });
        stage.Store(1, 2, 3, 4, 5, 6);
        // Puts a blank cell into the saved picture of the gallery.
        File.WriteAllText(Path.Combine(stage.Folder, PhotoStage.Name(3)), "not a picture");
        stage.Open();
        stage.Game.Frame();
        stage.Game.SaveFrame($"strongroom-gallery-button-{language}");

        stage.Tap(stage.ScreenshotButton);
        stage.Game.Step(3);
        stage.Game.SaveFrame($"strongroom-flash-{language}");
        // Lands while the print is in the air; the full second after the saved frame lets the
        // flight end before the gallery is tapped.
        stage.Wait(0.75);
        stage.Game.SaveFrame($"strongroom-flight-{language}");
        stage.Wait(1);

        stage.Tap(stage.GalleryButton);
        stage.Tap(stage.Gallery.nextButton!);
        stage.Game.Frame();
        stage.Game.SaveFrame($"strongroom-gallery-{language}");
        Assert.True(stage.Gallery.Node.ActiveInHierarchy);
    }
}
