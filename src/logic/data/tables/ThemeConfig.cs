namespace GameLogic;

/// <summary>One theme.</summary>
public sealed class ThemeConfig(TableReader reader) : TableRecord
{
    public const int __ID__ = 708465227;

    public int Id { get; } = reader.ReadInt();

    /// <summary>Also the name of the theme's backdrop on the home screen and in a level.</summary>
    public string Name { get; } = reader.ReadText();

    public string Icon { get; } = reader.ReadText();

    /// <summary>Owned and in use at first start.</summary>
    public bool Default { get; } = reader.ReadBool();

    public ThemeUnlockType UnlockType { get; } = (ThemeUnlockType)reader.ReadInt();

    /// <summary>The price in coins.</summary>
    public int GlodNum { get; } = reader.ReadInt();

    public string Comment { get; } = reader.ReadText();

    /// <summary>How to get a theme that the shop does not sell.</summary>
    public string Tips { get; } = reader.ReadText();

    public static ThemeConfig DeserializeThemeConfig(TableReader reader) => new(reader);

    public override int GetTypeId() => __ID__;

    protected override bool KeepsCapital(string field) => field is nameof(UnlockType) or nameof(GlodNum) or nameof(Tips);
}

/// <summary>The themes.</summary>
public sealed class TbTheme_Config(TableReader reader)
    : Table<int, ThemeConfig>(reader, ThemeConfig.DeserializeThemeConfig, row => row.Id)
{
    public const string FileName = "config_tbtheme_config";
}
