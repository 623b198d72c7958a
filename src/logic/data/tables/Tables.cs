/*
 * Holds the game's fixed tables, all of them read in the constructor. The caller's loader turns a
 * file name into a reader, and each table fills itself from that reader. Once the last table
 * stands, a second pass hands the whole set to every table, so that rows could look each other up.
 * A failed read ends the construction, so no half-filled set reaches a caller.
 */
namespace GameLogic;

/// <summary>The eight tables of the game's fixed content.</summary>
public sealed class Tables
{
    /// <exception cref="InvalidDataException">A file is missing or malformed; the message names it.</exception>
    public Tables(Func<string, TableReader> loader)
    {
        TbLocalizationConfig = Build(TbLocalizationConfig.FileName, reader => new TbLocalizationConfig(reader));
        TbShopSkinConfig = Build(TbShopSkin_Config.FileName, reader => new TbShopSkin_Config(reader));
        TbDaySignConfig = Build(TbDaySignConfig.FileName, reader => new TbDaySignConfig(reader));
        TbGameLevelConfig = Build(TbGameLevelConfig.FileName, reader => new TbGameLevelConfig(reader));
        TbMusicConfig = Build(TbMusic_Config.FileName, reader => new TbMusic_Config(reader));
        TbNationConfig = Build(TbNation_Config.FileName, reader => new TbNation_Config(reader));
        TbPropConfig = Build(TbProp_Config.FileName, reader => new TbProp_Config(reader));
        TbThemeConfig = Build(TbTheme_Config.FileName, reader => new TbTheme_Config(reader));
        // Has to follow the last Build, because the properties are null until they are assigned.
        ResolveRef();

        T Build<T>(string file, Func<TableReader, T> build)
        {
            try
            {
                // The loader runs inside the try as well, so a file that cannot be opened is
                // reported in the same way as one with bad content.
                return build(loader(file));
            }
            catch (Exception error) when (error is InvalidDataException or IOException)
            {
                // Keeps the first error as the inner exception. Exceptions of other kinds pass
                // through unchanged, without the file's name.
                throw new InvalidDataException($"The table \"{file}\" cannot be read: {error.Message}", error);
            }
        }
    }

    public TbLocalizationConfig TbLocalizationConfig { get; }

    public TbShopSkin_Config TbShopSkinConfig { get; }

    public TbDaySignConfig TbDaySignConfig { get; }

    public TbGameLevelConfig TbGameLevelConfig { get; }

    public TbMusic_Config TbMusicConfig { get; }

    public TbNation_Config TbNationConfig { get; }

    public TbProp_Config TbPropConfig { get; }

    public TbTheme_Config TbThemeConfig { get; }

    public void ResolveRef()
    {
        TbLocalizationConfig.ResolveRef(this);
        TbShopSkinConfig.ResolveRef(this);
        TbDaySignConfig.ResolveRef(this);
        TbGameLevelConfig.ResolveRef(this);
        TbMusicConfig.ResolveRef(this);
        TbNationConfig.ResolveRef(this);
        TbPropConfig.ResolveRef(this);
        TbThemeConfig.ResolveRef(this);
    }
}
