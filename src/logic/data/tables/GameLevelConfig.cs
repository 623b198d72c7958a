namespace GameLogic;

/// <summary>One level of one mode.</summary>
public sealed class GameLevelConfig(TableReader reader) : TableRecord
{
    public const int __ID__ = -909516684;

    public int Id { get; } = reader.ReadInt();

    public GameModeType Type { get; } = (GameModeType)reader.ReadInt();

    /// <summary>The number within the mode, from 0.</summary>
    public int Level { get; } = reader.ReadInt();

    /// <summary>k and n: the level is the k-th of n towards the next gift, which is due when the two are equal.</summary>
    public IReadOnlyList<int> LevelRewards { get; } = reader.ReadList(reader.ReadInt);

    /// <summary>The seconds allowed.</summary>
    public int Time { get; } = reader.ReadInt();

    /// <summary>The sprite of the answer picture.</summary>
    public string Key { get; } = reader.ReadText();

    public int Gold { get; } = reader.ReadInt();

    public int CardRoll { get; } = reader.ReadInt();

    public int Skin { get; } = reader.ReadInt();

    /// <summary>The kind of gift, which decides whether Gold, CardRoll, Skin, PropNum or Theme counts.</summary>
    public GameRewardType Reward { get; } = (GameRewardType)reader.ReadInt();

    /// <summary>Not 0: the level shows the challenge invitation once.</summary>
    public int TipsLevel { get; } = reader.ReadInt();

    public int PropNum { get; } = reader.ReadInt();

    public int Theme { get; } = reader.ReadInt();

    public static GameLevelConfig DeserializeGameLevelConfig(TableReader reader) => new(reader);

    public override int GetTypeId() => __ID__;

    protected override bool KeepsCapital(string field) => field is nameof(PropNum) or nameof(Theme);
}

/// <summary>The levels of all modes.</summary>
public sealed class TbGameLevelConfig(TableReader reader)
    : Table<int, GameLevelConfig>(reader, GameLevelConfig.DeserializeGameLevelConfig, row => row.Id)
{
    public const string FileName = "config_tbgamelevelconfig";
}
