using Strongroom.Engine;
using Strongroom.Presentation;
using static Strongroom.Presentation.Ui;

namespace Strongroom.Scenes;

public static partial class Templates
{
    /// <summary>A question over two choices: the first in brass, the second plain.</summary>
    public static Node DialogBox()
    {
        // The other layout's choices, stacked; the dialog removes them when it shows.
        var web = new Node("WebUI", BoxFrame.Foot(200))
        {
            Button("Choice1", Rect.Top(Theme.BoxButtonHeight)),
            Button("Choice2", Rect.Top(Theme.BoxButtonHeight, Theme.BoxButtonHeight + Theme.Gap), look: ButtonLook.Secondary),
        };
        web.SetActive(false);
        return BoxFrame.Build("DialogBox", new Shell.DialogBox(), 230,
            BoxFrame.Message("Message", Theme.BoxPadding + 4, BoxFrame.AboveFoot - 4, Theme.Question),
            Row("MobUI", BoxFrame.Foot(), Button("Choice1", Rect.Fill), Button("Choice2", Rect.Fill, look: ButtonLook.Secondary)),
            web);
    }
}
