using Strongroom.Core;
using Strongroom.Engine;

namespace Strongroom.Services;

/// <summary>Shows a Japanese/English pair in the text of its node, and follows the language when it changes.</summary>
sealed class PairedText(string ja, string en) : Component
{
    LanguageType? shown;

    public void Set(string japanese, string english)
    {
        (ja, en) = (japanese, english);
        shown = null;
        Update();
    }

    protected override void Update()
    {
        if (shown == GameSettings.language || Get<Text>() is not { } text) return;
        shown = GameSettings.language;
        text.Content = LanguageUtils.Select(ja, en);
    }
}
