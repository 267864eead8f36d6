/*
 * Checks that AESEncrypter reads a text encrypted elsewhere, reads back its own, and throws on
 * another key or damaged input.
 */
using System.Security.Cryptography;
using Vexa.Core.Utils;

namespace Game.Tests.AppFrame;

public class EncrypterTests
{
    // Made with "openssl enc -aes-256-cbc" from a byte-order mark and the text, under the key padded with zeros.
    private const string Foreign = "MDEyMzQ1Njc4OWFiY2RlZuNfMXgDugEBp6FlheLEHnk=";

    [Fact]
    public void A_text_that_another_program_encrypted_is_read() =>
        Assert.Equal("Zoë", new AESEncrypter("clé").Decrypt(Foreign));

    /// <summary>
    /// An IV of 16 bytes and one padded block make 32 bytes, 44 characters in Base64. Sixteen
    /// letters need a second block, so 48 bytes and 64 characters.
    /// </summary>
    [Theory]
    [InlineData("", 44)]
    [InlineData("sixteen letters.", 64)]
    public void Each_encryption_has_a_fresh_IV_and_only_32_bytes_of_the_key_count(string text, int length)
    {
        // In UTF-8 é takes two bytes, so sixteen of them fill the 32 key bytes and the differing
        // tails are ignored.
        var encrypter = new AESEncrypter(new string('é', 16) + "one tail");
        var encrypted = encrypter.Encrypt(text);

        Assert.Equal(length, encrypted.Length);
        Assert.NotEqual(encrypted, encrypter.Encrypt(text));
        Assert.Equal(text, new AESEncrypter(new string('é', 16) + "another").Decrypt(encrypted));
    }

    [Fact]
    public void Another_key_or_a_damaged_text_fails()
    {
        Assert.ThrowsAny<CryptographicException>(() => new AESEncrypter("other").Decrypt(Foreign));
        // AAAA is valid Base64 but holds three bytes, too few for an IV, whereas {} already fails
        // as Base64.
        Assert.ThrowsAny<CryptographicException>(() => new AESEncrypter("clé").Decrypt("AAAA"));
        Assert.Throws<FormatException>(() => new AESEncrypter("clé").Decrypt("{}"));
    }
}
