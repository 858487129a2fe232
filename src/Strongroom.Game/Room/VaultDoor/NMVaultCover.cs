/*
 * Supplies the slash-separated node paths FaceVaultCover looks up from the face itself, so each
 * part behind the cover repeats the CoverOpened prefix.
 */
namespace Strongroom.Room;

/// <summary>The child paths of the vault door's code pad behind its cover.</summary>
public sealed class NMVaultCover
{
    public readonly string coverRect = "CoverRect";
    public readonly string coverOpened = "CoverOpened";
    public readonly string button1Put = "CoverOpened/Button1Put";
    public readonly string button1Rect = "CoverOpened/Button1Rect";
    /// <summary>
    /// Bound to the negated PutItemNumberButton flag, so setting it swaps this area for the two
    /// nodes above.
    /// </summary>
    public readonly string button1RemovedRect = "CoverOpened/Button1RemovedRect";
    public readonly string noteText = "CoverOpened/Display/NoteText";
    public readonly string passText = "CoverOpened/Display/PassTextBox/PassText";
    public readonly string safeNestKey = "CoverOpened/SafeNestKey";
}
