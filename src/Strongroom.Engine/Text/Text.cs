using SkiaSharp;

namespace Strongroom.Engine;

/// <summary>
/// A text drawn in its node's rectangle, with the markup of <see cref="RichText"/>. It is laid out when
/// first needed after a change, then <see cref="Rebuilt"/> runs, where another component may move the
/// characters' quads before they are drawn.
/// </summary>
public sealed class Text : Drawable
{
    string content = "";
    TextSettings settings = TextSettings.Default;
    TextLayout? layout;
    SKRect laidOutIn;
    float? preferredWidth;
    bool rebuilding;
    (float Width, float Height)? preferredHeight;

    public Text() { }

    public Text(string content) => this.content = content;

    /// <summary>A text set as a theme's style says.</summary>
    public Text(string content, TextSettings settings)
    {
        this.content = content;
        this.settings = settings;
    }

    /// <summary>The marked-up string.</summary>
    public string Content { get => content; set => Change(ref content, value ?? ""); }

    /// <summary>Everything about how the text is set; the properties below change one part of it.</summary>
    public TextSettings Settings { get => settings; set => Change(ref settings, value); }

    public float FontSize { get => settings.FontSize; set => Settings = settings with { FontSize = value }; }
    public bool Bold { get => settings.Bold; set => Settings = settings with { Bold = value }; }
    public bool Italic { get => settings.Italic; set => Settings = settings with { Italic = value }; }
    public float LineSpacing { get => settings.LineSpacing; set => Settings = settings with { LineSpacing = value }; }
    public bool Wrap { get => settings.Wrap; set => Settings = settings with { Wrap = value }; }
    public bool BestFit { get => settings.BestFit; set => Settings = settings with { BestFit = value }; }
    public float MinSize { get => settings.MinSize; set => Settings = settings with { MinSize = value }; }
    public float MaxSize { get => settings.MaxSize; set => Settings = settings with { MaxSize = value }; }

    public HorizontalAlignment HorizontalAlignment
    {
        get => settings.HorizontalAlignment;
        set => Settings = settings with { HorizontalAlignment = value };
    }

    public VerticalAlignment VerticalAlignment
    {
        get => settings.VerticalAlignment;
        set => Settings = settings with { VerticalAlignment = value };
    }

    /// <summary>Raised after every layout, before drawing; the characters' quads may be changed here.</summary>
    public event Action<Text>? Rebuilt;

    /// <summary>Whether the content, the settings or the rectangle changed since the last layout.</summary>
    public bool HasChanged => layout is null || laidOutIn != Box;

    /// <summary>The current layout, made afresh if anything changed.</summary>
    public TextLayout Layout
    {
        get
        {
            if (HasChanged) Rebuild();
            return layout!;
        }
    }

    public IReadOnlyList<TextCharacter> Characters => Layout.Characters;
    public IReadOnlyList<TextLine> Lines => Layout.TextLines;

    /// <summary>The visible characters' box as laid out, in the node's units.</summary>
    public SKRect TextBounds => Layout.TextBounds;

    /// <summary>The widest line with no wrapping, at <see cref="FontSize"/>.</summary>
    public float PreferredWidth => preferredWidth ??= Measure(settings with { Wrap = false }, float.PositiveInfinity).Width;

    /// <summary>The height of every line at the rectangle's width, at <see cref="FontSize"/>.</summary>
    public float PreferredHeight
    {
        get
        {
            float width = Box.Width;
            if (preferredHeight is not { } known || known.Width != width) preferredHeight = known = (width, Measure(settings, width).Height);
            return known.Height;
        }
    }

    /// <summary>
    /// Lays the text out now and runs <see cref="Rebuilt"/>; every quad starts again from its laid-out
    /// place. Called from within the hook, it does nothing, so a hook may ask for a fresh layout first.
    /// </summary>
    public void Rebuild()
    {
        if (rebuilding) return;
        rebuilding = true;
        try
        {
            laidOutIn = Box;
            layout = TextLayout.Compute(content, settings, laidOutIn);
            if (Rebuilt is { } hook)
            {
                if (App.Current is { } app) app.Guard(() => hook(this));
                else hook(this);
            }
        }
        finally { rebuilding = false; }
    }

    /// <summary>Draws again after the characters' quads were changed outside <see cref="Rebuilt"/>.</summary>
    public void UpdateGeometry() => Changed();

    /// <summary>
    /// Its rectangle and every character where it stands now, moved or bent, with room round each for the
    /// strokes and marks that leave a glyph's box.
    /// </summary>
    protected internal override SKRect PaintBounds(SKRect bounds)
    {
        var reach = bounds;
        foreach (var c in Characters)
        {
            if (!c.IsVisible) continue;
            var box = c.Quad.Box;
            float spare = c.Style.Size / 2;
            box.Inflate(spare, spare);
            reach = SKRect.Union(reach, box);
        }
        return reach;
    }

    protected internal override void Draw(DrawContext context)
    {
        TextPainter.Draw(context.Canvas, Layout, Color.Times(StateTint), context.Alpha);
    }

    SKRect Box => Node?.Bounds ?? SKRect.Empty;

    TextLayout Measure(TextSettings measured, float width) =>
        TextLayout.Compute(content, measured with { BestFit = false }, SKRect.Create(0, 0, width, 0));

    void Change<T>(ref T field, T value)
    {
        if (EqualityComparer<T>.Default.Equals(field, value)) return;
        field = value;
        layout = null;
        preferredWidth = null;
        preferredHeight = null;
        Changed();
    }
}
