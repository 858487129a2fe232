using Strongroom.Engine;
using Strongroom.Presentation;
using static Strongroom.Presentation.Ui;

namespace Strongroom.Scenes;

public static partial class Templates
{
    const float SettingsTop = Theme.BoxPadding + 36 + 24;
    const float SettingsFoot = 16f;

    /// <summary>The settings card: one row per setting under the title, a value button or a chevron at each row's end, and a close mark.</summary>
    public static Node SettingsBox()
    {
        var box = new Shell.SettingsBox();
        string[] rows = ["Sound", "Language", "Policy", "OpenPolicy", "Tutorial"];
        var languageValue = Button("Text", ValueAtEnd(196), look: ButtonLook.Secondary, onClick: box.LanguageClick);
        languageValue.Find("Text")!.Get<Text>()!.Bold = false;
        var frame = BoxFrame.Build("SettingsBox", box, SettingsTop + rows.Length * Shell.SettingsBox.RowHeight + SettingsFoot,
            BoxFrame.Title(),
            SettingRow("Sound", Theme.Body, Button("Text", ValueAtEnd(112), look: ButtonLook.Secondary, onClick: box.ClickSound)),
            SettingRow("Language", Theme.Body, languageValue),
            TappableRow("Policy", Theme.Body, box.PolicyClick),
            TappableRow("OpenPolicy", Theme.Body.In(Theme.Link), box.OpenPolicyClick),
            TappableRow("Tutorial", Theme.Body, box.TutorialClick),
            WindowChrome.CloseDisc("Close", Rect.Pinned(1, 0, Theme.CloseSize, Theme.CloseSize, -12, 12), () => box.Close(true)));
        frame.Find("Window")!.Add(new RowStack(SettingsTop, rows));
        return frame;
    }

    /// <summary>A row whose label is its own text, so that writing to the row writes the label; a rule marks its top.</summary>
    static Node SettingRow(string name, TextLook look, params Node[] children) => new(name, BoxFrame.Band(SettingsTop, Shell.SettingsBox.RowHeight))
    {
        LabelText(look with { Settings = look.Settings with { VerticalAlignment = VerticalAlignment.Middle, Wrap = false, BestFit = true, MinSize = 14, MaxSize = look.Settings.FontSize } }),
        new Node("Rule", Rect.Top(1)) { new Panel(Theme.Rule, 0) { RaycastTarget = false } },
        children,
    };

    /// <summary>A row that is one button across the card's width, with a chevron at its end.</summary>
    static Node TappableRow(string name, TextLook look, Action onClick)
    {
        var button = new Button();
        button.OnClick.Add(onClick);
        var row = SettingRow(name, look, new Node("Chevron", ValueAtEnd(24, 24)) { new Icon(IconShape.Chevron, Theme.InkSoft) });
        row.Add(new HitArea());
        row.Add(button);
        return row;
    }

    static Rect ValueAtEnd(float width, float height = Theme.MinControl) => Rect.Pinned(1, 0.5f, width, height);
}
