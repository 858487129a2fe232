using Strongroom.Core;
using Strongroom.Engine;

namespace Strongroom.Room;

/// <summary>
/// A message printed on a plate or a page, written from the message table in the first frame it shows:
/// in one language for a page that exists in each (the other language's page is simply not shown), or
/// else in the player's language, written again whenever the player changes it. Scripts may write over it
/// in between.
/// </summary>
public sealed class PrintedText(string messageKey, LanguageType? language = null) : Component
{
    LanguageType? writtenIn;

    protected override void Update()
    {
        var printIn = language ?? GameSettings.language;
        if (writtenIn == printIn || Node.Get<Text>() is not { } text) return;
        text.Content = TextAssetManager.GetMessage(messageKey, printIn);
        writtenIn = printIn;
    }
}
