/*
 * Derives a 32-byte key from a password and a fresh random salt, and checks a later password by
 * repeating the derivation.
 */
using System.Security.Cryptography;

namespace Corvenhold.Services;

/// <summary>All that is ever stored of a password.</summary>
internal sealed record PasswordHash(byte[] Salt, int Iterations, byte[] Hash)
{
    private const int DefaultIterations = 210_000;

    public static PasswordHash Of(string password)
    {
        var salt = RandomNumberGenerator.GetBytes(16);
        return new(salt, DefaultIterations, Derive(password, salt, DefaultIterations));
    }

    /// <summary>
    /// Uses the stored salt and count, not DefaultIterations, so older hashes still match after
    /// that constant changes.
    /// </summary>
    public bool Matches(string password) =>
        CryptographicOperations.FixedTimeEquals(Hash, Derive(password, Salt, Iterations));

    private static byte[] Derive(string password, byte[] salt, int iterations) =>
        Rfc2898DeriveBytes.Pbkdf2(password, salt, iterations, HashAlgorithmName.SHA512, 32);
}
