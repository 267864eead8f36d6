/*
 * Checks small general helpers: a JSON converter, random nonces and hashing, dictionary
 * extensions, enum descriptions and the listing of constants by reflection. Each fact stands alone
 * and calls its helper directly. The private types in the class are only sample data whose values,
 * order and modifiers the expectations depend on.
 */
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;
using Pelva.Extensions;
using Pelva.Helper;
using Pelva.Helper.Json;

namespace Game.Tests.Helpers;

public class GeneralHelperTests
{
    /// <summary>
    /// Sad is declared last but has the lower value, so it must be listed first. It carries no
    /// description and is therefore shown by its name.
    /// </summary>
    private enum Mood
    {
        [System.ComponentModel.Description("Over the moon")]
        Happy = 1,
        Sad = -1,
    }

    [Fact]
    public void Integers_are_read_as_32_bit_values_and_everything_else_as_usual()
    {
        var read = Read("""{"Wide": 7, "Narrow": "8", "Loose": {"a": 5, "b": 5.5, "c": null, "d": [1]}}""");
        Assert.Equal((7L, 8), (read.Wide, read.Narrow));
        // The 5 here is a boxed int, whereas Json.NET by default reads a whole number into an
        // object as a long.
        Assert.Equal([5, 5.5, null], read.Loose.Values.Take(3));
        Assert.IsType<JArray>(read.Loose["d"]);
        // The limit holds even for a long property: 3000000000 is above 2147483647 and throws.
        Assert.Throws<OverflowException>(() => Read("""{"Wide": 3000000000}"""));

        static Numbers Read(string json) => JsonConvert.DeserializeObject<Numbers>(json, new JsonInt32Converter())!;
    }

    [Fact]
    public void Nonces_use_the_whole_alphabet_and_hash_to_lower_case_hex()
    {
        var text = CryptoHelper.GenerateRandomString(10_000);
        Assert.Matches("^[0-9A-VX-Za-z._-]{10000}$", text);
        // The pattern allows 10 digits, 25 capitals (no W), 26 small letters and 3 signs, 64 in
        // all. In 10,000 draws a missing one is practically impossible.
        Assert.Equal(64, text.Distinct().Count());
        Assert.Throws<ArgumentException>(() => CryptoHelper.GenerateRandomString(0));
        Assert.StartsWith("ba7816bf8f01cfea", CryptoHelper.GenerateSHA256NonceFromRawNonce("abc"));
    }

    [Fact]
    public void Dictionaries_keep_their_values_when_merged_and_print_without_a_last_separator()
    {
        var values = new Dictionary<string, object?>();
        Assert.Equal("{}", values.DictionaryToString());
        // The range brings a second "a", but the value already there wins. A null prints as
        // nothing after the colon.
        values.AddValue("a", 1).AddRange(new Dictionary<string, object?> { ["a"] = 2, ["b"] = null });
        Assert.Equal("{a : 1, b :}", values.DictionaryToString());
    }

    [Fact]
    public void Enumerations_are_listed_in_ascending_order_with_their_descriptions()
    {
        Assert.Equal(["Sad", "Over the moon"], EnumHelper.GetValues<Mood>().Select(mood => mood.GetDescription()));
        // A value without a name falls back to its digits, while a plain int is refused because it
        // is no enum.
        Assert.Equal("9", ((Mood)9).GetDescription());
        Assert.Throws<ArgumentException>(() => 9.GetDescription());
    }

    /// <summary>
    /// Number fails on its type and ReadOnly because it is a static field, not a constant. Own
    /// constants come before inherited ones.
    /// </summary>
    [Fact]
    public void Only_true_constants_of_the_asked_type_are_listed() =>
        Assert.Equal(["own", "inherited"], typeof(Keys).GetAllPublicConstantValues<string>());

    private sealed record Numbers(long Wide, int Narrow, Dictionary<string, object?> Loose);

    private class BaseKeys
    {
        public const string Inherited = "inherited";
    }

    private sealed class Keys : BaseKeys
    {
        public const string Own = "own";
        public const int Number = 1;
        public static readonly string ReadOnly = "read-only";
    }
}
