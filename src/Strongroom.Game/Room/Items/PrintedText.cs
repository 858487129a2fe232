using Strongroom.Core;
using Strongroom.Engine;

namespace Strongroom.Room;

/// <summary>
/// A message printed on a plate or a page, written from the message table in the first frame it shows:
/// in one language for a page that exists in each (the other language's page is simply not shown), or
/// else in the player's language. Scripts may write over it later.
/// </summary>
public sealed class PrintedText(string messageKey, LanguageType? language = null) : Component
{
    bool written;

    protected override void Update()
    {
        if (written || Node.Get<Text>() is not { } text) return;
        text.Content = language is { } printedIn ? TextAssetManager.GetMessage(messageKey, printedIn) : TextAssetManager.GetMessage(messageKey);
        written = true;
    }
}
