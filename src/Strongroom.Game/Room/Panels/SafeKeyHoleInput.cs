using Strongroom.Core;
using Strongroom.Inputs;
using Strongroom.Presentation;

namespace Strongroom.Room;

/// <summary>
/// Six key holes, each turned by the key-hole key; the turn that leaves all six right solves it, once the
/// hint has been seen. Without the key selected a hole does not move.
/// </summary>
public sealed class SafeKeyHoleInput : InputViewContent
{
    RoomModel? roomModel;

    public override void Init(RoomModel roomModel)
    {
        base.Init(roomModel);
        this.roomModel = roomModel;
        if (Find("KeyHoleDetail")?.Get<StateInputChecker>() is not { } checker) return;
        checker.Init([0, 1, 0, 0, 1, 1], "SafeKeyHoleInputUnlocked", roomModel, SafePanel.AllSet(roomModel, "KeyHoleHintShown"), checkOnStateChanged: true);
        for (int i = 0; i < 6; i++) checker.AddButton("SafeKeyHoleInputButton" + i, 0, "Unlock", OnClickButton);
    }

    /// <summary>Turns the hole when the key-hole key is selected; otherwise the model says why not.</summary>
    public void OnClickButton(StateInputButton button)
    {
        if (roomModel?.GetKeySelectState("KeyHoleKey", "safe_key_hole.six_holes") != KeySelectState.CorrectKey) return;
        button.Next();
        SoundManager.Play("Unlock");
    }
}
