using Strongroom.Core;
using Strongroom.Engine;

namespace Strongroom.Shell;

/// <summary>A question with two choices. A choice runs its action, then closes the box; the back key closes it and runs neither.</summary>
public sealed class DialogBox : AlertBox
{
    /// <summary>The text of the question.</summary>
    public Text? message;

    /// <summary>The choices of the phone layout, "Choice1" and "Choice2", each a button with a text below it.</summary>
    public Node? mob;

    /// <summary>The choices of the other layout, removed when the dialog shows.</summary>
    public Node? web;

    /// <summary>
    /// Opens the dialog. <paramref name="closeWithFade"/> applies to the first choice; the second
    /// choice and the back key always close with the fade.
    /// </summary>
    public void Show(string ja, string en, string choice1Ja, string choice1En, string choice2Ja, string choice2En,
        Action choice1, Action choice2, bool closeWithFade)
    {
        message ??= Find("Window/Message")?.Get<Text>();
        mob ??= Find("Window/MobUI");
        web ??= Find("Window/WebUI");
        Show();
        if (message is not null) message.Content = LanguageUtils.Select(ja, en);
        if (web is not null) this.DisableAndDestroy(web);
        Bind("Choice1", choice1Ja, choice1En, () => { choice1(); Close(closeWithFade); });
        Bind("Choice2", choice2Ja, choice2En, () => { choice2(); Close(true); });
    }

    void Bind(string name, string ja, string en, Action onClick)
    {
        if (mob?.Child(name) is not { } choice) return;
        if (choice.GetInChildren<Text>(includeInactive: true) is { } label) label.Content = LanguageUtils.Select(ja, en);
        if (choice.GetInChildren<Button>(includeInactive: true) is not { } button) return;
        button.OnClick.Clear();
        // A tap that lands while the box is already on its way out must not choose again.
        button.OnClick.Add(() => { if (!IsClosing) onClick(); });
    }
}
