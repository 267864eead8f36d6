/*
 * Checks the values the store works with, without a server or a scene: when two packs count as
 * equal, how a pack is written as text, and how an old price follows from a discount.
 */
using Pelva.Enums;
using Pelva.Experimental.Networking.Entities;
using Pelva.Store;

namespace Game.Tests.Economy;

public class StorePackTests
{
    private const OfferProductType Crystals = OfferProductType.Crystals, Characters = OfferProductType.Characters;

    [Fact]
    public void Packs_are_equal_whatever_the_order_of_their_kinds_of_goods()
    {
        // The order between different kinds of goods does not matter, but the entries do: an extra
        // entry with count 0 makes a pack different, and so does a changed order within one kind.
        var (pack, reversed) = (Pack((Crystals, 100), (Characters, 10)), Pack((Characters, 10), (Crystals, 100)));
        Assert.Equal(pack, reversed);
        Assert.Equal(pack.GetHashCode(), reversed.GetHashCode());
        Assert.NotEqual(Pack((Crystals, 100)), Pack((Crystals, 100), (Crystals, 0)));
        Assert.NotEqual(Pack((Crystals, 1), (Crystals, 2)), Pack((Crystals, 2), (Crystals, 1)));
    }

    [Fact]
    public void A_pack_describes_its_goods_in_order()
    {
        Assert.Equal("empty.", $"{Pack()}");
        Assert.Equal(
            "prod#1: [type=Characters][count=10]\nprod#2: [type=Crystals][count=5]\n",
            $"{Pack((Characters, 10), (Crystals, 5))}");
    }

    /// <summary>
    /// At 50 percent, 1.99 / 0.5 is 3.98 and shows as 3.99; at 70 percent, 1.99 / 0.3 is about 6.63
    /// and shows as 6.99. With 0 or 100 percent the price stays as it is, and so 100 never leads to
    /// a division by zero.
    /// </summary>
    [Theory]
    [InlineData(0, CurrencyFormat.Default, "$1.99")]
    [InlineData(50, CurrencyFormat.ISO, "3.99 USD")]
    [InlineData(70, CurrencyFormat.NoCurrency, "6.99")]
    [InlineData(100, CurrencyFormat.Default, "$1.99")]
    public void The_old_price_is_the_one_before_the_discount(int discount, CurrencyFormat format, string text) =>
        Assert.Equal(text, new StoreProductInfo("pack", 1.99).GetOldPriceText(discount, format));

    private static StorePack Pack(params (OfferProductType Type, int Count)[] goods)
    {
        var pack = new StorePack();
        pack.UpdatePack([.. goods.Select(good => new PackProduct(good.Type, good.Count))]);
        return pack;
    }
}
