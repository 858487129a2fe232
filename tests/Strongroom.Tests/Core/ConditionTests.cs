/*
 * Checks how flag conditions decide whether nodes bound to a room's states are shown. Each test
 * gets a model started in its own TestRoom, and Bind registers a node with the binders its
 * condition reads; setting a flag or custom state through the model then evaluates the condition
 * again. The later tests call Eval and GetBindersInTree directly to fix which names are looked up
 * and when.
 */
using Strongroom.Core;
using Strongroom.Engine;

namespace Strongroom.Tests.Core;

public sealed class ConditionTests : IDisposable
{
    readonly TestRoom room = new();
    readonly RoomModel model;

    public ConditionTests() => model = room.Start();

    public void Dispose() => room.Dispose();

    /// <summary>Binds the way a face script does: once into the binder of every state the condition reads.</summary>
    Node Bind(string name, FlagNode condition)
    {
        var node = new Node(name);
        // The tree yields a binder for each read, so a state named twice adds the node to the same
        // binder twice. AddTarget also evaluates at once, which is why callers find the node
        // already hidden.
        foreach (var binder in condition.GetBindersInTree(model)) binder.AddTarget(node, condition, model);
        return node;
    }

    [Fact]
    public void An_object_needing_two_flags_shows_only_once_both_are_set()
    {
        var box = Bind("Box", FlagNode.And("SafeOrder1Unlocked", "SafeOrder3Unlocked"));
        Assert.False(box.ActiveSelf);
        // Shown by hand so that the next check proves the first flag caused a refresh that hid it
        // again.
        box.SetActive(true);

        model.SetFlag("SafeOrder1Unlocked");
        Assert.False(box.ActiveSelf);
        model.SetFlag("SafeOrder3Unlocked");
        Assert.True(box.ActiveSelf);
        Assert.Single(model.GetStateBinder("SafeOrder1Unlocked").Targets);
        Assert.Single(model.GetStateBinder("SafeOrder3Unlocked").Targets);
    }

    [Fact]
    public void An_object_follows_a_custom_state_only_when_the_refresh_is_asked_for()
    {
        var robot = Bind("Robot", FlagNode.Eq("RobotPosition", 2));
        Assert.False(robot.ActiveSelf);

        model.SetCustom("RobotPosition", 2);
        Assert.True(robot.ActiveSelf);
        // The value is now 3, but the node keeps the result worked out for 2 until UpdateVisible
        // runs.
        model.SetCustom("RobotPosition", 3, updateVisible: false);
        Assert.True(robot.ActiveSelf);
        model.UpdateVisible("RobotPosition");
        Assert.False(robot.ActiveSelf);
    }

    [Fact]
    public void A_condition_reading_a_state_twice_is_registered_twice_and_a_new_target_refreshes_the_old_ones()
    {
        var sign = Bind("Sign", FlagNode.Or(FlagNode.Id("SafeDialUnlocked"), FlagNode.Not("SafeDialUnlocked")));
        var binder = model.GetStateBinder("SafeDialUnlocked");
        Assert.Equal("Binder SafeDialUnlocked(targets: [Sign, Sign, ])", binder.ToString());
        Assert.Equal("Binder RobotPosition(targets: [])", model.GetStateBinder("RobotPosition").ToString());

        // The condition holds for either value of the flag, so only a fresh evaluation can show
        // the sign again, and binding Dial to the same binder causes one.
        sign.SetActive(false);
        Bind("Dial", FlagNode.Id("SafeDialUnlocked"));
        Assert.True(sign.ActiveSelf);
    }

    [Fact]
    public void A_leaf_without_a_name_binds_to_nothing_and_leaves_its_object_as_the_scene_made_it()
    {
        // With no name there is no binder, so AddTarget is never called and the node stays active.
        var node = Bind("Plain", FlagNode.Id(""));
        Assert.True(node.ActiveSelf);
        Assert.Throws<UnknownStateException>(() => FlagNode.Id("").Eval(model));
    }

    [Fact]
    public void A_decided_side_never_reads_the_other_so_a_bad_name_there_cannot_fail()
    {
        // The flag is unset, so the left side settles this And, and the Or below; the last Or has
        // to read its right side and throws.
        Assert.False(FlagNode.And(FlagNode.Id("SafeDialUnlocked"), FlagNode.Id("Typo")).Eval(model));
        Assert.True(FlagNode.Or(FlagNode.Not("SafeDialUnlocked"), FlagNode.Id("Typo")).Eval(model));
        Assert.Throws<UnknownStateException>(() => FlagNode.Or(FlagNode.Id("SafeDialUnlocked"), FlagNode.Id("Typo")).Eval(model));
    }

    [Fact]
    public void A_leaf_remembers_the_binder_it_found_first()
    {
        var leaf = new IdFlagNode("First");
        var first = leaf.GetBindersInTree(model).Single();
        var other = room.Start();
        // A leaf stays tied to the model it was first asked about, so one condition object cannot
        // serve two models.
        Assert.Same(first, leaf.GetBindersInTree(other).Single());
        Assert.NotSame(first, other.GetStateBinder("First"));
    }
}
