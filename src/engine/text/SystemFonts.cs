/*
 * Looks through the usual font folders of several systems for a font file with Chinese characters,
 * which Font uses as its fallback.
 */
namespace Kestovan.Engine;

/// <summary>Finds the fonts that come with the operating system.</summary>
internal static class SystemFonts
{
    private static readonly string[] Folders =
    [
        Environment.GetFolderPath(Environment.SpecialFolder.Fonts), "/usr/share/fonts", "/System/Library/Fonts", "/Library/Fonts",
    ];

    /// <summary>
    /// In order of preference: an earlier name wins whichever folder it lies in.
    /// </summary>
    private static readonly string[] ChineseFiles =
    [
        "msyhbd.ttc", "msyh.ttc", "simhei.ttf", "simsun.ttc", "STHeiti Medium.ttc", "Hiragino Sans GB.ttc", "Arial Unicode.ttf",
        "DroidSansFallbackFull.ttf", "DroidSansFallback.ttf", "wqy-microhei.ttc", "wqy-zenhei.ttc", "NotoSansCJK-Regular.ttc",
    ];

    public static string? FindChinese()
    {
        // These options skip folders that may not be read, where SearchOption.AllDirectories would
        // throw.
        var everywhere = new EnumerationOptions { RecurseSubdirectories = true };
        var installed = Folders.Where(Directory.Exists).SelectMany(folder => Directory.EnumerateFiles(folder, "*", everywhere)).ToList();
        // Names must match exactly, including upper and lower case.
        var found = ChineseFiles.Select(name => installed.Find(path => Path.GetFileName(path) == name)).FirstOrDefault(path => path is not null);
        if (found is null)
            Log.Warning("No Chinese font is installed, so Chinese text shows as boxes.");
        return found;
    }
}
