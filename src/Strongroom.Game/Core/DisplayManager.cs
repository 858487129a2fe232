using System.Numerics;
using Strongroom.Engine;
using Strongroom.Services;

namespace Strongroom.Core;

/// <summary>
/// Fits the scene's design area "Stage" to the screen, keeping a banner band free at the top and the bottom.
/// It sits on the scene's root beside the canvas, fits at creation, once the banners are placed (it tells the
/// ads where it is), and whenever the window changes size;
/// the layout this build uses and the frame rate of the scenes that move are its two static answers.
/// </summary>
public sealed class DisplayManager : Component
{
    /// <summary>The design size of the phone layout, in design units.</summary>
    public float mobWidth = 480, mobHeight = 720;

    /// <summary>The design size of the web layout; only <see cref="AdjustWebGL"/> reads it.</summary>
    public float webWidth = 960, webHeight = 600;

    Node? stage;
    Action? refit;

    /// <summary>Always the phone layout in this build; views remove their other layout.</summary>
    public static DisplayPlatform GetPlatform() => DisplayPlatform.Mob;

    public static void SetHighFrameRate()
    {
        if (App.Current is { } app) app.TargetFrameRate = 60;
    }

    protected override void Awake()
    {
        AdManager.displayManager = this;
        stage = Node.Child("Stage") ?? App.Current!.Scenes.FindActive("Stage");
        if (stage is null) Log.Error($"{Node.PathName} fits no \"Stage\": the scene has none.");
        AdjustScale();
    }

    // A resize may come at any time.
    protected override void OnEnable()
    {
        refit ??= AdjustScale;
        App.Current!.ScreenResized += refit;
    }

    protected override void OnDisable() => App.Current!.ScreenResized -= refit;

    /// <summary>The phone fit: the stage at its design size, scaled so that it fills the free height or the width, whichever is met first.</summary>
    public void AdjustScale()
    {
        if (stage is not null) stage.Size = new Vector2(mobWidth, mobHeight);
        if (Get<Canvas>() is { } canvas)
            canvas.ScaleFactor = ScaleFactor(App.Current!.ScreenSize, new Vector2(mobWidth, mobHeight), AdManager.adh);
    }

    public void AdjustMob() => AdjustScale();

    /// <summary>The web fit: the canvas follows the screen's height against the web design size, with no banner band.</summary>
    public void AdjustWebGL()
    {
        if (Get<Canvas>() is { } canvas)
        {
            canvas.ReferenceResolution = new Vector2(webWidth, webHeight);
            canvas.MatchWidthOrHeight = 1;
        }
        if (stage is not null) stage.Size = new Vector2(webWidth, webHeight);
    }

    /// <summary>Design units to pixels for a design of size <paramref name="design"/> on a screen with two bands of <paramref name="band"/> pixels.</summary>
    public static float ScaleFactor(Vector2 screen, Vector2 design, float band)
    {
        float k = 1 - 2 * band / screen.Y;
        // The free area is wider than the design: its height decides.
        return k * screen.Y / screen.X < design.Y / design.X ? k * screen.Y / design.Y : screen.X / design.X;
    }
}
