using SkiaSharp;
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
        new Swatch(Color.Hex("#1f4f4a"), 0),
        new Node("Panel", Rect.Centered(240, 240)) { new Swatch(Color.Hex("#d9b45a"), 12), new Tapper() },
    };

    /// <summary>Fills its node with its colour, corners rounded by a radius in units.</summary>
    sealed class Swatch : Drawable
    {
        readonly float radius;

        public Swatch(Color color, float radius)
        {
            Color = color;
            this.radius = radius;
        }

        protected override void Draw(DrawContext context)
        {
            using var paint = new SKPaint { Color = Color.ToSkia(context.Alpha), IsAntialias = true };
            context.Canvas.DrawRoundRect(context.Bounds, radius, radius, paint);
        }
    }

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
            Get<Swatch>()!.Color = colors[index];
            player.PlayOneShot(click);
        }
    }
}
