/*
 * Builds the scene trees of the two store screens and registers them, with the product catalog, in
 * the asset library. Both screens draw the same six crystal packs through Tiles, and each tile
 * looks its product up in StoreCatalog.Current, so the catalog must be registered before a
 * template is built. The finished tiles are then collected from the tree and handed to the
 * component that runs the screen.
 */
using Pelva.Store;
using Pelva.Theme;
using static Pelva.Store.StoreItem;
using static Pelva.Store.StoreTiles;
using static Pelva.Theme.Kit;

namespace Vexa.Store.View;

internal static class StoreTemplates
{
    private const int PacksPerShelf = 3;

    /// <summary>
    /// The order here is the order on screen. Each id must be in the catalog, since PackTile uses
    /// the throwing indexer.
    /// </summary>
    private static readonly (string ProductId, BadgeType Badge)[] Packs =
    [
        ("crystals_1", BadgeType.None), ("crystals_2", BadgeType.None), ("crystals_3", BadgeType.MostPopular),
        ("crystals_4", BadgeType.None), ("crystals_5", BadgeType.None), ("crystals_6", BadgeType.BestDeal),
    ];

    public static void Register(AssetLibrary assets)
    {
        // The file is read inside the lambda, not by this call.
        assets.AddData(StoreCatalog.AssetName, () => StoreCatalog.Read(assets.PathOf("data/StorePacks.json")));
        assets.AddTemplate("Window_Store", Store);
        assets.AddTemplate(nameof(StoreView), OlderStore);
    }

    /// <summary>
    /// The banner and the rule below it start hidden; StoreWindow.ShowWelcomeOffer turns both on
    /// together.
    /// </summary>
    private static SceneObject Store()
    {
        // The crystal packs share the room that the welcome offer leaves.
        var shelves = Column(
            WelcomeBanner(out var banner).Hidden(),
            Rule().Hidden().As(out var separator),
            SectionTitle("Crystals"),
            Shelf(Packs[..PacksPerShelf]),
            Shelf(Packs[PacksPerShelf..]),
            SectionTitle("Super likes"),
            SuperLikeRow(out var superLikes)).Gap(Metrics.SmallGap);
        // This gathers the crystal tiles of both shelves. The super-like tiles carry
        // SuperLikeOffer instead, so they reach the window through their own array.
        var tiles = shelves.FindAllBelow<StoreItem>(includeInactive: true);
        return Page(
                TopBar(IconButton(out var back, "back"), TopTitle("Store"), CounterSpace()),
                shelves.Inset(Insets.Of(Metrics.Margin, Metrics.Margin) with { Top = Metrics.TopBarHeight }))
            .With(new StoreWindow([.. tiles], superLikes, banner, separator, back)
            {
                AnimationSettings = Motion.Page,
                IsShowWallet = true,
            });
    }

    // One grid, since the view reverses its tiles by their order under a common parent.
    private static SceneObject OlderStore()
    {
        var grid = Grid(PacksPerShelf, cellHeight: 520, Tiles(Packs))
            .Do(self => self.Get<GridLayout>().Spacing = new Vector2(Metrics.Gap, Metrics.WideGap));
        var content = Column(Rule().As(out var separator), SectionTitle("Crystals"), grid);
        return TabScreen(
                TopBar(TopTitle("Store"), CounterSpace()),
                content.Inset(Insets.Of(Metrics.Margin, Metrics.Margin) with { Top = Metrics.TopBarHeight }))
            .With(new StoreView([.. grid.FindAllBelow<StoreItem>()], separator, content.Rect));
    }

    private static SceneObject Shelf((string ProductId, BadgeType Badge)[] packs) =>
        Row(Tiles(packs)).Padded(new Insets(Bottom: 20)).Do(Stretch).GrowTall();

    /// <summary>
    /// The StoreItem is discarded here because both screens find it again in the tree.
    /// </summary>
    private static SceneObject[] Tiles((string ProductId, BadgeType Badge)[] packs) =>
        [.. packs.Select(pack => PackTile(out _, pack.ProductId, pack.Badge))];
}
