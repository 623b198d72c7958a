namespace GameLogic;

/// <summary>The names of one country.</summary>
public sealed class NationConfig(TableReader reader) : TableRecord
{
    public const int __ID__ = -2108341879;

    public int Id { get; } = reader.ReadInt();

    /// <summary>The name by which the server gives an account's region.</summary>
    public string Chinese { get; } = reader.ReadText();

    /// <summary>The short form used in display names.</summary>
    public string Simplify { get; } = reader.ReadText();

    public string English { get; } = reader.ReadText();

    public static NationConfig DeserializeNationConfig(TableReader reader) => new(reader);

    public override int GetTypeId() => __ID__;
}

/// <summary>The countries.</summary>
public sealed class TbNation_Config(TableReader reader)
    : Table<int, NationConfig>(reader, NationConfig.DeserializeNationConfig, row => row.Id)
{
    public const string FileName = "config_tbnation_config";
}
