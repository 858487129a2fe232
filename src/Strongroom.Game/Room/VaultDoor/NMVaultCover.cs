namespace Strongroom.Room;

/// <summary>The child paths of the vault door's code pad behind its cover.</summary>
public sealed class NMVaultCover
{
    public string coverRect = "CoverRect";
    public string coverOpened = "CoverOpened";
    public string button1Put = "CoverOpened/Button1Put";
    public string button1Rect = "CoverOpened/Button1Rect";
    public string button1RemovedRect = "CoverOpened/Button1RemovedRect";
    public string noteText = "CoverOpened/Display/NoteText";
    public string passText = "CoverOpened/Display/PassTextBox/PassText";
    public string safeNestKey = "CoverOpened/SafeNestKey";
}
