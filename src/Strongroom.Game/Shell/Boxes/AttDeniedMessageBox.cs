/*
 * Words a modal box in Japanese and English as it is shown, and leaves fading, focus and closing
 * to AlertBox.
 */
using Strongroom.Core;

namespace Strongroom.Shell;

/// <summary>Says that tracking is not allowed and where to allow it.</summary>
public sealed class AttDeniedMessageBox : AlertBox
{
    /// <summary>
    /// Leaves escapeable at its default of true, so the back key closes this box while it is in
    /// front.
    /// </summary>
    public override void Show()
    {
        base.Show();
        this.SetText("Window/Title", "広告の設定", "Ads Settings");
        this.SetText("Window/Text",
            "<b>トラッキング</b>が許可されていません。\nご興味のある広告が流れるようにするには、\n「<b>設定</b>」アプリから、トラッキングを<b>許可してください</b>。\n" +
            "トラッキングされるデータは、広告の表示以外には使用されません。",
            "<b>Tracking</b> is not allowed.\nIf you want to see the ads you are interested in,\nplease <b>allow tracking</b> from the <b>Settings</b> app.\n" +
            "The data tracked will not be used for any purpose other than to showing ads.");
    }
}
