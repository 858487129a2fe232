/*
 * Checks the plain data that describes a room: items, custom states, snake case keys and face
 * metadata. The tests build these objects directly and start no game, so they cover defaults,
 * order and lookups alone.
 */
using Strongroom.Core;

namespace Strongroom.Tests.Core;

public sealed class RoomDefinitionTests
{
    enum Door { Left, Right }

    [Fact]
    public void Items_are_numbered_in_order_and_take_default_keys_and_views_from_their_names()
    {
        var handle = new ItemData("VaultDoorHandle", 2).SetZoomVariant();
        var coin = new ItemData("Coin", -1, "zoom.item.old_coin").SetZoomVariant("CoinView").SetIconVariant().AddTag("Key");
        // The position in this list gives each item its id, so moving an item changes its number.
        var definition = new RoomConfiguration(["First"], [handle, coin], "VaultDoorCorner", 5);

        Assert.Equal([0, 1], definition.itemData.Select(i => i.id));
        Assert.Equal("zoom.item.vault_door_handle", handle.descriptionKey);
        Assert.Equal("VaultDoorHandle", handle.targetName);
        // An explicit key replaces the one derived from the name, and a name given to
        // SetZoomVariant replaces the target name, which otherwise stays the item's own.
        Assert.Equal(("zoom.item.old_coin", "CoinView", true, true), (coin.descriptionKey, coin.targetName, coin.isZoomVariant, coin.isIconVariant));
        Assert.True(definition.HasItemTag("Coin", "Key"));
        Assert.False(definition.HasItemTag("VaultDoorHandle", "Key"));
        Assert.False(definition.HasItemTag("Nothing", "Key"));
        Assert.Empty(definition.itemCombinationData);
        Assert.Null(definition.saveFaceNames);
    }

    [Fact]
    public void Custom_states_keep_their_order_and_refuse_a_second_declaration()
    {
        var definition = new RoomConfiguration([], [], "Start", 5);
        definition.AddCustom("SafeGateState");
        definition.AddCustom("RobotPosition", 3);

        Assert.Equal(["SafeGateState", "RobotPosition"], definition.GetCustomStates().Keys);
        Assert.Equal(3, definition.GetCustomStates()["RobotPosition"]);
        Assert.Throws<ArgumentException>(() => definition.AddCustom("RobotPosition", 1));
    }

    /// <summary>
    /// An underscore goes before a capital only when a small letter or a digit precedes it. In
    /// PCKey the K follows another capital, so the whole name stays one word, while Key1Box splits
    /// after the 1.
    /// </summary>
    [Theory]
    [InlineData("VaultDoorHandle", "vault_door_handle")]
    [InlineData("Battery", "battery")]
    [InlineData("PCKey", "pckey")]
    [InlineData("SafeFlipKey1Box", "safe_flip_key1_box")]
    [InlineData("safeKEY", "safe_key")]
    public void Item_names_become_snake_case_keys(string name, string snake) => Assert.Equal(snake, TextUtil.GetSnakeCase(name));

    [Fact]
    public void Face_metadata_gives_a_value_only_when_read_as_its_exact_type()
    {
        // Setting index again replaces the 1, so later reads give 2.
        var bag = new FaceMetadata().Set("index", 1).Set("open", true).Set("door", Door.Right).Set("index", 2);

        Assert.Equal(2, bag.Get("index", 7));
        // A stored value of another type counts as missing and gives the fallback: neither bool
        // nor enum turns into a number, and the number does not turn into a Door. Keys also differ
        // by case.
        Assert.Equal(7, bag.Get("open", 7));
        Assert.Equal(7, bag.Get("door", 7));
        Assert.Equal(7, bag.Get("Index", 7));
        Assert.Equal(Door.Right, bag.Get("door", Door.Left));
        Assert.Equal(Door.Left, bag.Get<Door>("index"));
        Assert.True(bag.Get<bool>("open"));
    }
}
