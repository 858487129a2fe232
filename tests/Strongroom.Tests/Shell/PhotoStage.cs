using SkiaSharp;
using Strongroom.Core;
using Strongroom.Engine;
using Strongroom.Presentation;
using Strongroom.Scenes;
using Strongroom.Services;
using Strongroom.Shell;

namespace Strongroom.Tests.Shell;

/// <summary>
/// The room's stage as far as photographs go, at the window's default size: a striped room picture, a
/// header with the screenshot and gallery buttons where the game puts them, the capture overlay and the
/// gallery, with the screenshots, boxes, sounds and a rewarded ad kept across scenes. Each capture is
/// named one second after the last.
/// </summary>
sealed class PhotoStage : IDisposable
{
    sealed class StageController : SceneController;

    DateTime clock = new(2025, 3, 1, 9, 0, 0);

    public PhotoStage(LanguageType language = LanguageType.En, VeskSettings? settings = null)
    {
        GameSettings.Reset();
        GameSettings.language = language;
        VeskSettingManager.Use(settings ?? new VeskSettings());
        Manager = new ScreenshotManager { localTime = () => clock = clock.AddSeconds(1) };
        Game.App.Scenes.KeepAcrossScenes(new Node("Managers")
        {
            Manager, new AlertBoxManager(), new AudioPlayer(), new SoundManager { clipList = SoundManager.LoadClips() }, new RewardAdManager(),
        });
        Directory.CreateDirectory(Folder);
    }

    public TestGame Game { get; } = new();
    public HeadlessHost Host => Game.Host;
    public ScreenshotManager Manager { get; }
    public string Folder => Path.Combine(Game.DataFolder, "Screenshots");

    public Node Stage => Game.App.Scenes.FindActive("Stage")!;
    public ScreenshotGalleryView Gallery => ScreenshotGalleryView.Find()!;
    public ScreenshotView Camera => ScreenshotView.Find()!;
    public Node GalleryButton => Stage.Find("Header/GalleryButton")!;
    public Node ScreenshotButton => Stage.Find("Header/ScreenshotButton")!;

    /// <summary>Builds the stage on the files stored so far and runs its first frames.</summary>
    public PhotoStage Open()
    {
        Game.Load("Main", () =>
        [
            new Node("Root")
            {
                new Canvas { ScaleFactor = Host.ScreenSize.X / Theme.StageWidth },
                new StageController(),
                new EscapeButtonListener(),
                new Node("Stage", Rect.Centered(Theme.StageWidth, Theme.StageHeight))
                {
                    new CanvasGroup(), new Panel(Theme.TealDeep, 0),
                    Room(),
                    new Node("Header", Rect.Top(56))
                    {
                        new Panel(Theme.Teal, 0),
                        HeaderButton("ScreenshotButton", 64, () => ScreenshotView.Find()?.TakeScreenshot()),
                        HeaderButton("GalleryButton", Theme.StageWidth - 64 - 48, () => ScreenshotGalleryView.Find()?.Show(), new ScreenshotGalleryButton()),
                    },
                    Templates.ScreenshotCapture(),
                    Templates.ScreenshotGallery(),
                },
            },
        ]);
        Game.Step(2);
        return this;
    }

    static Node Room()
    {
        var room = new Node("RoomView", Rect.At(0, 56, 480, 480)) { new Panel(Theme.Cream, 0) };
        for (int i = 0; i < 6; i++) room.Add(new Node("Stripe" + i, Rect.At(i * 80, 0, 40, 480)) { new Panel(Theme.TealLight, 0) });
        return room;
    }

    static Node HeaderButton(string name, float x, Action onClick, Component? behaviour = null)
    {
        var button = Ui.Button(name, Rect.At(x, 4, 48, 48), "", ButtonLook.OnDark, onClick);
        if (behaviour is not null) button.Add(behaviour);
        return button;
    }

    /// <summary>Puts a rewarded ad in the ads' hands, ready to be shown.</summary>
    public HeldRewardedAd HoldAd()
    {
        var ad = new HeldRewardedAd();
        RewardAdManager.Instance!.rewardedAd = ad;
        return ad;
    }

    /// <summary>Writes stored photos straight into the folder, each a flat colour, named by the given second of the day.</summary>
    public string[] Store(params int[] seconds) =>
        [.. seconds.Select(second => Store(Name(second), new SKColor((byte)(second * 37 % 256), (byte)(second * 11 % 256), 200)))];

    public string Store(string fileName, SKColor color)
    {
        using var bitmap = new SKBitmap(16, 16);
        bitmap.Erase(color);
        using var data = bitmap.Encode(SKEncodedImageFormat.Png, 100);
        var path = Path.Combine(Folder, fileName);
        File.WriteAllBytes(path, data.ToArray());
        return path;
    }

    public static string Name(int second) => $"Screenshot_20250301_{second / 3600:00}{second / 60 % 60:00}{second % 60:00}.png";

    /// <summary>A press and release at the middle of the node, as a player's tap.</summary>
    public void Tap(Node node)
    {
        var r = node.ScreenRect;
        Host.Click(r.MidX, r.MidY);
    }

    public void Wait(double seconds) => Host.RunFor(seconds);

    /// <summary>The file names of the strip's photos in strip order, and "" for a blank cell.</summary>
    public string[] Strip => [.. Gallery.Cells.Select(cell => cell.Get<ScreenshotThumbnail>()!.id)];

    public void Dispose()
    {
        Game.Dispose();
        VeskSettingManager.Use(null);
        GameSettings.Reset();
    }
}
