/*
 * Reads each text row as four strings, the key first, and lets the base table's constructor
 * collect the rows under that string key.
 */
namespace GameLogic;

/// <summary>One text in three languages.</summary>
public sealed class LocalizationConfig(TableReader reader) : TableRecord
{
    public const int __ID__ = -1901143205;

    /// <summary>
    /// Initializers run from top to bottom and each takes the next string from the shared reader,
    /// so reordering these properties would put texts under the wrong language.
    /// </summary>
    public string Key { get; } = reader.ReadText();

    public string ChineseSimplified { get; } = reader.ReadText();

    public string ChineseTraditional { get; } = reader.ReadText();

    public string English { get; } = reader.ReadText();

    public static LocalizationConfig DeserializeLocalizationConfig(TableReader reader) => new(reader);

    public override int GetTypeId() => __ID__;

    protected override bool KeepsCapital(string field) => field is nameof(ChineseSimplified) or nameof(ChineseTraditional) or nameof(English);
}

/// <summary>The translated texts.</summary>
public sealed class TbLocalizationConfig(TableReader reader)
    : Table<string, LocalizationConfig>(reader, LocalizationConfig.DeserializeLocalizationConfig, row => row.Key)
{
    public const string FileName = "localization_tblocalizationconfig";
}
