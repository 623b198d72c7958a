namespace Kestovan.Framework;

/// <summary>The built-in resources, the asset package once it is in use, and the cache of preloaded files.</summary>
public sealed class ResourceStore
{
    private readonly AssetLibrary _library;
    private readonly AssetPackage _builtIn;

    public ResourceStore(AssetLibrary library, string contentFolder, Disk disk)
    {
        _library = library;
        ShippedFolder = Path.Combine(contentFolder, "package");
        _builtIn = AssetPackage.Open(Path.Combine(contentFolder, "builtin"), disk);
        library.Mount(_builtIn);
    }

    /// <summary>The package that came with the program.</summary>
    public string ShippedFolder { get; }

    public AssetPackage? Package { get; private set; }

    public Dictionary<string, byte[]> Preloaded { get; } = [];

    public void Use(AssetPackage package)
    {
        _library.Mount(package, _builtIn);
        Package = package;
        Preloaded.Clear();
    }

    /// <summary>A new tree from a template that came with the program, which no package can replace.</summary>
    public Node NewFromBuiltIn(string template) => _library.Instantiate(AssetNames.Template(template), _builtIn);

    /// <summary>A file from the preload cache, or else from the packages.</summary>
    public byte[] Read(string address) => Preloaded.GetValueOrDefault(address) ?? _library.Read(address);
}
