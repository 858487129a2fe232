using System.Numerics;
using Strongroom.Core;
using Strongroom.Engine;
using Strongroom.Presentation;

namespace Strongroom.Inputs;

/// <summary>
/// One locker door of the wall in close-up, row 0 at the top: its number labels, the wall's top and bottom
/// edge pieces, and the slides by which one door leaves and the next comes in.
/// </summary>
public class GridLockerView : RoomClip
{
    const int WallColumns = 11;
    const int WallRows = 10;

    public enum Direction { Up = 0, Down = 1, Left = 2, Right = 3 }

    /// <summary>Its alpha fades the whole view.</summary>
    public CanvasGroup? group;

    /// <summary>The home position, taken when the view first wakes.</summary>
    public Vector2 originalPosition;

    bool homeTaken;

    protected override void Awake() => TakeHome();

    /// <summary>Labels the locker at column x, row y: its number, the number below it, and the edge pieces of the top and bottom rows.</summary>
    public void SetIndex(int x, int y)
    {
        int n = x + WallColumns * y;
        string label = Number(n + 1), below = Number(n + 1 + WallColumns);
        // A slide hides the lower plate, and a hidden plate's text is not found: it is shown before it is written.
        this.SetVisible("LabelBottom", true);
        this.SetText("Label", label, label);
        this.SetText("LabelBottom", below, below);
        this.SetVisible("Top", y == 0);
        this.SetVisible("Bottom", y == WallRows - 1);
    }

    /// <summary>Slides the view from where it is to <paramref name="distance"/> units away from home.</summary>
    public Sequence PlayFadeOutAnimation(Direction direction, float duration = 1.0f, float distance = 640.0f)
    {
        Prepare();
        this.SetVisible("LabelBottom", false);
        return Tween.Sequence().Append(Node.MoveTo(originalPosition + OnScreen(GetDirectionVector(direction)) * distance, duration));
    }

    /// <summary>Slides the view home from the side opposite <paramref name="direction"/>: one that left upwards comes back from below.</summary>
    public Sequence PlayFadeInAnimation(Direction direction, float duration = 1.0f, float distance = 640.0f)
    {
        Prepare();
        Node.Position = originalPosition + OnScreen(GetDirectionVector(GetOppositeDirection(direction))) * distance;
        return Tween.Sequence().Append(Node.MoveTo(originalPosition, duration));
    }

    /// <summary>The direction with y pointing up: Up is (0, 1).</summary>
    public static Vector2 GetDirectionVector(Direction direction) => direction switch
    {
        Direction.Up => new(0, 1),
        Direction.Down => new(0, -1),
        Direction.Left => new(-1, 0),
        Direction.Right => new(1, 0),
        _ => Vector2.Zero,
    };

    public static Direction GetOppositeDirection(Direction direction) => direction switch
    {
        Direction.Up => Direction.Down,
        Direction.Down => Direction.Up,
        Direction.Left => Direction.Right,
        Direction.Right => Direction.Left,
        _ => Direction.Up,
    };

    /// <summary>Stops the slides and puts the view home, fully opaque.</summary>
    public void ResetAnimation()
    {
        TakeHome();
        StopTweens();
        Node.Position = originalPosition;
        if (group is not null) group.Alpha = 1;
    }

    public void Show() => Node.SetActive(true);

    public void Hide() => Node.SetActive(false);

    public void OnStartAnimation() => this.SetVisible("LabelBottom", false);

    public void OnEndAnimation() => this.SetVisible("LabelBottom", true);

    static string Number(int n) => string.Format(System.Globalization.CultureInfo.InvariantCulture, "X{0:D3}", n);

    // Positions on this screen grow downwards.
    static Vector2 OnScreen(Vector2 up) => new(up.X, -up.Y);

    void Prepare()
    {
        Show();
        TakeHome();
        StopTweens();
    }

    void StopTweens()
    {
        if (group is not null) group.KillTweens();
        Node.KillTweens();
    }

    void TakeHome()
    {
        if (homeTaken) return;
        homeTaken = true;
        group = Get<CanvasGroup>();
        originalPosition = Node.Position;
    }
}
