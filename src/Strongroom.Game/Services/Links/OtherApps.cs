using Strongroom.Engine;

namespace Strongroom.Services;

/// <summary>The row of four cross-promotion tiles: when it starts, tile i shows exactly when <see cref="androidVisible"/>[i] is set.</summary>
public sealed class OtherApps : Component
{
    public const int TileCount = 4;

    public Node[] apps = [];
    public bool[] androidVisible = new bool[TileCount];

    /// <summary>Kept for the other platform's build; never read.</summary>
    public bool[] iosVisible = new bool[TileCount];

    protected override void Start()
    {
        for (int i = 0; i < TileCount && i < apps.Length; i++)
            apps[i].SetActive(i < androidVisible.Length && androidVisible[i]);
    }
}
