/*
 * Tests the buttons that step through numbered states and the enter key that shakes on a wrong
 * answer. A state button is bound by Init to an Observable<int>; Next moves that value on, and the
 * button redraws from the value, whoever changed it. The Button helper puts a button and its
 * children on a fresh KitRoom before Init is called.
 */
using SkiaSharp;
using Strongroom.Core;
using Strongroom.Engine;
using Strongroom.Inputs;

namespace Strongroom.Tests.Inputs;

public sealed class StateButtonTests : IDisposable
{
    readonly KitRoom room = new();

    public void Dispose() => room.Dispose();

    T Button<T>(T button, params Node[] children) where T : StateInputButton
    {
        var node = new Node("Key", Rect.At(20, 20, 80, 80)) { new HitArea(), button };
        foreach (var child in children) node.Add(child);
        room.Show(node);
        return button;
    }

    [Fact]
    public void A_pick_button_shows_one_child_at_once_and_none_for_a_state_it_lacks()
    {
        // Three presses run 0, 1, 2 and back to 0, because Init was given a count of 3. Setting
        // the observable directly skips that wrap, so 7 reaches the button and matches none of its
        // children.
        var button = Button(new StatePickButton(), new Node("State0"), new Node("State1"), new Node("State2"));
        var unit = new Observable<int>(0);
        button.Init(unit, 3);
        bool[] Shown() => [.. button.states.Select(s => s!.ActiveSelf)];

        Assert.Equal([true, false, false], Shown());
        button.Next();
        button.Next();
        button.Next();
        Assert.Equal([true, false, false], Shown());

        unit.SetValue(7);
        Assert.Equal([false, false, false], Shown());
    }

    [Fact]
    public void A_symbol_button_counts_its_own_pictures_whatever_count_it_is_given()
    {
        Picture Dot(SKColor colour)
        {
            using var bitmap = new SKBitmap(2, 2);
            bitmap.Erase(colour);
            return Picture.FromBitmap(bitmap);
        }
        Picture[] sprites = [Dot(SKColors.Red), Dot(SKColors.Green), Dot(SKColors.Blue)];
        var image = new Image();
        var button = Button(new StateSymbolButton { sprites = sprites, image = image }, new Node("Face") { image });
        var unit = new Observable<int>(0);
        button.Init(unit, 10);

        var seen = new List<Picture?>();
        // The picture is noted before the press, so four rounds see states 0, 1, 2 and 0: the wrap
        // comes from the three sprites, not from the 10 given to Init.
        for (int i = 0; i < 4; i++)
        {
            seen.Add(image.Picture);
            button.Next();
        }
        Assert.Equal([sprites[0], sprites[1], sprites[2], sprites[0]], seen);
    }

    [Fact]
    public void A_text_button_writes_its_symbols_and_without_a_count_a_state_never_wraps()
    {
        var text = new Engine.Text();
        var button = Button(new TextStateInputButton { symbols = ["A", "B"] }, new Node("Label") { text });
        button.Init(new Observable<int>(0));
        button.Next();
        Assert.Equal("B", text.Content);
        button.Next();
        Assert.Equal("A", text.Content);

        // This button has neither a node nor a count, so Next simply adds one: 5 becomes 6.
        var free = new StateInputButton();
        var unit = new Observable<int>(5);
        free.Init(unit);
        free.Next();
        Assert.Equal(6, unit.Value);
    }

    [Fact]
    public void The_enter_key_ignores_a_press_during_its_shake_and_replays_it_after()
    {
        var enter = new InputEnterButton();
        var button = new Engine.Button();
        button.OnClick.Add(enter.PlayFailed);
        room.Show(new Node("InputEnterButton", Rect.At(100, 100, 120, 50)) { new HitArea(), button, enter });
        float home = enter.Node.Position.X;

        room.Tap(enter.Node);
        var shake = enter.tweener;
        room.Wait(0.3);
        room.Tap(enter.Node);
        // About 0.55 seconds after the first press. Had the second press restarted the shake, it
        // would still be running here and the key would be off its place.
        room.Wait(0.25);
        Assert.False(shake!.IsPlaying);
        Assert.Equal(home, enter.Node.Position.X);

        room.Wait(1);
        room.Tap(enter.Node);
        // A press after the end replays the same tween object, and 0.05 seconds in the key has
        // swung 15 to 20 units to the left.
        Assert.Same(shake, enter.tweener);
        room.Wait(0.05);
        Assert.InRange(enter.Node.Position.X, home - 20, home - 15);
    }
}
