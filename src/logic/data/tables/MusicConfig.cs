/*
 * Reads each sound row as an int and then a string, and keeps the rows by that int, so an
 * EnumSound value must be cast to int to look one up.
 */
namespace GameLogic;

/// <summary>One sound.</summary>
public sealed class MusicConfig(TableReader reader) : TableRecord
{
    public const int __ID__ = -1843325529;

    /// <summary>An <see cref="EnumSound"/> value.</summary>
    public int Id { get; } = reader.ReadInt();

    /// <summary>The sound asset.</summary>
    public string Name { get; } = reader.ReadText();

    /// <summary>
    /// The base table calls this once per row; each call moves the reader past one row.
    /// </summary>
    public static MusicConfig DeserializeMusicConfig(TableReader reader) => new(reader);

    public override int GetTypeId() => __ID__;
}

/// <summary>The sounds.</summary>
public sealed class TbMusic_Config(TableReader reader)
    : Table<int, MusicConfig>(reader, MusicConfig.DeserializeMusicConfig, row => row.Id)
{
    public const string FileName = "config_tbmusic_config";
}
