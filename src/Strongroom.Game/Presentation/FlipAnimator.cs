using Strongroom.Engine;

namespace Strongroom.Presentation;

/// <summary>
/// Turns pages one interval apart, forwards or backwards, and reports when it runs off the end. A run cannot
/// be cancelled, except by killing every tween, which stops it without its finish.
/// </summary>
public sealed class FlipAnimator(Action<int> onFlip)
{
    /// <summary>The page shown last; -1 before any, and after a reverse run.</summary>
    public int page { get; private set; } = -1;

    /// <summary>Shows pages 0 to <paramref name="lastPage"/> − 1 and finishes one interval after the last.</summary>
    public void Play(float interval, Action? onFinish, int lastPage)
    {
        page = -1;
        Step(+1, interval, onFinish, lastPage);
    }

    /// <summary>Shows pages <paramref name="lastPage"/> − 1 down to 0 and finishes one interval after page 0.</summary>
    public void Reverse(float interval, Action? onFinish, int lastPage)
    {
        page = lastPage;
        Step(-1, interval, onFinish, lastPage);
    }

    public bool Played() => page != -1;

    public void ShowPage(int page)
    {
        this.page = page;
        onFlip(page);
    }

    void Step(int direction, float interval, Action? onFinish, int lastPage)
    {
        page += direction;
        if (page < 0 || page >= lastPage)
        {
            page = page < 0 ? -1 : lastPage - 1;
            onFinish?.Invoke();
            return;
        }
        onFlip(page);
        Tween.Delay(interval, () => Step(direction, interval, onFinish, lastPage));
    }
}
