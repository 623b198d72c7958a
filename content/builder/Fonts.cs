/*
 * Registers two font files from the folder beside the running program as built-in assets; the
 * delegates put off reading, so a missing file fails when the bytes are made and not in AddTo.
 */
namespace Kestovan.Content;

/// <summary>The two Latin fonts, which arrive beside the builder from their package.</summary>
public sealed class Fonts : IContentSource
{
    public static string HeavyFile => Path.Combine(AppContext.BaseDirectory, "fonts", "OpenSans-ExtraBold.ttf");

    public static string PlainFile => Path.Combine(AppContext.BaseDirectory, "fonts", "OpenSans-SemiBold.ttf");

    public void AddTo(Catalog catalog)
    {
        catalog.Add(new Asset(AssetNames.HeavyFont, HeavyFile, () => File.ReadAllBytes(HeavyFile)) { BuiltIn = true });
        catalog.Add(new Asset(AssetNames.PlainFont, PlainFile, () => File.ReadAllBytes(PlainFile)) { BuiltIn = true });
    }
}
