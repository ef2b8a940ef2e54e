using System.Security.Cryptography;

namespace Kesh.Realm;

/// <summary>Enough of a password or a token to recognise it, but not to recover it.</summary>
public sealed record HashedSecret(byte[] Salt, int Rounds, byte[] Hash)
{
    private const int SaltSize = 16;

    public static HashedSecret Of(string secret, int rounds)
    {
        var salt = RandomNumberGenerator.GetBytes(SaltSize);
        return new HashedSecret(salt, rounds, Derive(secret, salt, rounds));
    }

    public bool Matches(string secret) => CryptographicOperations.FixedTimeEquals(Hash, Derive(secret, Salt, Rounds));

    private static byte[] Derive(string secret, byte[] salt, int rounds) =>
        Rfc2898DeriveBytes.Pbkdf2(secret, salt, rounds, HashAlgorithmName.SHA256, SHA256.HashSizeInBytes);
}
