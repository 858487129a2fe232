using Strongroom.Engine;

namespace Strongroom.Desktop;

/// <summary>What the window shows while the game registers no scene: a panel that changes colour and clicks when tapped.</summary>
static class DemoScene
{
    public static void Load(App app)
    {
        app.Scenes.Register("Demo", () => [Build()]);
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
        new Node("Panel", Rect.Centered(240, 240, 0, 40)) { new Panel(Color.Hex("#d9b45a")), new Tapper() },
    };

    /// <summary>Swaps the panel's colour and plays a click on each tap.</summary>
    sealed class Tapper : Component, IPointerClickHandler
    {
        static readonly Color[] colors = [Color.Hex("#d9b45a"), Color.Hex("#b85c4a"), Color.Hex("#6f9fd8")];
        readonly AudioPlayer player = new();
        SoundClip? click;
        int index;

        protected override void Start()
        {
            Node.Add(player);
            if (Assets.Exists("sounds/Click.wav")) click = SoundClip.LoadWav(Assets.PathOf("sounds/Click.wav"));
        }

        public void OnPointerClick(PointerEventData pointer)
        {
            index = (index + 1) % colors.Length;
            Get<Panel>()!.Color = colors[index];
            player.PlayOneShot(click);
        }
    }
}
