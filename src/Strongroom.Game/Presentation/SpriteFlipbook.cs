using System.Numerics;
using Strongroom.Engine;

namespace Strongroom.Presentation;

/// <summary>Plays pictures one after another on its node's image, each at its own place and at its own pixel size.</summary>
public sealed class SpriteFlipbook : Component
{
    /// <summary>The pages, in order.</summary>
    public Picture[] sprites = [];

    /// <summary>Picture pixels per layout unit: the room's pictures are baked at two.</summary>
    public float pixelsPerUnit = 2f;

    Image? image;
    Vector2[] positions = [];
    FlipAnimator? flipAnimator;

    /// <summary>
    /// Places the pages from flat pairs (x₀, y₀, x₁, y₁, …), y counting downwards from the node's anchor, and
    /// shows none yet: the node is given no size until a page shows.
    /// </summary>
    public void Init(params int[] positions)
    {
        flipAnimator = new FlipAnimator(OnFlip);
        image = Get<Image>();
        this.positions = new Vector2[sprites.Length];
        for (int k = 0; k < sprites.Length && 2 * k + 1 < positions.Length; k++) this.positions[k] = new(positions[2 * k], positions[2 * k + 1]);
        Node.Size = Vector2.Zero;
    }

    /// <summary>Shows the first <paramref name="lastPage"/> pictures (all for −1) and finishes one interval after the last.</summary>
    public void Play(float interval, Action? finish, int lastPage = -1)
    {
        Node.SetActive(true);
        Animator.Play(interval, finish, lastPage < 0 ? sprites.Length : lastPage);
    }

    /// <summary>Shows the last picture at once, then all of them backwards, finishing one interval after the first.</summary>
    public void Reverse(float interval, Action? finish)
    {
        ShowLastPage();
        Animator.Reverse(interval, finish, sprites.Length);
    }

    public bool Played() => Animator.Played();

    public void ShowLastPage() => Animator.ShowPage(sprites.Length - 1);

    public void ShowFisrtPage() => Animator.ShowPage(0);

    FlipAnimator Animator => flipAnimator ?? throw new InvalidOperationException($"{Node.PathName}: the flipbook was played before Init.");

    void OnFlip(int page)
    {
        var sprite = sprites[page];
        if (image is not null) image.Picture = sprite;
        Node.Position = positions[page];
        Node.Size = new Vector2(sprite.Width, sprite.Height) / pixelsPerUnit;
    }
}
