/*
 * Creates the box component first, since both buttons call its methods when clicked, then hands it
 * the buttons and frames everything as a card.
 */
using Strongroom.Engine;
using Strongroom.Presentation;
using static Strongroom.Presentation.Ui;

namespace Strongroom.Scenes;

public static partial class Templates
{
    /// <summary>The app version's recommendation over a button for each store.</summary>
    public static Node AppAlertBox()
    {
        var box = new Shell.AppAlertBox();
        var appStore = Button("AppStore", Rect.Fill, "iOS", onClick: box.AppStoreClick);
        var googlePlay = Button("GooglePlay", Rect.Fill, "Android", onClick: box.GooglePlayClick);
        box.appStore = appStore;
        box.googlePlay = googlePlay;
        // No title stands above, so the message starts just 4 units below the card's padding.
        return BoxFrame.Build("AppAlertBox", box, 260,
            BoxFrame.Message("Text", Theme.BoxPadding + 4, BoxFrame.AboveFoot - 4),
            Row("Stores", BoxFrame.Foot(), appStore, googlePlay));
    }
}
