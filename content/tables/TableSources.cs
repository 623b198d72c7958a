namespace Kestovan.Content;

/// <summary>The eight tables, each compiled from a CSV file of this folder and tagged for the launcher's preload.</summary>
public sealed class TableSources : IContentSource
{
    public void AddTo(Catalog catalog)
    {
        Add<LocalizationConfig>(catalog, "texts.csv", TbLocalizationConfig.FileName);
        Add<ShopSkinConfig>(catalog, "skins.csv", TbShopSkin_Config.FileName);
        Add<DaySignConfig>(catalog, "signin.csv", TbDaySignConfig.FileName);
        Add<GameLevelConfig>(catalog, "levels.csv", TbGameLevelConfig.FileName);
        Add<MusicConfig>(catalog, "sounds.csv", TbMusic_Config.FileName);
        Add<NationConfig>(catalog, "nations.csv", TbNation_Config.FileName);
        Add<PropConfig>(catalog, "props.csv", TbProp_Config.FileName);
        Add<ThemeConfig>(catalog, "themes.csv", TbTheme_Config.FileName);
    }

    private static void Add<TRecord>(Catalog catalog, string file, string address) where TRecord : TableRecord
    {
        var path = catalog.PathOf(Path.Combine("tables", file));
        catalog.File(address, TableCompiler.Compile<TRecord>(path), "PRELOAD", path);
    }
}
