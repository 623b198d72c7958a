namespace GameLogic;

/// <summary>One role, plate or screw skin.</summary>
public sealed class ShopSkinConfig(TableReader reader) : TableRecord
{
    public const int __ID__ = -1785771307;

    public int Id { get; } = reader.ReadInt();

    public SkinType Type { get; } = (SkinType)reader.ReadInt();

    public string Icon { get; } = reader.ReadText();

    /// <summary>Owned and in use at first start.</summary>
    public bool Default { get; } = reader.ReadBool();

    /// <summary>The picture of a locked role.</summary>
    public string IconBg { get; } = reader.ReadText();

    /// <summary>A role's name and icon; a plate's sprite and the prefix of its holes; a screw's sprite and animator.</summary>
    public IReadOnlyList<string> Skin { get; } = reader.ReadList(reader.ReadText);

    /// <summary>The picture of a role that waits to be taken up.</summary>
    public string AwaitIconBg { get; } = reader.ReadText();

    /// <summary>How to get it.</summary>
    public string Describe { get; } = reader.ReadText();

    /// <summary>What the new-skin notice shows: a skeleton skin for a role, else a sprite.</summary>
    public string ShopImage { get; } = reader.ReadText();

    public static ShopSkinConfig DeserializeShopSkinConfig(TableReader reader) => new(reader);

    public override int GetTypeId() => __ID__;
}

/// <summary>The skins.</summary>
public sealed class TbShopSkin_Config(TableReader reader)
    : Table<int, ShopSkinConfig>(reader, ShopSkinConfig.DeserializeShopSkinConfig, row => row.Id)
{
    public const string FileName = "config_tbshopskin_config";
}
