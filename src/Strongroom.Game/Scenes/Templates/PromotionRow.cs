/*
 * Builds a fixed number of link buttons from the configured promotions, then gives the same nodes,
 * with a visibility flag for each, to a component on their row.
 */
using Strongroom.Core;
using Strongroom.Engine;
using Strongroom.Presentation;
using Strongroom.Services;
using static Strongroom.Presentation.Ui;

namespace Strongroom.Scenes;

/// <summary>The four cross-promotion tiles, each opening its game's address; which of them show is set in the link settings.</summary>
public static class PromotionRow
{
    public static Node Build(Rect rect)
    {
        var promotions = LinkSettings.Current.promotions;
        // Missing entries become blank tiles and surplus ones are ignored; without ToArray, each
        // pass over the query would build new nodes.
        var tiles = Enumerable.Range(0, OtherApps.TileCount)
            .Select(i => Tile(i, i < promotions.Count ? promotions[i] : new PromotionTile())).ToArray();
        var row = Row("OtherApps", rect, tiles);
        // Flags pair with tiles by index, and a padded tile gets false.
        row.Add(new OtherApps { apps = tiles, androidVisible = [.. tiles.Select((_, i) => i < promotions.Count && promotions[i].visible)] });
        return row;
    }

    static Node Tile(int index, PromotionTile tile)
    {
        var node = Button("App" + index, Rect.Fill, LanguageUtils.Select(tile.ja, tile.en), ButtonLook.OnDark, () => ExternalServices.Open(tile.url));
        // Needs the button's child named "Text".
        node.Find("Text")!.Get<Text>()!.Settings = Theme.ButtonLabel.Settings with { FontSize = Theme.SmallSize, MaxSize = Theme.SmallSize, Wrap = true };
        return node;
    }
}
