/*
 * Tests the order in which a room view calls the hooks of its faces when the model moves to
 * another one. The constructor hands the stage a factory that gives Corner and Desk a Recording
 * script and other faces none; the scripts write to one shared list, so the order across faces can
 * be read from it.
 */
using Strongroom.Core;
using Strongroom.Presentation;

namespace Strongroom.Tests.Presentation;

public sealed class FaceChangeTests : IDisposable
{
    readonly List<string> calls = [];
    readonly RoomViewStage room;

    /// <summary>A face that writes down its hooks and the metadata it was handed.</summary>
    sealed class Recording(string name, List<string> calls) : RoomFace
    {
        public override void OnShow() => calls.Add(name + ".OnShow()");
        public override void OnShow(string prev) => calls.Add($"{name}.OnShow({prev})");
        /// <summary>
        /// Tells apart metadata that is missing altogether ("null") and metadata without a door
        /// entry ("none").
        /// </summary>
        public override void OnShow(FaceMetadata? metadata) => calls.Add($"{name}.OnShow(metadata {metadata?.Get("door", "none") ?? "null"})");
        public override void OnClose() => calls.Add(name + ".OnClose()");
    }

    public FaceChangeTests()
    {
        room = new RoomViewStage(scripts: name => name switch
        {
            "Corner" => new Recording(name, calls) { left = "Corner2", right = "Corner2", backToFromFace = false },
            "Desk" => new Recording(name, calls),
            _ => null,
        });
    }

    public void Dispose() => room.Dispose();

    [Fact]
    public void The_old_face_closes_then_the_new_one_is_shown_and_last_reads_its_metadata_once()
    {
        // The start face was named before the view subscribed, so it is shown as its own previous face.
        Assert.Equal(["Corner.OnClose()", "Corner.OnShow()", "Corner.OnShow(Corner)", "Corner.OnShow(metadata null)"], calls);
        calls.Clear();

        // The hooks run inside MoveFace, without a frame in between. The model's metadata is null
        // afterwards, so a later move cannot read this door again.
        room.Model.MoveFace("Desk", new FaceMetadata().Set("door", "left"));
        Assert.Equal(["Corner.OnClose()", "Desk.OnShow()", "Desk.OnShow(Corner)", "Desk.OnShow(metadata left)"], calls);
        Assert.Null(room.Model.faceMetadata);
    }
}
