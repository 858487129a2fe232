/*
 * Checks how the room's items look as icons and in close-up, and how those pictures follow the
 * model's flags, the item held and the language. ItemStage.OfRoom supplies the room; a test
 * changes the model, shows an item, runs a frame and then reads which child nodes are active and
 * what their labels say. The clock tests go through ClockBack, which opens the close-up, counts
 * sounds around each frame and tap, and steps time forward in single frames.
 */
using SkiaSharp;
using Strongroom.Core;
using Strongroom.Engine;
using Strongroom.Presentation;
using Strongroom.Room;
using Strongroom.Scenes;
using Strongroom.Tests.Presentation;

namespace Strongroom.Tests.Room;

/// <summary>The room's own item pictures: the keys' tags, the torn label, the clock's back and the gate's manual.</summary>
public sealed class ItemViewTests
{
    /// <summary>
    /// The lookups here and below fail on a missing node instead of treating it as hidden, so a
    /// renamed node breaks the test rather than passing a check for false.
    /// </summary>
    static Node CloseUp(ItemStage room, string item) => room.ItemView.Child(item)!;

    static Node IconPicture(ItemStage room, string item) => room.Icon(item).Child("IconImage")!;

    /// <summary>
    /// Takes inactive text as well, so a label can be read whether or not it is on show.
    /// </summary>
    static string Label(Node view) => view.Find("Label")!.GetInChildren<Engine.Text>(includeInactive: true)!.Content;

    static bool Shows(Node view, string path) => view.Find(path)!.ActiveSelf;

    /// <summary>
    /// The third case expects neither red nor yellow, which leaves blue, the remaining tag colour.
    /// </summary>
    [Theory]
    [InlineData("SafeNestKey", "A1", true, false)]
    [InlineData("SafeLadderKey", "LADDER", false, true)]
    [InlineData("SafeFlipKey1", "E1", false, false)]
    public void A_keys_tag_shows_its_colour_and_its_door_on_the_icon_and_in_the_close_up(string key, string label, bool red, bool yellow)
    {
        using var room = ItemStage.OfRoom("ja-JP");
        room.Model.IncrementNumber(key);
        room.Model.ShowItem(key);
        room.Game.Frame();
        foreach (var view in new[] { IconPicture(room, key), CloseUp(room, key) })
        {
            Assert.Equal((red, yellow), (Shows(view, "RedTag"), Shows(view, "YellowTag")));
        }
        // The writing is compared on the icon alone, because in Japanese the close-up writes the
        // ladder's name in words while the icon keeps "LADDER".
        Assert.Equal(label, Label(IconPicture(room, key)));
    }

    /// <summary>The tag's colour the bake gave the key's icon, read on the tag's rim left of its plate.</summary>
    static ItemIconSafeKey.TagColor BakedTag(string key)
    {
        using var icon = SKBitmap.Decode(Assets.PathOf($"items/{key}/icon.webp"));
        var (r, g, b) = (0f, 0f, 0f);
        // Adds up 11 pixels of one column, rows 155 to 165, to even out single odd pixels. The
        // sums need no dividing, as they are only compared with each other.
        for (int y = 155; y <= 165; y++)
        {
            var c = icon.GetPixel(33, y);
            (r, g, b) = (r + c.Red, g + c.Green, b + c.Blue);
        }
        // Blue is told first, by blue outweighing red; red and yellow then differ in how much
        // green they hold. Sums of red 2200 and green 1100 give red, since 2200 is over 1760,
        // while red 2200 and green 1800 give yellow, since 2200 is under 2880.
        if (b > r) return ItemIconSafeKey.TagColor.Blue;
        return r > 1.6f * g ? ItemIconSafeKey.TagColor.Red : ItemIconSafeKey.TagColor.Yellow;
    }

    [Fact]
    public void Every_keys_tag_colour_is_the_one_its_picture_was_baked_with()
    {
        using var room = ItemStage.OfRoom();
        // Keys are picked by their shared description, so a new safe key is checked without being
        // listed here, and needs an icon picture to decode.
        var keys = Strongroom.Room.Configuration.CreateRoom().itemData.Where(item => item.descriptionKey == Strongroom.Room.Configuration.SafeKeyDescription);
        foreach (var key in keys)
        {
            var tag = IconPicture(room, key.name).Get<ItemIconSafeKey>()!.tagColor;
            Assert.True(BakedTag(key.name) == tag, $"{key.name} is baked {BakedTag(key.name)} but tagged {tag}.");
            // The colours are compared as numbers, so the icon's and the close-up's must keep the
            // same numbering.
            Assert.Equal((int)tag, (int)CloseUp(room, key.name).Get<ItemZoomSafeKey>()!.tagColor);
        }
    }

    [Fact]
    public void A_door_named_in_words_is_written_in_the_language_of_each_opening_while_codes_and_icons_stay()
    {
        using var room = ItemStage.OfRoom("en-GB");
        foreach (var key in new[] { "SafeLadderKey", "SafeFlipKey1", "SafeKeyPair" }) room.Model.IncrementNumber(key);
        var seen = new List<string>();
        // Shows the item and runs a frame before reading, then records close-up and icon side by
        // side, so the list at the end also proves the order of openings.
        void Open(string key)
        {
            room.Model.ShowItem(key);
            room.Game.Frame();
            seen.Add($"{key}: {Label(CloseUp(room, key))} / {Label(IconPicture(room, key))}");
        }

        Open("SafeLadderKey");
        Open("SafeFlipKey1");
        Open("SafeKeyPair");
        // The language changes while the room is running. Of the two keys opened again, only the
        // ladder's close-up may differ: "E1" is a code and reads the same in both languages.
        GameSettings.language = LanguageType.Ja;
        Open("SafeLadderKey");
        Open("SafeFlipKey1");
        Assert.Equal([
            "SafeLadderKey: LADDER / LADDER", "SafeFlipKey1: E1 / E1", "SafeKeyPair: F / F",
            "SafeLadderKey: はしご / LADDER", "SafeFlipKey1: E1 / E1"], seen);
    }

    /// <summary>
    /// A flag says that a half has been put up, so the pictures show the other one: with D1 placed,
    /// the D3 half is left. With both placed nothing is left to show.
    /// </summary>
    [Theory]
    [InlineData(false, false, "BothLabel", "")]
    [InlineData(true, false, "SafeLabelD3Only", "SafeLabelD3Only")]
    [InlineData(false, true, "SafeLabelD1Only", "SafeLabelD1Only")]
    [InlineData(true, true, "", "")]
    public void The_torn_labels_pictures_show_the_half_still_held(bool onD1, bool onD3, string closeUpShows, string iconShowsHalf)
    {
        using var room = ItemStage.OfRoom();
        room.Model.IncrementNumber("SafeLabel");
        // A frame runs with the whole label in hand before the flags are set, so the icon has to
        // change from that look and not merely start out right.
        room.Game.Frame();
        if (onD1) room.Model.SetFlag("PutItemSafeLabelD1");
        if (onD3) room.Model.SetFlag("PutItemSafeLabelD3");
        room.Model.ShowItem("SafeLabel");
        room.Game.Frame();

        string[] parts = ["BothLabel", "SafeLabelD1Only", "SafeLabelD3Only"];
        Assert.Equal(closeUpShows, string.Join(",", parts.Where(part => Shows(CloseUp(room, "SafeLabel"), part))));
        // The icon is asked about the two halves only; while the whole label is held, neither of
        // them may show.
        Assert.Equal(iconShowsHalf, string.Join(",", parts[1..].Where(part => Shows(IconPicture(room, "SafeLabel"), part))));
    }

    /// <summary>The clock close-up on the room picture, the face the clock's back returns to.</summary>
    static Node[] ClockFace()
    {
        // The hand's pivot must sit in the middle of the clock: ClockRect runs from 120 for 400,
        // so its centre is 320, and the pivot's 20 wide rect from 310 has its centre there too.
        var view = new Node("RoomView", Rect.At(0, Theme.HeaderHeight, 640, 640)) { new RoomView() };
        view.Scale = new(0.75f);
        view.Add(new Node("VaultDoorCorner", Rect.Fill) { new RoomFace() });
        view.Add(new Node("ClockDetail", Rect.Fill)
        {
            new FaceClockDetail(), new Node("ClockRect", Rect.At(120, 120, 400, 400)), new Node("ClockHandPivot", Rect.At(310, 320, 20, 0)),
        });
        return [view, RoomArrows.Mob(Theme.RoomBand)];
    }

    sealed class ClockBack : IDisposable
    {
        public readonly ItemStage Room = ItemStage.OfRoom("en-GB", ClockFace());
        readonly SoundTally tally;

        /// <summary>
        /// The sound tally needs the running app, so the room is made first. Sounds from opening
        /// the close-up are taken and dropped at the end, so a test counts from silence.
        /// </summary>
        public ClockBack()
        {
            tally = new SoundTally(ItemStage.RoomSounds, Room.Game.App);
            Room.Model.ShowItem("ClockReverse");
            Frame();
            Heard();
        }

        public Node View => CloseUp(Room, "ClockReverse");
        /// <summary>
        /// Asks both nodes, so a cover drawn on and off at once does not count as on.
        /// </summary>
        public bool CoverOn => Shows(View, "CoverRect") && !Shows(View, "CoverRemoved");

        /// <summary>
        /// Listens before the frame for sounds started by the test's own calls, and after it for
        /// those the frame started.
        /// </summary>
        public void Frame()
        {
            tally.Listen();
            Room.Game.Frame();
            tally.Listen();
        }

        public void Wait(double seconds)
        {
            // Runs whole frames of a sixtieth of a second, so 0.5 seconds is 30 frames. The small
            // margin keeps rounding in the repeated additions from adding one more.
            for (double t = 0; t < seconds - 1e-9; t += 1.0 / 60) Frame();
        }

        public void Tap(string path)
        {
            tally.Listen();
            Room.Tap(View.Find(path)!);
            tally.Listen();
        }

        /// <summary>
        /// Taking the counts also empties them, so each call reports the sounds since the last one.
        /// </summary>
        public Dictionary<string, int> Heard() => tally.Take();

        public void Dispose() => Room.Dispose();
    }

    [Fact]
    public void Without_a_battery_the_clocks_back_opens_shows_its_empty_compartment_and_is_shut_again_at_the_next_opening()
    {
        using var clock = new ClockBack();
        var model = clock.Room.Model;
        Assert.True(clock.CoverOn);
        clock.Tap("CoverRect");
        Assert.False(clock.CoverOn);
        Assert.Equal(1, clock.Heard().GetValueOrDefault("OpenCover"));
        Assert.False(Shows(clock.View, "CoverRemoved/PutBattery"));

        // Tapping the empty compartment with no battery selected tells the player so and leaves
        // the cover open.
        clock.Tap("CoverRemoved");
        Assert.Equal(TextAssetManager.GetMessage("battery.not_inserted"), model.currentMessage.Value);
        Assert.False(clock.CoverOn);

        model.CloseItemView();
        model.ShowItem("ClockReverse");
        clock.Frame();
        Assert.True(clock.CoverOn);
        // Nothing has sounded since the cover was opened, so the cover found shut at the new
        // opening was put back silently.
        Assert.Empty(clock.Heard());
    }

    [Fact]
    public void The_battery_goes_in_the_cover_shuts_after_half_a_second_and_after_one_the_clock_is_face_up_and_running()
    {
        using var clock = new ClockBack();
        var model = clock.Room.Model;
        // The hand is put on the clock beforehand, because the end of the test expects it to be
        // turning.
        model.SetFlag("PutItemClockHand");
        model.IncrementNumber("Battery");
        model.itemSelected.SetValue("Battery");
        clock.Tap("CoverRect");
        clock.Heard();

        clock.Tap("CoverRemoved");
        Assert.Equal(0, model.GetNumber("Battery"));
        Assert.True(model.GetFlag("PutItemBattery"));
        Assert.True(Shows(clock.View, "CoverRemoved/PutBattery"));
        Assert.Equal(TextAssetManager.GetMessage("put.item.battery"), model.currentMessage.Value);
        Assert.Equal(1, clock.Heard().GetValueOrDefault("Put"));
        // Input is frozen from the moment the battery goes in until the close-up has closed by
        // itself.
        Assert.True(SceneController.IsFreezing());

        // The two waits stand on either side of the half second: at 0.4 the cover is still off, at
        // 0.6 it is on. The third wait reaches 1.1, just past the second at which the close-up
        // closes.
        clock.Wait(0.4);
        Assert.False(clock.CoverOn);
        clock.Wait(0.2);
        Assert.True(clock.CoverOn);
        // Shutting plays the same sound as opening. The one from the opening tap was taken
        // earlier, so this count of 1 belongs to the shutting.
        Assert.Equal(1, clock.Heard().GetValueOrDefault("OpenCover"));
        Assert.Equal("ClockReverse", model.itemViewed.Value);
        Assert.True(SceneController.IsFreezing());

        clock.Wait(0.5);
        Assert.Equal("", model.itemViewed.Value);
        Assert.False(SceneController.IsFreezing());
        Assert.True(MainController.roomView!.GetFace<FaceClockDetail>()!.clockHandTween!.IsPlaying);

        // Put in, a tap on the open compartment only shuts it.
        model.ShowItem("ClockReverse");
        clock.Frame();
        clock.Tap("CoverRect");
        clock.Tap("CoverRemoved");
        Assert.True(clock.CoverOn);
    }

    [Fact]
    public void The_manual_shows_the_page_of_the_language_chosen_at_each_opening_and_tells_nothing_when_tapped()
    {
        using var room = ItemStage.OfRoom("en-GB");
        var manual = CloseUp(room, "LockerManual");
        // Joins the names of the pages on show, so two at once would read "Ja|En" and fail as
        // surely as none.
        string Page() => string.Join("|", new[] { "Ja", "En" }.Where(page => Shows(manual, page)));

        room.Model.ShowItem("LockerManual");
        room.Game.Frame();
        Assert.Equal("En", Page());
        Assert.Equal("The remote opens the gate.", manual.Find("En/Remote")!.Get<Engine.Text>()!.Content);
        room.Tap(manual.Find("Base")!);
        Assert.Equal("", room.Model.currentMessage.Value);

        // The manual is closed before the language changes, as the page is chosen when it is
        // opened.
        room.Model.CloseItemView();
        GameSettings.language = LanguageType.Ja;
        room.Model.ShowItem("LockerManual");
        room.Game.Frame();
        Assert.Equal("Ja", Page());
        Assert.Equal(TextAssetManager.GetMessage("locker_manual.remote"), manual.Find("Ja/Remote")!.Get<Engine.Text>()!.Content);
    }
}
