using Strongroom.Core;
using Strongroom.Engine;

namespace Strongroom.Room;

/// <summary>
/// A text printed on a page in one language, whatever language the player has chosen: a page of the other
/// language is simply not shown. It is written from the message table in the first frame the page shows.
/// </summary>
public sealed class PageText(string messageKey, LanguageType language) : Component
{
    bool written;

    protected override void Update()
    {
        if (written || Node.Get<Text>() is not { } text) return;
        text.Content = TextAssetManager.GetMessage(messageKey, language);
        written = true;
    }
}
