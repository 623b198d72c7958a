namespace GameLogic;

/// <summary>One prop, as its offer and its guide show it.</summary>
public sealed class PropConfig(TableReader reader) : TableRecord
{
    public const int __ID__ = 91068581;

    public int Id { get; } = reader.ReadInt();

    public PropsModelType Type { get; } = (PropsModelType)reader.ReadInt();

    /// <summary>The pictures of the video offer and of the coin offer.</summary>
    public IReadOnlyList<string> Icon { get; } = reader.ReadList(reader.ReadText);

    /// <summary>Coins for three.</summary>
    public int Price { get; } = reader.ReadInt();

    public string Detail { get; } = reader.ReadText();

    public string Title { get; } = reader.ReadText();

    public string Guidimage { get; } = reader.ReadText();

    public string Guidtitle { get; } = reader.ReadText();

    public static PropConfig DeserializePropConfig(TableReader reader) => new(reader);

    public override int GetTypeId() => __ID__;
}

/// <summary>The props.</summary>
public sealed class TbProp_Config(TableReader reader)
    : Table<int, PropConfig>(reader, PropConfig.DeserializePropConfig, row => row.Id)
{
    public const string FileName = "config_tbprop_config";
}
