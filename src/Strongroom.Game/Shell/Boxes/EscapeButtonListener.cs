using Strongroom.Engine;

namespace Strongroom.Shell;

/// <summary>With no box open, the back key asks whether to quit the game.</summary>
public sealed class EscapeButtonListener : Component
{
    protected override void Update()
    {
        // The listener never enters the stack, so it is in front only when no box is open.
        if (!BackKey.IsAvailable || !AlertBoxManager.IsFocusBox(Node) || !BackKey.Take()) return;
        AlertBoxManager.CreateDialogBox().Show(
            "ゲームを終了しますか？", "Do you want to quit?",
            "はい", "Yes",
            "いいえ", "No",
            () => App.Current?.Host.Quit(), () => { },
            closeWithFade: true);
    }
}
