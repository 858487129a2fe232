using Microsoft.Extensions.DependencyInjection;
using Strongroom.Core;
using Strongroom.Engine;
using Strongroom.Presentation;
using Strongroom.Room;

namespace Strongroom.Scenes;

/// <summary>
/// The room's definition and face scripts until the room's own arrive: the flag "First", no items, and
/// the five corners of the ring, which turn left and right into each other and offer no back button.
/// </summary>
public static class StandInRoom
{
    /// <summary>The ring of main faces, stepping right.</summary>
    public static readonly IReadOnlyList<string> Ring = ["VaultDoorCorner", "GridLocker", "WallLocker", "StandLockerCorner", "DeskCorner"];

    /// <summary>The baked pictures that are no views of the room: the title and end screens' and the window's icon.</summary>
    static readonly string[] NotFaces = ["Title", "End", "WindowIcon"];

    public static RoomConfiguration Definition() => new(["First"], [], Ring[0], 5);

    /// <summary>The ring, then every other baked view of the room, each a face to show.</summary>
    public static IEnumerable<string> FaceNames() => Ring.Concat(FaceLoader.BakedNames().Except(NotFaces));

    /// <summary>The room's own face scripts, one a line; a face without one here gets the stand-in's.</summary>
    static readonly Dictionary<string, Func<RoomFace>> Scripts = new(StringComparer.Ordinal)
    {
        ["VaultDoorCorner"] = () => new FaceVaultDoorCorner(),
        ["WallLocker"] = () => new FaceWallLocker(),
        ["StandLockerCorner"] = () => new FaceStandLockerCorner(),
        ["DeskCorner"] = () => new FaceDeskCorner(),
        ["VaultCover"] = () => new FaceVaultCover(),
        ["VaultDoorHandle"] = () => new FaceVaultDoorHandle(),
    };

    /// <summary>The script of a face: the room's own once the face is baked, else the stand-in's ring corner or none.</summary>
    public static RoomFace? ScriptFor(string faceName)
    {
        if (FaceLoader.IsBaked(faceName) && Scripts.TryGetValue(faceName, out var script)) return script();
        int at = Ring.ToList().IndexOf(faceName);
        if (at < 0) return null;
        return new RoomFace
        {
            left = Ring[(at + Ring.Count - 1) % Ring.Count],
            right = Ring[(at + 1) % Ring.Count],
            backToFromFace = false,
        };
    }

    /// <summary>Registers the stand-in definition in the room scene's container.</summary>
    public sealed class Configuration : Component, IContainerConfiguration
    {
        public void Configure(IServiceCollection services) => services.AddSingleton(Definition());
    }
}
