using System.Security.Cryptography;
using System.Text;

namespace Kestovan.Publisher;

/// <summary>Makes tokens, and the one-way forms in which they are kept.</summary>
public static class Secrets
{
    public static string New(int digits = 64) => RandomNumberGenerator.GetHexString(digits, lowercase: true);

    public static string Hash(string secret) => Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(secret)));
}
