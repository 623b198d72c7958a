namespace GameLogic;

/// <summary>A sample record, the only one with a float. No table of the game holds it.</summary>
public sealed class TestExcelBean1(TableReader reader) : TableRecord
{
    public const int __ID__ = -1738345160;

    public int X1 { get; } = reader.ReadInt();

    public string X2 { get; } = reader.ReadText();

    public int X3 { get; } = reader.ReadInt();

    public float X4 { get; } = reader.ReadFloat();

    public static TestExcelBean1 DeserializeTestExcelBean1(TableReader reader) => new(reader);

    public override int GetTypeId() => __ID__;
}
