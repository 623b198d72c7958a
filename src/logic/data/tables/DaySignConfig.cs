namespace GameLogic;

/// <summary>One day of the seven-day sign-in.</summary>
public sealed class DaySignConfig(TableReader reader) : TableRecord
{
    public const int __ID__ = -1472067589;

    public int Id { get; } = reader.ReadInt();

    /// <summary>The number of the day, from 1.</summary>
    public int Date { get; } = reader.ReadInt();

    public string Icon { get; } = reader.ReadText();

    public string Title { get; } = reader.ReadText();

    public int Gold { get; } = reader.ReadInt();

    /// <summary>The id of a skin, or -1 for none.</summary>
    public int Skin { get; } = reader.ReadInt();

    public int CardRoll { get; } = reader.ReadInt();

    public PropsModelType Prop { get; } = (PropsModelType)reader.ReadInt();

    public int PropNum { get; } = reader.ReadInt();

    public static DaySignConfig DeserializeDaySignConfig(TableReader reader) => new(reader);

    public override int GetTypeId() => __ID__;

    protected override bool KeepsCapital(string field) => field is nameof(Title) or nameof(Gold);
}

/// <summary>The sign-in days.</summary>
public sealed class TbDaySignConfig(TableReader reader)
    : Table<int, DaySignConfig>(reader, DaySignConfig.DeserializeDaySignConfig, row => row.Id)
{
    public const string FileName = "config_tbdaysignconfig";
}
