/*
 * Plays the key-pair safes on a small wall of two faces: the row of four safes and the keyhole
 * close-up a held key pair leads to. Each test enters the row, taps a safe and checks the face,
 * message and nodes that result. The safe opens on the way back to the row, so the opened nodes
 * are checked only after returning.
 */
using Strongroom.Core;
using Strongroom.Room;
using static Strongroom.Tests.Room.SafeWall;

namespace Strongroom.Tests.Room;

public sealed class KeyPairSafeTests
{
    static SafeWall Wall() => new(
    [
        Face("SafeKeyPair", new FaceSafeKeyPair(),
            ("SafeF1Rect", 20, 100), ("SafeF2Rect", 160, 100), ("SafeF3Rect", 300, 100), ("SafeF4Rect", 440, 100),
            ("SafeF1Opened", 20, 300), ("SafeF2Opened", 160, 300), ("SafeF3Opened", 300, 300), ("SafeF4Opened", 440, 300),
            ("SafeF3Opened/ClockHand", 0, 0)),
        Face("SafeKeyPairKeyHole", new FaceSafeKeyPairKeyHole(),
            ("KeyRect", 270, 270), ("KeyPut2", 20, 20), ("KeyPut2Keys", 20, 140), ("KeyPut4", 140, 20),
            ("KeyPut4Keys", 140, 140), ("KeyPut6", 400, 20), ("KeyPut6Keys", 400, 140)),
    ]);

    /// <summary>
    /// The rows alternate between the back button and a tap on the key, so both ways back must open
    /// the safe.
    /// </summary>
    [Theory]
    [InlineData("SafeF1", "6", "KeyPut6", false)]
    [InlineData("SafeF2", "2", "KeyPut2", true)]
    [InlineData("SafeF3", "4", "KeyPut4", false)]
    [InlineData("SafeF4", "1", null, true)]
    public void The_key_pair_turned_to_a_safes_number_opens_that_safe_on_the_way_back(string safe, string number, string? keyShown, bool byBackButton)
    {
        using var wall = Wall();
        wall.Enter("SafeKeyPair");
        wall.Hold("SafeKeyPair");

        wall.Tap(safe + "Rect");

        Assert.Equal("SafeKeyPairKeyHole", wall.Current);
        Assert.Contains($" {number} ", wall.Message);
        string[] keys = ["KeyPut2", "KeyPut4", "KeyPut6"];
        // For SafeF4 keyShown is null, which matches no name, so all three key pictures must be
        // hidden.
        Assert.Equal(keys.Select(k => k == keyShown), keys.Select(wall.Shows));
        if (byBackButton) wall.TapBack();
        else wall.Tap("KeyRect");

        Assert.Equal("SafeKeyPair", wall.Current);
        string[] safes = ["SafeF1", "SafeF2", "SafeF3", "SafeF4"];
        Assert.Equal(safes.Select(s => s == safe), safes.Select(s => wall.Shows(s + "Opened")));
        // The count is still 1, so opening a safe does not use up the key pair.
        Assert.Equal(1, wall.Model.GetNumber("SafeKeyPair"));
    }

    [Fact]
    public void Without_the_key_pair_a_safe_stays_shut_and_an_opened_one_is_shut_again_on_the_next_visit()
    {
        using var wall = Wall();
        wall.Enter("SafeKeyPair");
        wall.Tap("SafeF3Rect");
        Assert.Equal("SafeKeyPair", wall.Current);
        Assert.Equal(TextAssetManager.GetMessage("locked1"), wall.Message);

        wall.Hold("SafeKeyPair");
        wall.Tap("SafeF3Rect");
        wall.Tap("KeyRect");
        wall.Tap("SafeF3Opened/ClockHand");
        Assert.True(wall.Model.GetFlag("GetItemClockHand"));

        // The clock hand has been taken by now; leaving and entering again must still find SafeF3
        // shut.
        wall.TapBack();
        wall.Enter("SafeKeyPair");
        Assert.False(wall.Shows("SafeF3Opened"));
    }
}
