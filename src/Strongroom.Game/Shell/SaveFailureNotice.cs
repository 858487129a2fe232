using Strongroom.Engine;

namespace Strongroom.Shell;

/// <summary>
/// The game plays on when its save folder cannot be written, but the player must know that nothing is
/// kept: the first save of a run that fails opens a box that says so. Later failures say nothing more.
/// </summary>
public static class SaveFailureNotice
{
    public const string Japanese = "進み具合を保存できません。セーブ用のフォルダーに書き込めないためです。このまま遊べますが、ゲームを閉じると今回の進み具合は残りません。";
    public const string English = "Your progress can't be saved: the game can't write to its save folder. You can play on, but nothing will be kept when the game closes.";

    public static void Watch(App app)
    {
        bool told = false;
        app.Store.WriteFailed += () =>
        {
            if (told) return;
            told = true;
            // A save is written after the frame is drawn: the box opens at the start of the next one.
            app.Post(() => AlertBoxManager.CreateMessageAlertBox().Show(Japanese, English, null, "OK", "OK"));
        };
    }
}
