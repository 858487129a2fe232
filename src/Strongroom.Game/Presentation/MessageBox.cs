using Strongroom.Core;
using Strongroom.Engine;

namespace Strongroom.Presentation;

/// <summary>
/// The message line: shows the room's current message and closes it five seconds after it arrived. A
/// different message starts the five seconds again; the message already shown changes nothing; "" closes at once.
/// </summary>
public abstract class MessageBox : View
{
    /// <summary>How long a message stays, in unscaled seconds.</summary>
    public const float ShowSeconds = 5f;

    /// <summary>The label, found at first use as the first text below the line.</summary>
    protected Text? text;

    /// <summary>The pending close, if any.</summary>
    protected Sequence? wait;

    /// <summary>Follows the current message from now on, without showing the one it holds.</summary>
    public override void Init(RoomModel roomModel, RoomConfiguration roomConfiguration) =>
        roomModel.currentMessage.Subscribe(Show, callOnChanged: false);

    public virtual void Show(string message)
    {
        if (Label() is not { } label) return;
        if (label.Content == message) return;
        if (message == "")
        {
            label.Content = "";
            Close();
            return;
        }
        wait?.Kill();
        wait = Tween.Delay(ShowSeconds, () =>
        {
            // The scene may be going away with its label.
            if (!label.IsDestroyed) Close();
        });
        label.Content = message;
    }

    /// <summary>Cancels the pending close without running it.</summary>
    public virtual void Close()
    {
        wait?.Kill();
        wait = null;
        Label();
    }

    /// <summary>Moves the line out of the way of what is open; the phone line stays put.</summary>
    public virtual void UpdatePosition() { }

    protected Text? Label()
    {
        if (text is null)
        {
            text = Node.GetInChildren<Text>(includeInactive: true);
            if (text is null) Log.Error($"{Node.PathName} has no text to show messages in.");
        }
        return text;
    }
}
