using Strongroom.Core;
using Strongroom.Engine;
using Strongroom.Presentation;

namespace Strongroom.Shell;

/// <summary>A message with one button, or none. However it is closed, it fades out and then runs its closed action.</summary>
public sealed class MessageAlertBox : AlertBox
{
    /// <summary>The text of the message.</summary>
    public Text? text;

    /// <summary>The label of the single button; none in the template without a button.</summary>
    public Text? buttonText;

    /// <summary>The fade that every close plays.</summary>
    public UIEffect? effect;

    /// <summary>Runs once the box has faded out; may be none.</summary>
    public Action? closed;

    public AlertBox Show(string jp, string en, Action? closed, string buttonTextJp, string buttonTextEn)
    {
        text ??= Find("Window/Text")?.Get<Text>();
        buttonText ??= Find("Window/Button/Text")?.Get<Text>();
        Show();
        if (text is not null) text.Content = LanguageUtils.Select(jp, en);
        if (buttonText is not null) buttonText.Content = LanguageUtils.Select(buttonTextJp, buttonTextEn);
        this.closed = closed;
        return this;
    }

    /// <summary>Always fades, whatever the argument says.</summary>
    public override void Close(bool closeWithFade)
    {
        if (!BeginClose()) return;
        (effect ?? Effect).FadeOut(() =>
        {
            closed?.Invoke();
            Node.Destroy();
        });
    }

    /// <summary>The button's click.</summary>
    public void OnClickClose() => Close(true);
}
