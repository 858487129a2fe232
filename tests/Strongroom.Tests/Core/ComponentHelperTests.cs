/*
 * Exercises the helpers that scripts use to show, label, remove and tint nodes, on a small tree
 * built in the constructor. The script sits on Face, so its paths start there, while Far and the
 * second Knob lie outside it to show which helpers look beyond their own children. Faults are read
 * from the room's error list, which is emptied once the tree is loaded.
 */
using Strongroom.Core;
using Strongroom.Engine;
using Label = Strongroom.Engine.Text;

namespace Strongroom.Tests.Core;

public sealed class ComponentHelperTests : IDisposable
{
    readonly TestRoom room = new();
    readonly Script script = new();
    readonly Label title = new(), sign = new(), hiddenFirst = new(), shown = new(), elsewhere = new();
    readonly Bender bender = new();

    sealed class Script : Component;

    sealed class Bender : Component, ITextDeformation
    {
        public readonly List<string> Bent = [];
        /// <summary>
        /// Keeps the label's text as it was at the moment of bending, which shows whether the new
        /// text was already in place.
        /// </summary>
        public void ApplyDeformation() => Bent.Add(Get<Label>()!.Content);
    }

    public ComponentHelperTests()
    {
        var hidden = new Node("Hidden") { hiddenFirst };
        hidden.SetActive(false);
        room.Game.Load(
            new Node("Face")
            {
                script,
                new Node("Window") { new Node("Title") { title } },
                new Node("Sign") { sign, bender },
                new Node("Stack") { hidden, new Node("Shown") { shown } },
                new Node("Door") { new Node("Knob") },
            },
            new Node("Far") { new Node("Message") { elsewhere } },
            new Node("Knob"));
        room.Game.ClearErrors();
    }

    public void Dispose() => room.Dispose();

    [Fact]
    public void Showing_a_child_needs_its_exact_path_and_says_so_when_it_is_missing()
    {
        script.SetVisible("Door/Knob", false);
        Assert.False(script.Find("Door/Knob")!.ActiveSelf);

        // Knob is a grandchild here and also a node outside Face; neither is matched by the bare
        // name, and the outer one stays visible.
        script.SetVisible("Knob", false);
        Assert.Equal(["Knob is not found."], room.Errors);
        Assert.True(room.Game.App.Scenes.Active!.Find("Knob")!.ActiveSelf);
    }

    [Fact]
    public void Texts_go_to_the_child_path_else_to_an_active_object_of_that_name_else_nowhere()
    {
        script.SetText("Window/Title", "鍵", "Key");
        script.SetText("Message", "locked1");
        // Stack has no label of its own: the text skips the hidden child and lands in the first
        // active one.
        script.SetText("Stack", "下", "Below");
        script.SetText("Nowhere", "無", "None");
        GameSettings.language = LanguageType.En;
        // The language changed after the title was written, so the English suffix joins the
        // Japanese text already there.
        script.AddText("Window/Title", "！", " ring");

        Assert.Equal("鍵 ring", title.Content);
        Assert.Equal("鍵がかかっている。", elsewhere.Content);
        Assert.Equal("下", shown.Content);
        Assert.Equal("", hiddenFirst.Content);
        Assert.Empty(room.Errors);
    }

    [Fact]
    public void A_key_the_table_lacks_is_reported_where_a_target_stands_even_without_a_text()
    {
        // Door exists but holds no label, and its key is still looked up; Nowhere has no target,
        // so the same key is reported once.
        script.SetText("Door", "no.such.key");
        script.SetText("Nowhere", "no.such.key");
        Assert.Equal(["unknown message key: no.such.key"], room.Errors);
    }

    [Fact]
    public void Only_a_text_written_by_key_is_bent_again_after_it_is_written()
    {
        script.SetText("Sign", "locked1");
        script.SetText("Sign", "南", "South");
        script.SetTextFormat("Sign", "found", "コイン", 3);

        // Three writes but one bend: the Japanese and English pair and the formatted text leave
        // the deformation alone.
        Assert.Equal(["鍵がかかっている。"], bender.Bent);
        Assert.Equal("コインを3個見つけた。", sign.Content);
    }

    [Fact]
    public void A_removed_object_is_hidden_at_once_and_gone_at_the_end_of_the_frame()
    {
        var door = script.Find("Door")!;
        script.DisableAndDestroy(door);
        Assert.False(door.ActiveSelf);
        Assert.False(door.IsDestroyed);

        room.Game.Frame();
        Assert.True(door.IsDestroyed);
        Assert.Null(script.Find("Door"));
    }

    [Fact]
    public void Opacity_changes_alone_and_no_picture_is_no_fault()
    {
        var picture = new Image { Color = new Color(0.2f, 0.4f, 0.6f) };
        // The call after this one has a null receiver, which is possible because SetAlpha is an
        // extension method.
        picture.SetAlpha(0.5f);
        ((Drawable?)null).SetAlpha(0.5f);
        Assert.Equal(new Color(0.2f, 0.4f, 0.6f, 0.5f), picture.Color);
    }

    [Fact]
    public void Pictures_follow_their_colour_definer_from_the_start_and_others_keep_their_own()
    {
        var definer = new ColorDefiner { color = Color.Hex("#1f4f4a") };
        Image follower = new(), loner = new() { Color = Color.Black };
        room.Game.Load(new Node("Definer") { definer }, new Node("A") { follower, new ColorReference { colorDefiner = definer } },
            new Node("B") { loner, new ColorReference() });
        // The references take effect once a frame has run; the later SetColor reaches the follower
        // without another.
        room.Game.Frame();

        Assert.Equal(definer.color, follower.Color);
        definer.SetColor(Color.White);
        Assert.Equal(Color.White, follower.Color);
        Assert.Equal(Color.Black, loner.Color);
        // The reference without a definer is not registered, so the loner keeps its black.
        Assert.Single(definer.references);
    }

    [Fact]
    public void This_build_uses_the_phone_layout_at_sixty_frames_a_second()
    {
        // Starts from another rate, so that the 60 must come from the call.
        room.Game.App.TargetFrameRate = 30;
        DisplayManager.SetHighFrameRate();
        Assert.Equal(60, room.Game.App.TargetFrameRate);
        Assert.Equal(DisplayPlatform.Mob, DisplayManager.GetPlatform());
    }
}
