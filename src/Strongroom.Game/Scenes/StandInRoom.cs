using Microsoft.Extensions.DependencyInjection;
using Strongroom.Core;
using Strongroom.Engine;
using Strongroom.Presentation;

namespace Strongroom.Scenes;

/// <summary>
/// The room's definition and face scripts until the room's own arrive: the flag "First", no items, and
/// the five corners of the ring, which turn left and right into each other and offer no back button.
/// </summary>
public static class StandInRoom
{
    /// <summary>The ring of main faces, stepping right.</summary>
    public static readonly IReadOnlyList<string> Ring = ["VaultDoorCorner", "GridLocker", "WallLocker", "StandLockerCorner", "DeskCorner"];

    /// <summary>The baked pictures that are no views of the room: the title and end screens', the window's icon, the order safe's hint drawing.</summary>
    static readonly string[] NotFaces = ["Title", "End", "WindowIcon", "SafeOrderHint"];

    public static RoomConfiguration Definition() => new(["First"], [], Ring[0], 5);

    /// <summary>The ring, then every other baked view of the room, each a face to show.</summary>
    public static IEnumerable<string> FaceNames() => Ring.Concat(FaceLoader.BakedNames().Except(NotFaces));

    /// <summary>The room's own script once the face is baked (a face not baked yet has none of the children its script looks for), else a ring corner's stand-in or none.</summary>
    public static RoomFace? ScriptFor(string faceName)
    {
        if (FaceLoader.IsBaked(faceName) && Room.RoomFaces.ScriptFor(faceName) is { } script) return script;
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
