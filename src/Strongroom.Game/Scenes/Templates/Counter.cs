using Strongroom.Engine;
using Strongroom.Presentation;
using Strongroom.Services;
using static Strongroom.Presentation.Ui;

namespace Strongroom.Scenes;

public static partial class Templates
{
    /// <summary>The width and height the escape-rate card is drawn for.</summary>
    public const float CounterWidth = 220f, CounterHeight = 222f;

    const float RingSide = 150f, RingWidth = 14f;

    /// <summary>Large, shrinking a little for "100.0%" so that it keeps clear of the ring.</summary>
    static readonly TextLook Percent = new(Theme.Title.Centered.Settings with
    {
        FontSize = 32,
        Wrap = false,
        BestFit = true,
        MinSize = 20,
        MaxSize = 32,
    }, Theme.Ink);

    /// <summary>The title's escape-rate card: a caption over a ring with the percentage and the escapes over the games.</summary>
    public static Node Counter(Rect layout) => new("Counter", layout) { new CounterGraph() };

    public static Node Counter() => Counter(Rect.Centered(CounterWidth, CounterHeight));

    /// <summary>The card's contents, put under the graph's node and wired to it; the graph asks for them when it has none.</summary>
    internal static void CounterContents(CounterGraph graph)
    {
        var node = graph.Node;
        node.Add(Card());
        node.Add(Label("Title", Rect.Top(28, 14), Theme.Small.Sized(17).In(Theme.Ink).Bolded.Centered));
        node.Add(new Node("Graph", Rect.Pinned(0.5f, 0, RingSide, RingSide, y: 50))
        {
            new Node("Track") { new Ring { TrackColor = Theme.PaperShade, Thickness = RingWidth } },
            new Node("Circle") { new Ring { Color = Theme.Teal, Thickness = RingWidth } },
            Label("Wait", Rect.Centered(RingSide, 44), Theme.Title.In(Theme.Ink).Centered),
            Label("Per", Rect.Centered(RingSide - 2 * RingWidth - 10, 44, y: -10), Percent),
            Label("Rate", Rect.Centered(RingSide - 2 * RingWidth, 26, y: 24), Theme.Body.Sized(18).In(Theme.InkSoft).Bolded.Centered),
        });
        graph.title = node.Find("Title")!.Get<Text>();
        graph.waitText = node.Find("Graph/Wait")!.Get<Text>();
        graph.circle = node.Find("Graph/Circle")!.Get<Ring>();
        graph.per = node.Find("Graph/Per")!.Get<Text>();
        graph.rate = node.Find("Graph/Rate")!.Get<Text>();
    }
}
