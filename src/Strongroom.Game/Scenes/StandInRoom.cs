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

    public static RoomFace? ScriptFor(string faceName) => RoomFaceFor(faceName) ?? RingCorner(faceName);

    /// <summary>The room's own face scripts, one a line.</summary>
    static RoomFace? RoomFaceFor(string faceName) => faceName switch
    {
        "SafeFlipDetail" => new FaceSafeFlipDetail(),
        "SafeFlipZoom" => new FaceSafeFlipZoom(),
        "SafeFlipKeyHole" => new FaceSafeFlipKeyHole(),
        "SafeKeyPair" => new FaceSafeKeyPair(),
        "SafeKeyPairKeyHole" => new FaceSafeKeyPairKeyHole(),
        "SafeLabelHint" => new FaceSafeLabelHint(),
        "SafeLabelHintD1" => new FaceSafeLabelHintD1(),
        "SafeLabelHintD2" => new FaceSafeLabelHintD2(),
        "SafeLabelHintD3" => new FaceSafeLabelHintD3(),
        "SafeLabelHintD4" => new FaceSafeLabelHintD4(),
        "SafeNestHintDetail" => new FaceSafeNestHnitDetail(),
        "SafeOrder" => new FaceSafeOrder(),
        _ => null,
    };

    static RoomFace? RingCorner(string faceName)
    {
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
