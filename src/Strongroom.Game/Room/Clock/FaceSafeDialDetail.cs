using Strongroom.Core;
using Strongroom.Engine;
using Strongroom.Inputs;
using Strongroom.Presentation;

namespace Strongroom.Room;

/// <summary>The child paths of the dial close-up.</summary>
public sealed class NMSafeDialDetail
{
    public readonly string dial = "Dial";
    public readonly string dialPivot = "DialPivot";
    public readonly string dialGuide = "DialPivot/DialGuide";
    public readonly string guideCircle = "GuideCircle";
    public readonly string clickCircle = "ClickCircle";
    public readonly string arrows = "Arrows";
}

/// <summary>
/// The dial safe's dial, close up: turned by dragging, one position reported per notch passed. The safe
/// opens when the last 26 positions are the clock hand's walk, and only once the clock works.
/// </summary>
public sealed class FaceSafeDialDetail : RoomFace
{
    /// <summary>The positions the clock's hand passes, one a step, with 12 written 0.</summary>
    public static readonly int[] Answer = [1, 2, 3, 4, 5, 6, 7, 8, 9, 8, 7, 6, 5, 6, 7, 8, 9, 10, 11, 0, 1, 2, 3, 2, 1, 0];
    public const float FADE_DURATION = 0.2f;
    public const float DIAL_GUIDE_FADE_DURATION = 0.3f;
    public const float BLINK_INTERVAL = 0.5f;
    public const float ARROWS_BLINK_INTERVAL = 0.8f;
    public const float GUIDE_CIRCLE_FADE_DURATION = 0.15f;
    const float StepDelay = 0.5f;

    readonly NMSafeDialDetail nm = new();
    RoomModel? roomModel;
    Node? clickCircle, guideCircleNode;
    CanvasGroup? clickCircleCanvasGroup, arrowsCanvasGroup;
    Drawable? dial, dialGuide, guideCircle;
    Color originalDialColor = Color.White;
    Tween? fadeTween, dialGuideFadeTween, dialGuideBlinkTween, arrowsBlinkTween, guideCircleFadeTween;

    public DialRotator? dialRotator { get; private set; }
    public SequenceInputChecker? checker { get; private set; }

    public override void Init(RoomModel roomModel)
    {
        this.roomModel = roomModel;
        dialRotator = GetInChildren<DialRotator>(includeInactive: true) ?? AttachRotator();
        clickCircle = Child(nm.clickCircle);
        clickCircleCanvasGroup = GroupOf(clickCircle);
        if (clickCircle is not null && clickCircle.GetInChildren<Drawable>(true) is null) clickCircle.Add(new TouchCircle());
        // The touch circle follows the finger only while the dial is held.
        clickCircle?.SetActive(false);
        arrowsCanvasGroup = GroupOf(Child(nm.arrows));
        dial = Child(nm.dial)?.GetInChildren<Drawable>(true);
        dialGuide = Child(nm.dialGuide)?.GetInChildren<Drawable>(true);
        guideCircleNode = Child(nm.guideCircle);
        guideCircle = guideCircleNode?.GetInChildren<Drawable>(true);
        // At rest the dial shows its pointer and the turning arrows; the guide mark rides on the pointer, unseen.
        SetVisible(nm.dialPivot, true);
        SetVisible(nm.dialGuide, true);
        SetVisible(nm.arrows, true);
        if (dial is not null) originalDialColor = dial.Color;
        if (dialGuide is not null) dialGuide.Color = dialGuide.Color with { A = 0 };
        StartArrowsBlink();

        checker = Node.Ensure<SequenceInputChecker>();
        checker.Init(Answer, "SafeDialUnlocked", roomModel,
            () => roomModel.GetFlag("PutItemBattery") && roomModel.GetFlag("PutItemClockHand"));
        if (dialRotator is not null)
        {
            dialRotator.OnSnap += position => checker.Input(position);
            dialRotator.OnDown += OnDown;
            dialRotator.OnDrag += UpdateClickCirclePosition;
            dialRotator.OnUp += OnUp;
        }
        roomModel.SubscribeFlag("SafeDialUnlocked", PlayUnlock);
    }

    public override void OnShow()
    {
        base.OnShow();
        dialRotator?.Reset();
        roomModel?.ShowMessage("safe_dial.drag_hint");
        guideCircleNode?.SetActive(false);
        StartArrowsBlink();
    }

    protected override void OnDestroy()
    {
        foreach (var tween in new[] { fadeTween, dialGuideFadeTween, dialGuideBlinkTween, arrowsBlinkTween, guideCircleFadeTween }) tween?.Kill();
        base.OnDestroy();
    }

    /// <summary>The arrows pulse while the dial is let go.</summary>
    public void StartArrowsBlink()
    {
        if (arrowsCanvasGroup is null) return;
        arrowsBlinkTween?.Kill();
        arrowsCanvasGroup.Alpha = 1;
        // Paused while the close-up is not on show, so that a hidden pulse does not keep the game drawing.
        arrowsBlinkTween = arrowsCanvasGroup.FadeTo(0.3f, ARROWS_BLINK_INTERVAL).Ease(Ease.InOutSine).Loop(-1, LoopType.Yoyo)
            .Link(arrowsCanvasGroup.Node, LinkBehaviour.PauseWhileInactive);
    }

    /// <summary>Puts the touch circle under the pointer.</summary>
    public void UpdateClickCirclePosition()
    {
        if (clickCircle is not null) TouchCircle.PlaceUnderPointer(clickCircle);
    }

    void OnDown()
    {
        KillAll();
        SetVisible(nm.arrows, false);
        if (clickCircle is not null && clickCircleCanvasGroup is not null)
        {
            clickCircle.SetActive(true);
            UpdateClickCirclePosition();
            clickCircleCanvasGroup.Alpha = 0;
            fadeTween = clickCircleCanvasGroup.FadeTo(1, FADE_DURATION);
        }
        if (dial is not null) dial.Color = originalDialColor with { R = originalDialColor.R * 0.9f, G = originalDialColor.G * 0.9f, B = originalDialColor.B * 0.9f };
        guideCircleNode?.SetActive(true);
        if (dialGuide is { } guide)
        {
            dialGuideFadeTween = guide.FadeTo(0.3f, DIAL_GUIDE_FADE_DURATION).OnComplete(() =>
                dialGuideBlinkTween = guide.FadeTo(0.2f, BLINK_INTERVAL).Ease(Ease.InOutSine).Loop(-1, LoopType.Yoyo));
        }
        if (guideCircle is { } flash && guideCircleNode is { } flashNode)
        {
            flash.Color = flash.Color with { A = 0 };
            guideCircleFadeTween = Tween.Sequence()
                .Append(flash.FadeTo(0.1f, GUIDE_CIRCLE_FADE_DURATION))
                .Wait(0.1f)
                .Append(flash.FadeTo(0, GUIDE_CIRCLE_FADE_DURATION))
                .Do(() => flashNode.SetActive(false));
        }
    }

    void OnUp()
    {
        fadeTween?.Kill();
        dialGuideFadeTween?.Kill();
        dialGuideBlinkTween?.Kill();
        if (clickCircle is { } circle && clickCircleCanvasGroup is not null)
            fadeTween = clickCircleCanvasGroup.FadeTo(0, FADE_DURATION).OnComplete(() => circle.SetActive(false));
        if (dial is not null) dial.Color = originalDialColor;
        guideCircleNode?.SetActive(false);
        if (dialGuide is not null) dialGuideFadeTween = dialGuide.FadeTo(0, DIAL_GUIDE_FADE_DURATION);
        SetVisible(nm.arrows, true);
        StartArrowsBlink();
    }

    void KillAll()
    {
        foreach (var tween in new[] { fadeTween, dialGuideFadeTween, dialGuideBlinkTween, arrowsBlinkTween, guideCircleFadeTween }) tween?.Kill();
    }

    /// <summary>Solved: the dial stops, and the safe's door is shown opening once back before it.</summary>
    void PlayUnlock()
    {
        dialRotator?.Reset();
        dialRotator?.Freeze();
        SoundManager.Play("Unlock");
        SceneController.Freeze();
        Tween.Sequence()
            .Wait(StepDelay).Do(() => roomModel!.PopBackFace())
            .Wait(StepDelay).Do(() =>
            {
                MainController.roomView?.GetFace<FaceSafeDial>()?.OpenBox();
                SceneController.Resume();
            });
    }

    /// <summary>A dial not built with its turning part gets it: the "Dial" takes the finger and turns "DialPivot".</summary>
    DialRotator? AttachRotator()
    {
        if (Child(nm.dial) is not { } node) return null;
        if (node.Get<HitArea>() is null) node.AddComponent(new HitArea());
        return node.AddComponent(new DialRotator { targetPivot = Find(nm.dialPivot) ?? node });
    }

    static CanvasGroup? GroupOf(Node? node) => node is null ? null : node.Ensure<CanvasGroup>();
}
