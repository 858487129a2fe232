using Strongroom.Core;
using Strongroom.Engine;
using Strongroom.Presentation;

namespace Strongroom.Room;

/// <summary>Which comes first when a key opens its lock: using the key up, or recording the lock's flag.</summary>
public enum KeyOrder { UseItemFirst, SetFlagFirst }

/// <summary>
/// The moves that many faces share, written once: a key unlocking a box, a box behind an input panel,
/// a box that toggles, and a jump from one close-up to its sibling.
/// </summary>
public static class RoomSequences
{
    /// <summary>How long a turned key takes before its box swings open.</summary>
    public const float UnlockDelay = 0.5f;

    /// <summary>
    /// A tap on a box locked by key <paramref name="keyItem"/>, recorded by <paramref name="flag"/>: once
    /// unlocked it simply opens; with the right key selected the key is used up, the flag set, "Unlock"
    /// plays and the box opens half a second later; otherwise the model has said why it stays shut.
    /// </summary>
    /// A lock whose open look follows the flag's bindings passes <paramref name="refreshAtOnce"/> false and
    /// refreshes them in <paramref name="open"/>.
    public static void KeyUnlock(RoomModel model, string keyItem, string flag, Action open, KeyOrder order = KeyOrder.UseItemFirst,
        bool refreshAtOnce = true)
    {
        if (model.GetFlag(flag))
        {
            open();
            return;
        }
        if (model.GetKeySelectState(keyItem, "locked1") != KeySelectState.CorrectKey) return;
        if (order == KeyOrder.UseItemFirst)
        {
            model.UseItem(keyItem);
            model.SetFlag(flag, refreshAtOnce);
        }
        else
        {
            model.SetFlag(flag, refreshAtOnce);
            model.UseItem(keyItem);
        }
        SoundManager.Play("Unlock");
        SceneController.Freeze();
        Tween.Sequence().Wait(UnlockDelay).Do(open).Do(SceneController.Resume);
    }

    /// <summary>Wires a key-locked box: a tap on its closed child runs <see cref="KeyUnlock"/>.</summary>
    public static RoomBox KeyBox(RoomClip face, RoomModel model, string name, string keyItem, string flag, KeyOrder order = KeyOrder.UseItemFirst)
    {
        var box = new RoomBox(face, name);
        face.AddOnClick(box.ClosedPath, () => KeyUnlock(model, keyItem, flag, box.Open, order));
        return box;
    }

    /// <summary>
    /// Wires a box whose lock is the input panel <paramref name="panel"/>, solved when <paramref name="flag"/>
    /// is set: a tap on the closed child opens the box once solved, else shows the panel; when the panel's
    /// checker sets the flag, the panel closes with "Accept" and the box opens. Close it in the face's show hook.
    /// A face whose box opens in its own way gives <paramref name="open"/>, and <paramref name="accepted"/>
    /// where the panel's acceptance does more than open it.
    /// </summary>
    public static RoomBox InputBox(RoomClip face, RoomModel model, string name, string panel, string flag,
        Action? open = null, Action? accepted = null)
    {
        var box = new RoomBox(face, name);
        var opening = open ?? box.Open;
        face.AddOnClick(box.ClosedPath, () => InputUnlock(model, flag, panel, opening));
        model.SubscribeFlag(flag, () => face.PlayInputViewAccepted(accepted ?? opening, model));
        return box;
    }

    /// <summary>A tap on a box behind the input panel <paramref name="panel"/>: it opens once <paramref name="flag"/> is set, else the panel shows.</summary>
    public static void InputUnlock(RoomModel model, string flag, string panel, Action open)
    {
        if (model.GetFlag(flag)) open();
        else model.ShowInputView(panel);
    }

    /// <summary>The tap on an open box whose closing does more than swap its two children: it closes, then "OpenBox" plays.</summary>
    public static Action CloseAndSound(Action close) => () =>
    {
        close();
        SoundManager.Play("OpenBox");
    };

    /// <summary>
    /// Wires a box whose open state is the custom state <paramref name="state"/> (1 open, 0 shut): its two
    /// children follow the state by their bindings, and each tap sets the state and plays "OpenBox". A tap
    /// on the closed child while still locked runs <paramref name="whileLocked"/>, if given.
    /// </summary>
    /// <param name="openedExtent">How far the open child's area reaches beyond it, for a door that opens edge-on to the view.</param>
    public static void ToggleBox(RoomClip face, RoomModel model, string name, string state, Func<bool> unlocked, Action? whileLocked = null, int openedExtent = 0)
    {
        var box = new RoomBox(face, name);
        face.Bind(box.OpenedPath, FlagNode.Eq(state, 1), model);
        face.Bind(box.ClosedPath, FlagNode.Eq(state, 0), model);
        face.AddOnClick(box.OpenedPath, CloseAndSound(() => model.SetCustom(state, 0)), openedExtent);
        face.AddOnClick(box.ClosedPath, () =>
        {
            if (!unlocked())
            {
                whileLocked?.Invoke();
                return;
            }
            model.SetCustom(state, 1);
            SoundManager.Play("OpenBox");
        });
    }

    /// <summary>
    /// Moves from one close-up to its sibling: the target takes the current face's place above the face it
    /// was entered from, so the back arrow on the target returns there.
    /// </summary>
    public static void SiblingJump(RoomModel model, string target, FaceMetadata? metadata = null)
    {
        model.PopBackFace();
        model.MoveFace(target, metadata);
    }
}
