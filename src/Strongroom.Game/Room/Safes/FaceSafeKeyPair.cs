using Strongroom.Core;
using Strongroom.Presentation;

namespace Strongroom.Room;

/// <summary>
/// Four safes, F1 to F4, each opened by putting the key pair in the key hole at that safe's number and coming
/// back; F3 holds the clock hand. No opening is remembered: every show closes all four, except the safe
/// the key hole names on its return.
/// </summary>
public sealed class FaceSafeKeyPair : RoomFace
{
    public const string SAFE_OPEN_ACTION_KEY = "safe_open_action";

    /// <summary>Which safe a return from the key hole opens.</summary>
    public enum SafeOpenAction { None = 0, Safe1FOpen = 1, Safe2FOpen = 2, Safe3FOpen = 3, Safe4FOpen = 4 }

    readonly NMSafeKeyPair nm = new();
    RoomModel? roomModel;
    RoomBox[] safes = [];

    public override void Init(RoomModel roomModel)
    {
        base.Init(roomModel);
        this.roomModel = roomModel;
        safes = [.. new[] { "SafeF1", "SafeF2", "SafeF3", "SafeF4" }.Select(name => new RoomBox(this, name))];
        AddOnClick(nm.safeF1Rect, () => HandleSafeKeyClick(FaceSafeKeyPairKeyHole.KeyState.Put6));
        AddOnClick(nm.safeF2Rect, () => HandleSafeKeyClick(FaceSafeKeyPairKeyHole.KeyState.Put2));
        AddOnClick(nm.safeF3Rect, () => HandleSafeKeyClick(FaceSafeKeyPairKeyHole.KeyState.Put4));
        AddOnClick(nm.safeF4Rect, () => HandleSafeKeyClick(FaceSafeKeyPairKeyHole.KeyState.Put1));
        foreach (var safe in safes) AddOnClick(safe.OpenedPath, RoomSequences.CloseAndSound(safe.Close));
        RegisterAsItem(nm.clockHand, "ClockHand", "GetItemClockHand", roomModel, extent: 50);
    }

    public override void OnShow()
    {
        base.OnShow();
        CloseAllSafes();
    }

    public override void OnShow(FaceMetadata? metadata)
    {
        base.OnShow(metadata);
        if (metadata is null) return;
        var action = (SafeOpenAction)metadata.Get(SAFE_OPEN_ACTION_KEY, (int)SafeOpenAction.None);
        if (action is >= SafeOpenAction.Safe1FOpen and <= SafeOpenAction.Safe4FOpen) OpenSafe((int)action);
    }

    /// <summary>Opens safe F1 to F4 (1 to 4) alone.</summary>
    public void OpenSafe(int number)
    {
        CloseAllSafes();
        safes[number - 1].Open();
    }

    public void CloseAllSafes()
    {
        foreach (var safe in safes) safe.Close();
    }

    /// <summary>With the key pair selected, "Unlock" plays and the key goes into the key hole at the safe's number; the pair is kept.</summary>
    public void HandleSafeKeyClick(FaceSafeKeyPairKeyHole.KeyState state)
    {
        if (roomModel is null || roomModel.GetKeySelectState("SafeKeyPair", "locked1") != KeySelectState.CorrectKey) return;
        SoundManager.Play("Unlock");
        roomModel.ShowMessage("safe_key_pair.inserted", GetKeyNumber(state).ToString(System.Globalization.CultureInfo.InvariantCulture));
        roomModel.MoveFace("SafeKeyPairKeyHole", new FaceMetadata().Set(FaceSafeKeyPairKeyHole.KEY_STATE_KEY, (int)state));
    }

    /// <summary>The number the key is turned to for a position; 0 for none.</summary>
    public static int GetKeyNumber(FaceSafeKeyPairKeyHole.KeyState state) => state switch
    {
        FaceSafeKeyPairKeyHole.KeyState.Put1 => 1,
        FaceSafeKeyPairKeyHole.KeyState.Put2 => 2,
        FaceSafeKeyPairKeyHole.KeyState.Put4 => 4,
        FaceSafeKeyPairKeyHole.KeyState.Put6 => 6,
        _ => 0,
    };
}
