/*
 * Draws random text from the system's cryptographic generator and hashes raw nonces, keeping no
 * state.
 */
using System.Security.Cryptography;
using System.Text;

namespace Pelva.Helper;

/// <summary>Unguessable texts for anonymous tokens and sign-in nonces.</summary>
public static class CryptoHelper
{
    private const string Alphabet = "0123456789ABCDEFGHIJKLMNOPQRSTUVXYZabcdefghijklmnopqrstuvwxyz-._";

    public static string GenerateRandomString(int length) => length > 0
        ? RandomNumberGenerator.GetString(Alphabet, length)
        : throw new ArgumentException("Expected nonce to have positive length");

    /// <summary>
    /// The text is hashed as UTF-8 bytes and written as 64 lowercase hexadecimal digits, so equal
    /// raw nonces give equal results.
    /// </summary>
    public static string GenerateSHA256NonceFromRawNonce(string rawNonce) =>
        Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(rawNonce)));
}
