using Strongroom.Core;
using Strongroom.Engine;

namespace Strongroom.Presentation;

/// <summary>
/// The web layout's message line: a framed label that fits its text up to a width, fades in and out, and
/// moves down over the room when no window is open and the up arrow shows. The phone build removes it.
/// </summary>
public sealed class WebMessageBox : MessageBox
{
    const float MoveSeconds = 0.25f;

    // Layout y grows downwards here: the lower place is the larger number.
    const float DownY = 80f;
    const float UpY = 10f;

    /// <summary>Room either side of the text inside the frame.</summary>
    const float Padding = 24f;

    /// <summary>The fade of the line's frame.</summary>
    public UIEffect? frame;

    /// <summary>The line's rectangle, which fits the text; its node's own unless set.</summary>
    public Node? rect;

    public bool upPosition = true;

    public RoomModel? roomModel;

    public float MAX_WIDTH = 460f;

    public override void Init(RoomModel roomModel, RoomConfiguration roomConfiguration)
    {
        if (DisplayManager.GetPlatform() == DisplayPlatform.Mob)
        {
            this.DisableAndDestroy(Node.Parent ?? Node);
            return;
        }
        this.roomModel = roomModel;
        base.Init(roomModel, roomConfiguration);
        roomModel.itemViewed.Subscribe(_ => UpdatePosition(), callOnChanged: false);
        roomModel.inputViewed.Subscribe(_ => UpdatePosition(), callOnChanged: false);
        roomModel.roomViewUpButtonVisible.Subscribe(_ => UpdatePosition(), callOnChanged: false);
    }

    public override void Show(string message)
    {
        if (text is null) frame?.Hide();
        base.Show(message);
        if (text is not { Content.Length: > 0 } label) return;
        frame?.FadeIn();
        UpdatePosition();
        var line = rect ?? Node;
        // Fits the text's width, up to the widest the line may be.
        line.Size = line.Size with { X = Math.Min(label.PreferredWidth + 2 * Padding, MAX_WIDTH) };
    }

    public override void Close()
    {
        base.Close();
        if (frame is null)
        {
            if (text is not null) text.Content = "";
            return;
        }
        frame.FadeOut(() => { if (text is not null) text.Content = ""; });
    }

    public override void UpdatePosition()
    {
        if (roomModel is null) return;
        bool windowOpen = roomModel.itemViewed.Value != "" || roomModel.inputViewed.Value != "";
        var line = rect ?? Node;
        if (upPosition && !windowOpen && roomModel.roomViewUpButtonVisible.Value)
        {
            line.MoveYTo(DownY, MoveSeconds);
            upPosition = false;
        }
        else if (!upPosition && (windowOpen || !roomModel.roomViewUpButtonVisible.Value))
        {
            line.MoveYTo(UpY, MoveSeconds);
            upPosition = true;
        }
    }
}
