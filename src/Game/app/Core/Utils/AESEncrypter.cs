using System.Security.Cryptography;
using System.Text;

namespace Vexa.Core.Utils;

/// <summary>AES-256 in CBC mode for texts. The encrypted form is the Base64 of a fresh IV followed by the cipher text.</summary>
public sealed class AESEncrypter
{
    private const int KeySize = 32, IvSize = 16;

    private readonly byte[] _byteKey;

    /// <param name="key">Its UTF-8 bytes are cut or padded with zeros to 32.</param>
    public AESEncrypter(string key)
    {
        _byteKey = Encoding.UTF8.GetBytes(key);
        Array.Resize(ref _byteKey, KeySize);
    }

    public string Encrypt(string text)
    {
        using var aes = CreateCipher();
        var iv = RandomNumberGenerator.GetBytes(IvSize);
        return Convert.ToBase64String([.. iv, .. aes.EncryptCbc(Encoding.UTF8.GetBytes(text), iv)]);
    }

    /// <exception cref="FormatException">The text is not Base64.</exception>
    /// <exception cref="CryptographicException">It is cut short, or was made with another key.</exception>
    public string Decrypt(string text)
    {
        using var aes = CreateCipher();
        var bytes = Convert.FromBase64String(text).AsSpan();
        if (bytes.Length < IvSize)
            throw new CryptographicException("The encrypted text is too short to hold its IV.");
        var plain = Encoding.UTF8.GetString(aes.DecryptCbc(bytes[IvSize..], bytes[..IvSize]));
        return plain is ['\uFEFF', .. var rest] ? rest : plain;
    }

    private Aes CreateCipher()
    {
        var aes = Aes.Create();
        aes.Key = _byteKey ?? throw new CryptographicException("Key not set");
        return aes;
    }
}
