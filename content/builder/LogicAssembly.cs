using System.Security.Cryptography;
using GameMain;

namespace Kestovan.Content;

/// <summary>The game's code, signed, as the launcher expects it.</summary>
public static class LogicAssembly
{
    public static void AddTo(Catalog catalog, ECDsa key, BuildCache cache)
    {
        var publicKey = key.ExportSubjectPublicKeyInfoPem();
        foreach (var name in LogicSettings.LogicAssemblies.Concat(LogicSettings.MetadataAssemblies))
        {
            // No two signatures are alike. Keeping the first keeps unchanged code out of a patch.
            var code = File.ReadAllBytes(Path.Combine(AppContext.BaseDirectory, name));
            catalog.File(name, cache.GetOrMake(publicKey + name + PackageEntry.HashOf(code), () => Signing.Code(name, code, key)));
        }
    }
}
