using System.Globalization;
using Strongroom.Core;
using Strongroom.Engine;
using Strongroom.Presentation;
using Strongroom.Scenes;

namespace Strongroom.Services;

/// <summary>
/// The title's escape rate of all players: waiting dots until the counter answers, then the percentage, the
/// escapes over the games started, and a ring filled by the same share. No games yet reads 0.0% and an empty ring.
/// </summary>
public sealed class CounterGraph : Component
{
    const float DotSeconds = 0.25f;

    public Text? title;
    public Text? waitText;
    public Ring? circle;
    public Text? per;
    public Text? rate;

    /// <summary>The pending step of the dot animation.</summary>
    public Tween? wait;

    /// <summary>A graph placed on a bare node builds the card it draws in.</summary>
    protected override void Awake()
    {
        if (title is null && waitText is null && circle is null && per is null && rate is null) Templates.CounterContents(this);
    }

    protected override void Start()
    {
        UpdateLanguage();
        if (waitText is not null) waitText.Content = "";
        circle?.Node.SetActive(false);
        rate?.Node.SetActive(false);
        Wait(0);
        CounterAPI.RequestGetPlayAndComplete(Show);
    }

    /// <summary>Cycles ".", "..", "...", "" every quarter second, whatever the time scale.</summary>
    void Wait(int count) => wait = Tween.Delay(DotSeconds, () =>
    {
        if (waitText is null || waitText.IsDestroyed) return;
        if (count > 2)
        {
            waitText.Content = "";
            Wait(0);
        }
        else
        {
            waitText.Content += ".";
            Wait(count + 1);
        }
    });

    /// <summary>Shows the totals; an answer that comes once the title is gone is ignored.</summary>
    public void Show(int play, int complete)
    {
        if (App.Current?.Scenes.Active?.Name != "Title") return;
        wait?.Kill();
        waitText?.Node.SetActive(false);
        circle?.Node.SetActive(true);
        rate?.Node.SetActive(true);
        // No game counted yet is no escape yet, not a share without meaning.
        float x = play == 0 ? 0 : (float)complete / play;
        if (per is not null) per.Content = string.Format(CultureInfo.InvariantCulture, "{0:F1}", x * 100) + "<size=20>%</size>";
        if (rate is not null) rate.Content = "<color=\"#327F32\">" + complete + "</color><size=13>/" + play + "</size>";
        if (circle is not null) circle.FillAmount = x;
    }

    public void UpdateLanguage()
    {
        if (title is not null) title.Content = LanguageUtils.Select("脱出率", "Escaping Rate");
    }
}
