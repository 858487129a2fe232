using Strongroom.Core;

namespace Strongroom.Presentation;

/// <summary>
/// One camera position in the room. Its neighbour names give the arrows that show on it (none set, no arrow);
/// <see cref="backToFromFace"/> says whether the back button may show on it at all.
/// </summary>
public class RoomFace : RoomClip, IPickable
{
    public string? left { get; set; }
    public string? right { get; set; }
    public string? back { get; set; }
    public string? up { get; set; }

    /// <summary>The faces its taps may open besides the arrows, whose pictures are made ahead of need.</summary>
    public IReadOnlyList<string> ahead { get; set; } = [];

    /// <summary>Marks a close-up.</summary>
    public bool zoomFace { get; set; }

    /// <summary>False on the ring corners, which never offer the back button.</summary>
    public bool backToFromFace = true;

    /// <summary>After every other show hook, with the metadata of the face change; none when it carried none.</summary>
    public virtual void OnShow(FaceMetadata? metadata) { }

    /// <summary>Asked when the back button is pressed here: true lets the view go back, false keeps this face.</summary>
    public virtual bool OnClickBack() => true;

    public bool CanBackFace() => backToFromFace;

    internal static bool IsSet(string? faceName) => !string.IsNullOrEmpty(faceName);
}
