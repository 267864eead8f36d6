using Pelva.Store;
using Pelva.Theme;
using static Pelva.Store.StoreItem;
using static Pelva.Store.StoreTiles;
using static Pelva.Theme.Kit;

namespace Vexa.Store.View;

internal static class StoreTemplates
{
    public static void Register(AssetLibrary assets)
    {
        assets.AddData(StoreCatalog.AssetName, () => StoreCatalog.Read(assets.PathOf("data/StorePacks.json")));
        assets.AddTemplate("Window_Store", Store);
    }

    private static SceneObject Store()
    {
        // The crystal packs share the room that the welcome offer leaves.
        var shelves = Column(
            WelcomeBanner(out var banner).Hidden(),
            Rule().Hidden().As(out var separator),
            SectionTitle("Crystals"),
            Shelf(("crystals_1", BadgeType.None), ("crystals_2", BadgeType.None), ("crystals_3", BadgeType.MostPopular)),
            Shelf(("crystals_4", BadgeType.None), ("crystals_5", BadgeType.None), ("crystals_6", BadgeType.BestDeal)),
            SectionTitle("Super likes"),
            SuperLikeRow(out var superLikes)).Gap(Metrics.SmallGap);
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

    private static SceneObject Shelf(params (string ProductId, BadgeType Badge)[] packs) =>
        Row([.. packs.Select(pack => PackTile(out _, pack.ProductId, pack.Badge))])
            .Padded(new Insets(Bottom: 20)).Do(Stretch).GrowTall();
}
