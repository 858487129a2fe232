using Strongroom.Presentation;

namespace Strongroom.Room;

/// <summary>The room's face scripts by face name, one a line; a face without one here has no script of its own yet.</summary>
public static class RoomFaces
{
    public static RoomFace? ScriptFor(string faceName) => faceName switch
    {
        // The ring and the vault door.
        "VaultDoorCorner" => new FaceVaultDoorCorner(),
        "WallLocker" => new FaceWallLocker(),
        "StandLockerCorner" => new FaceStandLockerCorner(),
        "DeskCorner" => new FaceDeskCorner(),
        "VaultCover" => new FaceVaultCover(),
        "VaultDoorHandle" => new FaceVaultDoorHandle(),
        _ => null,
    };
}
