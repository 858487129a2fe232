/*
 * Loads a whole scene to check that a ContainerScope hands the room model and configuration to
 * views elsewhere in the scene. The scope's node also holds a component that registers the room
 * definition, while the views sit in a separate tree, one of them under a hidden node. Each Probe
 * records its Init and Awake calls in order, and the test compares those lists and the model
 * instances.
 */
using Microsoft.Extensions.DependencyInjection;
using Strongroom.Core;
using Strongroom.Engine;

namespace Strongroom.Tests.Core;

public sealed class ContainerScopeTests : IDisposable
{
    readonly TestRoom room = new();

    public void Dispose() => room.Dispose();

    sealed class Definition : Component, IContainerConfiguration
    {
        public void Configure(IServiceCollection services) => services.AddSingleton(TestRoom.Definition());
    }

    sealed class Probe : View
    {
        public readonly List<string> Calls = [];
        public RoomModel? Model;
        public override void Init(RoomModel roomModel, RoomConfiguration roomConfiguration)
        {
            // The face is read during Init, so the entry also proves that the model already has
            // its start face when a view receives it.
            Calls.Add($"init {Node.Name} on {roomModel.currentFace.Value} with {roomConfiguration.itemSlotCount} slots");
            Model = roomModel;
        }

        protected internal override void Awake() => Calls.Add("awake");
    }

    [Fact]
    public void Every_view_of_the_room_is_initialised_once_with_the_one_model_before_it_wakes()
    {
        Probe header = new(), hidden = new(), face = new();
        var faces = new Node("Faces") { new Node("Hidden") { hidden } };
        // A hidden parent holds back Awake but must not hold back Init, so the probe below it
        // expects one call where the others expect two.
        faces.SetActive(false);

        room.Game.Load("Main", () =>
        [
            new Node("Scope") { new ContainerScope(), new Definition(), new ContainerConfiguration() },
            new Node("Stage") { new Node("Header") { header }, faces, new Node("Face") { face } },
        ]);

        Assert.Equal(["init Header on VaultDoorCorner with 5 slots", "awake"], header.Calls);
        Assert.Equal(["init Hidden on VaultDoorCorner with 5 slots"], hidden.Calls);
        Assert.Equal(["init Face on VaultDoorCorner with 5 slots", "awake"], face.Calls);
        Assert.Same(header.Model, hidden.Model);
        Assert.Same(header.Model, face.Model);
        Assert.Equal(1, room.Screenshots);
    }
}
