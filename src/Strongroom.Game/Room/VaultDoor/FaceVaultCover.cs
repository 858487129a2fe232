using System.Globalization;
using Strongroom.Core;
using Strongroom.Engine;
using Strongroom.Inputs;
using Strongroom.Presentation;

namespace Strongroom.Room;

/// <summary>
/// The cover over the vault door's code pad. A key opens the cover; behind it lie six buttons (the first
/// missing until it is put back), a note counting the wrong codes left, and a key on its board under the
/// buttons. The right code opens the handle socket; the third wrong one wakes the robot.
/// </summary>
public sealed class FaceVaultCover : RoomFace
{
    /// <summary>The pad's code: buttons 6, 2, 4 and 1, in this order.</summary>
    public static readonly int[] Code = [6, 2, 4, 1];

    /// <summary>Wrong codes allowed before the robot wakes; counted afresh at every start of the room.</summary>
    public const int AllowedFailures = 3;

    const float JumpDelay = 0.5f;

    readonly NMVaultCover nm = new();
    RoomModel? roomModel;
    RoomBox? cover;

    /// <summary>Wrong codes left before the robot wakes; held in memory only.</summary>
    public int remainFailCount { get; private set; } = AllowedFailures;

    RoomModel Model => roomModel ?? throw new InvalidOperationException($"{Node.PathName} is used before its initialisation.");

    public override void Init(RoomModel roomModel)
    {
        base.Init(roomModel);
        this.roomModel = roomModel;
        if (Child(nm.coverOpened) is { } pad)
        {
            var checker = pad.Ensure<SerialInputChecker>();
            checker.Init(Code, "VaultHandleUnlocked", roomModel);
            if (Child(nm.passText) is { } passText)
            {
                var field = passText.Ensure<VaultCoverInputField>();
                field.Init(checker);
                field.onCompleteFailedAnimation += OnFail;
            }
            for (int symbol = 1; symbol <= 6; symbol++) checker.AddButton($"Button{symbol}Rect", symbol, sound: "Button");
        }
        roomModel.SubscribeFlag("VaultHandleUnlocked", () =>
        {
            roomModel.UseItem("SafeKeyPair");
            PlayVaultHandleUnlock();
            SoundManager.Play("Accept");
        });

        cover = RoomSequences.KeyBox(this, roomModel, "Cover", "VaultCoverKey", "VaultCoverUnlocked");
        RegisterAsItem(nm.safeNestKey, "SafeNestKey", "GetItemSafeNestKey", roomModel, descriptionKey: "get.item.safe_key");
        Bind(nm.button1Put, "PutItemNumberButton", roomModel);
        Bind(nm.button1Rect, "PutItemNumberButton", roomModel);
        Bind(nm.button1RemovedRect, FlagNode.Not("PutItemNumberButton"), roomModel);
        AddOnClick(nm.button1RemovedRect, AttachButton);
        Bind(nm.noteText, FlagNode.Not("RobotActivated"), roomModel);
    }

    /// <summary>Every visit starts with the cover shut and the note up to date.</summary>
    public override void OnShow()
    {
        base.OnShow();
        CloseCover();
        UpdateNoteText();
    }

    public void OpenCover() => cover?.Open();

    public void CloseCover() => cover?.Close();

    /// <summary>Writes the count of wrong codes left on the note, also while the shut cover hides it.</summary>
    public void UpdateNoteText()
    {
        if (Child(nm.noteText)?.Get<Text>() is not { } note) return;
        note.Content = string.Format(CultureInfo.InvariantCulture, TextAssetManager.GetMessage("vault_cover.pass_message"), remainFailCount);
    }

    /// <summary>A wrong code, once the field has shaken it off. The last allowed one wakes the robot and carries the player to it.</summary>
    public void OnFail()
    {
        var model = Model;
        remainFailCount--;
        if (remainFailCount <= 0 && !model.GetFlag("RobotActivated"))
        {
            SceneController.Freeze();
            remainFailCount = 0;
            model.SetFlag("RobotActivated");
            model.SetCustom("RobotPosition", 1);
            // The robot's back arrow leads to the desk and nowhere further.
            model.ClearBackFaceStack();
            model.SetFace("DeskCorner");
            model.MoveFace("RobotDetail");
            PlayRobotActivated();
        }
        UpdateNoteText();
    }

    /// <summary>The right code: after half a second the handle socket takes this face's place, opening.</summary>
    public void PlayVaultHandleUnlock()
    {
        SceneController.Freeze();
        Tween.Sequence().Wait(JumpDelay).Do(() =>
        {
            RoomSequences.SiblingJump(Model, "VaultDoorHandle", new FaceMetadata().Set(FaceVaultDoorHandle.KEY_UNLOCKED, true));
            // After the move, so that it also ends the freeze of the socket's reveal.
            SceneController.Resume();
        });
    }

    void AttachButton()
    {
        var model = Model;
        if (!model.IsItemSelected("NumberButton"))
        {
            model.ShowMessage("vault_cover.button_removed");
            return;
        }
        model.UseItem("NumberButton");
        model.SetFlag("PutItemNumberButton");
        model.ShowMessage("vault_cover.button_attached");
        SoundManager.Play("Put");
    }

    /// <summary>The robot's wake-up on its close-up, which gives input back at its end; without that close-up, input comes back at once.</summary>
    static void PlayRobotActivated()
    {
        if (MainController.roomView?.GetFace<FaceRobotDetail>() is { } robot) robot.PlayRobotActivated();
        else SceneController.Resume();
    }
}
