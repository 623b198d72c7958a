/*
 * Stores byte results as files in one folder, named by the hash of their key. GetOrMake returns a
 * stored file or makes and stores it, and renews its date on each hit; ForgetUnused later deletes
 * by that date.
 */
using System.Text;

namespace Kestovan.Content;

/// <summary>Remembers the results of slow steps between builds, by a key that covers all of their input.</summary>
public sealed class BuildCache(string folder)
{
    private static readonly TimeSpan KeptUnused = TimeSpan.FromDays(3);

    /// <summary>
    /// Hashes contents, not dates, in a fixed order, so the order in which the disk lists files
    /// cannot change the key.
    /// </summary>
    public static string Stamp(string sourceFolder) => string.Concat(
        Directory.GetFiles(sourceFolder, "*", SearchOption.AllDirectories)
            .Order(StringComparer.Ordinal)
            .Select(file => PackageEntry.HashOf(File.ReadAllBytes(file))));

    public byte[] GetOrMake(string key, Func<byte[]> make)
    {
        var path = Path.Combine(folder, PackageEntry.HashOf(Encoding.UTF8.GetBytes(key)));
        if (File.Exists(path))
        {
            File.SetLastWriteTimeUtc(path, DateTime.UtcNow);
            return File.ReadAllBytes(path);
        }

        var bytes = make();
        // Writing under a unique name and then moving means an interrupted build leaves no
        // half-written result under the key.
        var draft = $"{path}.{Guid.NewGuid():N}";
        Directory.CreateDirectory(folder);
        File.WriteAllBytes(draft, bytes);
        File.Move(draft, path, overwrite: true);
        return bytes;
    }

    public void ForgetUnused()
    {
        foreach (var file in Directory.CreateDirectory(folder).GetFiles())
        {
            if (DateTime.UtcNow - file.LastWriteTimeUtc > KeptUnused)
                file.Delete();
        }
    }
}
