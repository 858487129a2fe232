using Strongroom.Core;
using Strongroom.Engine;

namespace Strongroom.Presentation;

/// <summary>
/// The phone's message line: hidden until a message comes, then faded in over the room's lower edge, and
/// faded out when it closes. A screenshot closes it at once. A message published before the line started,
/// in whatever order the scene starts its parts, is still shown.
/// </summary>
public sealed class MobMessageBox : MessageBox
{
    bool fadingOut;

    UIEffect Effect => Node.Ensure<UIEffect>();

    public override void Init(RoomModel roomModel, RoomConfiguration roomConfiguration)
    {
        if (DisplayManager.GetPlatform() != DisplayPlatform.Mob) return;
        base.Init(roomModel, roomConfiguration);
        if (ScreenshotEvents.Manager is { } screenshots) screenshots.OnScreenshowWillStart += CloseNow;
        // A message published before the line followed the model, such as a greeting set up earlier.
        if (roomModel.currentMessage.Value is { Length: > 0 } pending) Show(pending);
    }

    /// <summary>Starts hidden, unless a message already came.</summary>
    protected override void Start()
    {
        if (Label() is not { Content.Length: > 0 }) Node.SetActive(false);
    }

    public override void Show(string message)
    {
        if (fadingOut && Label() is { } label)
        {
            // The closing message is gone already; only its picture was still fading.
            label.Content = "";
            fadingOut = false;
        }
        base.Show(message);
        if (text is not { Content.Length: > 0 }) return;
        if (!Node.ActiveSelf) Effect.Hide();
        Effect.FadeIn();
    }

    /// <summary>Fades the line out; its label is emptied when the fade ends.</summary>
    public override void Close()
    {
        base.Close();
        if (!Node.ActiveSelf)
        {
            if (text is not null) text.Content = "";
            return;
        }
        fadingOut = true;
        Effect.FadeOut(() =>
        {
            fadingOut = false;
            if (text is not null) text.Content = "";
        });
    }

    /// <summary>Closes without a fade, so the line is gone from the very next frame.</summary>
    void CloseNow()
    {
        base.Close();
        fadingOut = false;
        if (text is not null) text.Content = "";
        Effect.Hide();
    }
}
