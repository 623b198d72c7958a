/*
 * Compiles each CSV file as soon as AddTo runs, so a mistake in a table surfaces while the catalog
 * is being filled. The fresh bytes are then read back into records, and a function per table
 * derives from each record the sprites and the asset it depends on. The bytes and these
 * dependencies are registered together as one asset.
 */
using GameMain;

namespace Kestovan.Content;

/// <summary>The eight tables, each compiled from a CSV file of this folder, with the sprites and other assets that their rows name.</summary>
public sealed class TableSources : IContentSource
{
    public void AddTo(Catalog catalog)
    {
        Add<LocalizationConfig>("texts.csv", TbLocalizationConfig.FileName, _ => new());
        Add<ShopSkinConfig>("skins.csv", TbShopSkin_Config.FileName, NeedsOf);
        Add<DaySignConfig>("signin.csv", TbDaySignConfig.FileName, day => new([day.Icon]));
        Add<GameLevelConfig>("levels.csv", TbGameLevelConfig.FileName, NeedsOf);
        Add<MusicConfig>("sounds.csv", TbMusic_Config.FileName, sound => new(Asset: AssetNames.Sound(sound.Name)));
        Add<NationConfig>("nations.csv", TbNation_Config.FileName, _ => new());
        Add<PropConfig>("props.csv", TbProp_Config.FileName, prop => new([.. prop.Icon, prop.Guidimage]));
        Add<ThemeConfig>("themes.csv", TbTheme_Config.FileName, theme => new([theme.Icon, ThemeArt.Home(theme.Name)]));

        void Add<TRecord>(string file, string address, Func<TRecord, Needs> needsOf) where TRecord : TableRecord
        {
            var path = catalog.PathOf(Path.Combine("tables", file));
            var bytes = TableCompiler.Compile<TRecord>(path);
            // Reading the compiled bytes back gives typed records without a second CSV parser.
            // Each call of the lambda constructs one record from the shared reader, which moves it
            // on to the next, so a record's constructor must consume exactly the fields that were
            // written for it.
            var reader = new TableReader(bytes);
            var needs = reader.ReadList(() => needsOf((TRecord)Activator.CreateInstance(typeof(TRecord), reader)!));
            // Blank sprite cells are dropped here, so the functions that list needs may pass
            // optional names on unchecked.
            catalog.Add(new Asset(address, path, () => bytes)
            {
                Tag = ProcedurePreload.Tag,
                NeededSprites = [.. needs.SelectMany(row => row.Sprites ?? []).Where(sprite => sprite != "")],
                NeededAssets = [.. needs.Select(row => row.Asset).OfType<string>()],
            });
        }
    }

    private static Needs NeedsOf(ShopSkinConfig skin)
    {
        // A skin with fewer than two entries gets the literal text "Skin[0]" or "Skin[1]" as a
        // name in place of an index error.
        var (first, second) = (skin.Skin.ElementAtOrDefault(0) ?? "Skin[0]", skin.Skin.ElementAtOrDefault(1) ?? "Skin[1]");
        // The type decides how names are built. A plate whose second entry is "P" also needs "P01"
        // to "P07", one for each hole; types other than role and plate need an animator named
        // after the second entry.
        return skin.Type switch
        {
            SkinType.Role => new([skin.Icon, skin.IconBg, skin.AwaitIconBg, second, $"Role_{first}", $"Role_{skin.ShopImage}"]),
            SkinType.Plate => new([skin.Icon, skin.ShopImage, first, second, .. Enumerable.Range(1, 7).Select(hole => $"{second}{hole:00}")]),
            _ => new([skin.Icon, skin.ShopImage, first, second], AssetNames.Animator(second)),
        };
    }

    /// <summary>
    /// Each mode has its own naming scheme for templates, and the names must match exactly. Special
    /// levels split their number into a pair: level 7 gives Special_3_1 and level 6 gives
    /// Special_3_0. Modes not listed need only the key's sprite.
    /// </summary>
    private static Needs NeedsOf(GameLevelConfig level) => level.Type switch
    {
        GameModeType.ScrewLevel => Level($"Leavel{level.Level}", level),
        GameModeType.ScrewSpecialLevel => Level($"Special_{level.Level / 2}_{level.Level % 2}", level),
        GameModeType.ScrewLevel2 => Level($"SGameLevel{level.Level}", level),
        GameModeType.PigLevel => Level($"PigGameBg_{level.Level}", level),
        GameModeType.RingsLevel => Level($"GameLevel{level.Level}", level),
        _ => new([level.Key]),
    };

    private static Needs Level(string template, GameLevelConfig level) => new([level.Key], AssetNames.Template(template));

    /// <summary>
    /// Null in either place means that nothing of that kind is needed.
    /// </summary>
    private sealed record Needs(string[]? Sprites = null, string? Asset = null);
}
