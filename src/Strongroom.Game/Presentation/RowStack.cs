using Strongroom.Engine;

namespace Strongroom.Presentation;

/// <summary>
/// Stacks the named children of its node from <paramref name="top"/> downwards, each at its own height,
/// skipping those that are hidden, so that a row taken away leaves no gap.
/// </summary>
public sealed class RowStack(float top, params string[] rows) : Component
{
    protected override void Start() => Arrange();

    protected override void Update() => Arrange();

    void Arrange()
    {
        float y = top;
        foreach (var name in rows)
        {
            if (Node.Child(name) is not { ActiveSelf: true, IsDestroyed: false } row) continue;
            if (row.Position.Y != y) row.Position = row.Position with { Y = y };
            y += row.Size.Y;
        }
    }
}
