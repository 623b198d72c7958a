using System.Runtime.CompilerServices;

namespace Kestovan.Content;

/// <summary>Collects everything that goes into the package.</summary>
public sealed class Catalog(string contentFolder, BuildCache cache)
{
    private readonly Dictionary<string, Asset> _assets = [];
    private readonly Dictionary<string, List<SpriteArt>> _atlases = [];
    private readonly HashSet<string> _spriteNames = [];

    public IReadOnlyCollection<Asset> Assets => _assets.Values;

    public IReadOnlyDictionary<string, List<SpriteArt>> Atlases => _atlases;

    /// <summary>The full path of a source file or folder under content/.</summary>
    public string PathOf(string relativePath) => Path.Combine(contentFolder, relativePath);

    /// <summary>Adds sprites to an atlas. An atlas is loaded whole, so it should hold what is shown together.</summary>
    public void Sprites(string atlas, IEnumerable<SpriteArt> sprites, [CallerFilePath] string source = "")
    {
        foreach (var sprite in sprites)
        {
            if (!_spriteNames.Add(sprite.Name))
                throw new ContentException(source, $"There is already a sprite named \"{sprite.Name}\".");
            _atlases.TryAdd(atlas, []);
            _atlases[atlas].Add(sprite);
        }
    }

    public void File(string address, byte[] bytes, string? tag = null, [CallerFilePath] string source = "") =>
        Add(new Asset(address, source, () => bytes) { Tag = tag });

    /// <summary>Adds a file that is slow to make, and is made again only when a file in <paramref name="sourceFolder"/> changes.</summary>
    public void CachedFile(string address, string sourceFolder, Func<byte[]> make, [CallerFilePath] string source = "") =>
        Add(new Asset(address, source, () => cache.GetOrMake(address + BuildCache.Stamp(PathOf(sourceFolder)), make)));

    public void Add(Asset asset)
    {
        if (!_assets.TryAdd(asset.Address, asset))
            throw new ContentException(asset.Source, $"\"{asset.Address}\" is already made by {_assets[asset.Address].Source}.");
    }

    public bool HasSprite(string name) => _spriteNames.Contains(name);

    public bool Has(string address) => _assets.ContainsKey(address);
}
