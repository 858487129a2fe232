using Strongroom.Core;
using Strongroom.Engine;

namespace Strongroom.Presentation;

/// <summary>The web layout's hint button: dimmed during the cool-down between hints, with a dial that fills as it ends.</summary>
public sealed class WebHintButton : Component
{
    public Image? timerGraph;
    public Drawable? image;
    public bool isCoolTime;

    protected override void Start()
    {
        timerGraph = Find("TimerGraph")?.Get<Image>();
        image = Get<Drawable>();
    }

    public void SetInCoolTime()
    {
        isCoolTime = true;
        image.SetAlpha(0.5f);
    }

    /// <summary>Follows the cool-down only while the button shows it.</summary>
    public void SetTimerGraphRatio(float t)
    {
        if (isCoolTime && timerGraph is not null) timerGraph.FillAmount = t;
    }

    public void UnsetInCoolTime()
    {
        isCoolTime = false;
        if (timerGraph is not null) timerGraph.FillAmount = 0;
        image.SetAlpha(1);
    }
}
