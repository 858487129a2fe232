namespace Strongroom.Core;

/// <summary>The stored screenshots, as far as the room needs them: a new game deletes them all.</summary>
public interface IScreenshotStore
{
    void DeleteAllScreenshots();
}
