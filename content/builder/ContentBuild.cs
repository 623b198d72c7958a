/*
 * Runs the build in three steps that the caller makes in order: Gather fills a catalog,
 * CheckReferences rejects missing sprites and assets, and Write packs the atlases and writes the
 * packages. Write does not repeat the check. Assets are made through delegates, and atlas pages go
 * through the cache, so an unchanged page is not drawn again.
 */
namespace Kestovan.Content;

/// <summary>The whole content build: gathers the sources, checks their references and writes both packages.</summary>
public sealed class ContentBuild(string contentFolder, BuildCache cache)
{
    public Catalog Gather()
    {
        var catalog = new Catalog(contentFolder, cache);
        // Every concrete IContentSource in this assembly is found by reflection and needs a
        // parameterless constructor. Sorting by name keeps the order of additions, and so the
        // catalog, the same from build to build.
        var sources = typeof(ContentBuild).Assembly.GetTypes()
            .Where(type => type.IsAssignableTo(typeof(IContentSource)) && !type.IsAbstract)
            .OrderBy(type => type.FullName, StringComparer.Ordinal);
        foreach (var source in sources)
            ((IContentSource)Activator.CreateInstance(source)!).AddTo(catalog);
        return catalog;
    }

    public static void CheckReferences(Catalog catalog)
    {
        // Faults are collected and thrown together, so one run reports every missing name, once
        // for each asset that needs it.
        var faults = catalog.Assets
            .SelectMany(asset => asset.NeededSprites.Where(name => !catalog.HasSprite(name))
                .Concat(asset.NeededAssets.Where(address => !catalog.Has(address)))
                .Distinct()
                .Select(name => new ContentException(asset.Source, $"\"{asset.Address}\" needs \"{name}\", which nothing provides.")))
            .ToList();
        if (faults.Count > 0)
            throw new AggregateException(faults);
    }

    /// <param name="sequence">That of the release that is built, which publishing signs as it stands.</param>
    public void Write(Catalog catalog, string outputFolder, long sequence)
    {
        var pages = catalog.Atlases.SelectMany(atlas => AtlasPage.Pack(atlas.Key, atlas.Value)).ToList();
        var builtIn = catalog.Assets.Where(asset => asset.BuiltIn).ToList();
        var builtInSprites = builtIn.SelectMany(asset => asset.NeededSprites).ToHashSet();
        // A page ships whole: one sprite needed by a built-in asset brings its neighbours along.
        // These pages also go into the main package.
        var builtInPages = pages.Where(page => page.Sprites.Any(sprite => builtInSprites.Contains(sprite.Name))).ToList();

        // The package's manifest is written last: the build takes it as the sign that this step is complete.
        PackageWriter.Write(Path.Combine(outputFolder, "builtin"), builtIn.Concat(AtlasAssets(builtInPages)), sequence);
        PackageWriter.Write(Path.Combine(outputFolder, "package"), catalog.Assets.Where(asset => !asset.BuiltIn).Concat(AtlasAssets(pages)), sequence);
        cache.ForgetUnused();
    }

    /// <summary>
    /// The index covers just the pages passed in, so each package describes its own. It reads solid
    /// areas from the rendered image under the same cache key as the page itself, which spares a
    /// second rendering.
    /// </summary>
    private IEnumerable<Asset> AtlasAssets(List<AtlasPage> pages) => pages
        .Select(page => new Asset(AssetNames.Page(page.Name), contentFolder, () => cache.GetOrMake(page.Fingerprint, page.Render)))
        .Append(new Asset(AssetNames.SpriteIndex, contentFolder,
            () => AssetJson.Write(pages.SelectMany(page => page.SpritesOn(cache.GetOrMake(page.Fingerprint, page.Render))))));
}
