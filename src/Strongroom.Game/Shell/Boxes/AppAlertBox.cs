using Strongroom.Core;
using Strongroom.Engine;

namespace Strongroom.Shell;

/// <summary>Recommends the app version, with a button for each store.</summary>
public sealed class AppAlertBox : AlertBox
{
    /// <summary>The two store buttons, as the template made them.</summary>
    public Node? appStore, googlePlay;

    public override void Show()
    {
        base.Show();
        this.SetText("Window/Text",
            "スマートフォンやタブレット端末を\nお使いの場合は、アプリ版の方が\nより快適にプレイできます。",
            "If you are using a smartphone or tablet,\nthe app version is more comfortable to play.");
    }

    public void AppStoreClick() => App.Current?.Host.OpenUrl(BoxLinks.AppStore(VeskSettingManager.GetSettings().appStoreId));

    public void GooglePlayClick() => App.Current?.Host.OpenUrl(BoxLinks.GooglePlay);
}
