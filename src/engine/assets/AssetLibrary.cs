using System.Reflection;

namespace Kestovan.Engine;

/// <summary>Reads assets from the mounted sources, and keeps what it has decoded.</summary>
public sealed class AssetLibrary
{
    private readonly Dictionary<string, object> _decoded = [];
    private readonly Dictionary<string, Sprite> _sprites = [];
    private readonly Dictionary<string, Assembly> _assemblies = [];
    private IAssetSource[] _sources = [];

    /// <summary>Replaces the sources. Where several hold an address, the first is used.</summary>
    public void Mount(params IAssetSource[] sources)
    {
        _sources = sources;
        _decoded.Clear();
        _sprites.Clear();
        foreach (var source in sources.Where(source => source.Has(AssetNames.SpriteIndex)))
        {
            foreach (var page in AssetJson.Read<List<SpriteInfo>>(source.Read(AssetNames.SpriteIndex)).GroupBy(sprite => sprite.Page))
            {
                var texture = new PageTexture(page.Key, source);
                foreach (var info in page)
                    _sprites.TryAdd(info.Name, new Sprite(info, texture));
            }
        }
    }

    /// <summary>Lets templates use the behaviours of an assembly that the program does not reference.</summary>
    public void UseBehavioursOf(Assembly assembly) => _assemblies[assembly.GetName().Name!] = assembly;

    public bool Has(string address) => Array.Exists(_sources, source => source.Has(address));

    public byte[] Read(string address) =>
        Array.Find(_sources, source => source.Has(address))?.Read(address) ?? throw new MissingAssetException(address);

    public Sprite? FindSprite(string name) => _sprites.GetValueOrDefault(name);

    public T Decode<T>(string address, Func<byte[], T> decode) where T : class
    {
        if (!_decoded.TryGetValue(address, out var asset))
            _decoded[address] = asset = decode(Read(address));
        return (T)asset;
    }

    /// <summary>A new tree from a stored one, not yet on the stage.</summary>
    public Node Instantiate(string address) => NodeCopier.Copy(Decode(address, bytes => TemplateFile.Read(bytes, FindType)));

    /// <summary>A new tree from a stored one in the given source alone, whatever the others hold under that address.</summary>
    public Node Instantiate(string address, IAssetSource source) => TemplateFile.Read(source.Read(address), FindType);

    /// <summary>Forgets what was decoded; whatever still uses an asset keeps it alive.</summary>
    public void UnloadUnused() => _decoded.Clear();

    /// <summary>
    /// Only the engine's own types and those of the assemblies handed to <see cref="UseBehavioursOf"/> are found: a template may come
    /// from a package, and nothing that it names is loaded or run before it has been found to be a behaviour of the game.
    /// </summary>
    private Type FindType(string assembly, string type)
    {
        var source = assembly == typeof(Behaviour).Assembly.GetName().Name ? typeof(Behaviour).Assembly : _assemblies.GetValueOrDefault(assembly);

        // A generic type's name would name the assemblies of its arguments, which would then be loaded.
        return type.IndexOfAny(['[', ',']) < 0 && source?.GetType(type, throwOnError: false) is { } found
            ? found
            : throw new InvalidDataException($"A template names {type} of {assembly}, which is not one of the game's types.");
    }
}

/// <summary>No package holds the asset.</summary>
public sealed class MissingAssetException(string address) : IOException($"No package holds the asset \"{address}\".");
