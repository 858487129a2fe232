using Strongroom.Core;
using Strongroom.Presentation;

namespace Strongroom.Room;

/// <summary>The child paths of the gate's manual: one page in each language.</summary>
public sealed class NMLockerManual
{
    public readonly string ja = "Ja";
    public readonly string en = "En";
}

/// <summary>
/// The safe gate's manual, opened from the gate's close-up: the page in the player's language, chosen
/// afresh at every opening. It tells nothing when tapped.
/// </summary>
public sealed class ItemZoomLockerManual : ItemZoom
{
    readonly NMLockerManual nm = new();

    public override void Init(RoomModel roomModel) { }

    public override void OnShow()
    {
        base.OnShow();
        SetVisible(nm.ja, GameSettings.language == LanguageType.Ja);
        SetVisible(nm.en, GameSettings.language == LanguageType.En);
    }
}
