namespace Strongroom.Engine;

/// <summary>
/// Runs its <see cref="OnClick"/> handlers when pressed and released over it. It reacts only while
/// interactable and while the canvas groups above allow it, and tints its graphic to show being
/// pressed or disabled. A press shows for at least <see cref="ShortestPress"/>, so that a quick tap is
/// seen to be taken.
/// </summary>
public sealed class Button : Component, IPointerDownHandler, IPointerUpHandler, IPointerClickHandler
{
    bool interactable = true;
    /// <summary>Seconds a press shows at the least, even when released at once.</summary>
    public const float ShortestPress = 0.1f;

    bool pressed, wasShownPressed, releasedAfterDrawn;
    int pressDrawnBy;
    double pressShownUntil = double.NegativeInfinity;

    public Handlers OnClick { get; } = new();

    public bool Interactable { get => interactable; set { interactable = value; Refresh(); } }

    /// <summary>The drawable that shows the state; the first one on the node unless set.</summary>
    public Drawable? Graphic { get; set; }

    public Color NormalTint { get; set; } = Color.White;
    public Color PressedTint { get; set; } = new(0.78f, 0.78f, 0.78f);
    public Color DisabledTint { get; set; } = new(0.78f, 0.78f, 0.78f, 0.5f);

    /// <summary>Whether a press now would click: the switch, and every canvas group above.</summary>
    public bool IsInteractable => interactable && IsActiveAndEnabled && CanvasGroup.AllowsInteraction(Node);

    /// <summary>Whether the button shows as pressed: held down, or let go less than <see cref="ShortestPress"/> after going down.</summary>
    public bool IsPressed => pressed || Now < pressShownUntil;

    /// <summary>How deep the press shows after a release that came once the press was drawn: the button rises at once to this.</summary>
    const float Released = 0.5f;

    /// <summary>
    /// How far the button shows as pressed, from 1 down to 0: all the way while held. Let go, it rises over
    /// what is left of the shortest press, starting in the next frame: from half way if its press was
    /// drawn before the release, so that the release shows at once; from all the way if not, so that a
    /// quick tap is seen pressed.
    /// </summary>
    public float PressDepth
    {
        get
        {
            if (pressed) return 1;
            if (!(Now < pressShownUntil)) return 0;
            float left = (float)Math.Clamp((pressShownUntil - Now) / ShortestPress, 0, 1);
            return releasedAfterDrawn ? Released * left : left;
        }
    }

    static double Now => App.Current?.Time.UnscaledTime ?? 0;

    /// <summary>Runs the click handlers as a tap would, if the button is interactable.</summary>
    public void Click()
    {
        if (IsInteractable) OnClick.Invoke();
    }

    void IPointerDownHandler.OnPointerDown(PointerEventData pointer)
    {
        pressed = IsInteractable;
        if (pressed)
        {
            pressShownUntil = Now + ShortestPress;
            // The press is on the screen once a frame after this one has been drawn.
            pressDrawnBy = (App.Current?.FramesDrawn ?? 0) + 1;
        }
        Refresh();
    }

    void IPointerUpHandler.OnPointerUp(PointerEventData pointer)
    {
        releasedAfterDrawn = pressed && (App.Current?.FramesDrawn ?? 0) >= pressDrawnBy;
        pressed = false;
        Refresh();
    }

    void IPointerClickHandler.OnPointerClick(PointerEventData pointer) => Click();

    protected internal override void Start() => Refresh();

    // A canvas group above may change at any time without telling its subtree.
    protected internal override void Update()
    {
        // A tap let go at once keeps its press a little longer: the frames go on until it lifts.
        if (!pressed && Now < pressShownUntil) App.Current?.RequestFrame();
        Refresh();
    }

    protected internal override void OnDisable()
    {
        pressed = false;
        pressShownUntil = double.NegativeInfinity;
        if (TargetGraphic is { } graphic) graphic.StateTint = NormalTint;
    }

    Drawable? TargetGraphic => Graphic ?? Node?.Get<Drawable>();

    void Refresh()
    {
        // What the node's own drawables show may follow the press too, not only the graphic's tint.
        bool shownPressed = IsPressed;
        if (shownPressed != wasShownPressed)
        {
            wasShownPressed = shownPressed;
            Changed();
        }
        if (TargetGraphic is not { } graphic) return;
        float depth = PressDepth;
        graphic.StateTint = !IsInteractable ? DisabledTint : depth >= 1 ? PressedTint : depth <= 0 ? NormalTint : Color.Lerp(NormalTint, PressedTint, depth);
    }
}
