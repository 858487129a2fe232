using Strongroom.Engine;
using Strongroom.Presentation;
using static Strongroom.Presentation.Ui;

namespace Strongroom.Scenes;

public static partial class Templates
{
    /// <summary>A message and the one button that closes it.</summary>
    public static Node MessageAlertBox()
    {
        var box = new Shell.MessageAlertBox();
        return BoxFrame.Build("MessageAlertBox", box, 250,
            BoxFrame.Message("Text", Theme.BoxPadding + 4, BoxFrame.AboveFoot - 4),
            Button("Button", BoxFrame.Foot(200), onClick: box.OnClickClose));
    }

    /// <summary>A message alone: only the back key or the game closes it.</summary>
    public static Node MessageAlertBoxWithoutButton() => BoxFrame.Build("MessageAlertBox", new Shell.MessageAlertBox(), 160,
        BoxFrame.Message("Text", Theme.BoxPadding, Theme.BoxPadding));
}
