/*
 * Builds a small scene in code: a title, a sample text and a square panel on one canvas. Load
 * registers the builder under a name and then loads that name. A tap on the square reaches Tapper,
 * which recolours the Panel on its own node and plays a click through the AudioPlayer it adds in
 * Start.
 */
using Strongroom.Engine;

namespace Strongroom.Desktop;

/// <summary>What the window shows while the game registers no scene: a panel that changes colour and clicks when tapped.</summary>
static class DemoScene
{
    public static void Load(App app)
    {
        app.Scenes.Register("Demo", () => [Build()]);
        // Must be the same name as the one registered just above.
        app.Scenes.Load("Demo");
    }

    static Node Build() => new("Demo", Rect.Fill)
    {
        new Canvas { ReferenceResolution = new(480, 720), MatchWidthOrHeight = 0.5f },
        new Panel(Color.Hex("#1f4f4a"), 0),
        new Node("Title", Rect.Centered(440, 60, 0, -200))
        {
            new Text("Strongroom 金庫室")
            {
                FontSize = 40, Color = Color.Hex("#f2ead8"),
                HorizontalAlignment = HorizontalAlignment.Center, VerticalAlignment = VerticalAlignment.Middle,
            },
        },
        new Node("Sample", Rect.Centered(420, 170, 0, -75))
        {
            new Text(Sample)
            {
                FontSize = 20, Color = Color.Hex("#f2ead8"), Wrap = true,
                HorizontalAlignment = HorizontalAlignment.Left, VerticalAlignment = VerticalAlignment.Top,
            },
        },
        new Node("Panel", Rect.Centered(240, 240, 0, 140)) { new Panel(Color.Hex("#d9b45a")), new Tapper() },
    };

    // Every tag the texts use, and lines that wrap in both languages.
    const string Sample =
        "<b>太字</b>と<i>斜体</i>、<size=28>大きな字</size>、<color=#d9b45a>色のついた字</color>。金庫室の扉は固く閉ざされている。\n"
        + "<b>Bold</b>, <i>italic</i>, <size=28>large</size> and <color=#d9b45a>coloured</color> words; the strongroom door is shut fast.";

    /// <summary>Swaps the panel's colour and plays a click on each tap.</summary>
    sealed class Tapper : Component, IPointerClickHandler
    {
        /// <summary>
        /// The first colour is the one Build gives the panel, so the first tap, which moves index
        /// from 0 to 1, already shows a change.
        /// </summary>
        static readonly Color[] colors = [Color.Hex("#d9b45a"), Color.Hex("#b85c4a"), Color.Hex("#6f9fd8")];
        readonly AudioPlayer player = new();
        SoundClip? click;
        int index;

        protected override void Start()
        {
            Node.Add(player);
            // Without the file click stays null and PlayOneShot returns at once, so a tap still
            // changes the colour.
            if (Assets.Exists("sounds/Click.wav")) click = SoundClip.LoadWav(Assets.PathOf("sounds/Click.wav"));
        }

        public void OnPointerClick(PointerEventData pointer)
        {
            // Wraps at the end of the array: 0, 1, 2, then (2 + 1) % 3 = 0.
            index = (index + 1) % colors.Length;
            Get<Panel>()!.Color = colors[index];
            player.PlayOneShot(click);
        }
    }
}
