/*
 * Tests the binary tables from both ends: the number encoding, the reader's handling of odd or
 * damaged bytes, and the compiler that turns CSV into rows. Reader parses hex written in a test,
 * Build loads the whole set of tables with one file's bytes replaced, and Compile runs the
 * compiler on a temporary CSV file. Failures must name the table, or the file, row and column.
 */
using Kestovan.Content;

namespace Kestovan.Tests;

public sealed class TableTests
{
    private const string ThemeHeader = "Id,Name,Icon,Default,UnlockType,GlodNum,Comment,Tips\n";

    /// <summary>
    /// The leading bits of the first byte tell the length: 0 for one byte, 10 for two, 110 for
    /// three, 1110 for four, and F0 is followed by four full bytes. So 200, hex C8, becomes 80C8,
    /// and 70000, hex 11170, becomes C11170.
    /// </summary>
    [Theory]
    [InlineData(5, "05")]
    [InlineData(127, "7F")]
    [InlineData(128, "8080")]
    [InlineData(200, "80C8")]
    [InlineData(16384, "C04000")]
    [InlineData(70000, "C11170")]
    [InlineData(1 << 21, "E0200000")]
    [InlineData(1 << 28, "F010000000")]
    [InlineData(-1, "F0FFFFFFFF")]
    public void IntegersAreWrittenAndReadInTheirCompressedForm(int value, string bytes)
    {
        var writer = new TableWriter();
        writer.WriteInt(value);
        Assert.Equal(bytes, Convert.ToHexString(writer.ToArray()));
        Assert.Equal(value, Reader(bytes).ReadInt());
    }

    /// <summary>
    /// A row count of -1 gives no rows, and a text length of -2 gives an empty text. In the third
    /// row FF leads a five-byte number like F0, 8005 is 5 in a longer form than needed, and the
    /// bytes after the last row are ignored.
    /// </summary>
    [Theory]
    [InlineData("00", "")]
    [InlineData("F0FFFFFFFF 01 00", "")]
    [InlineData("FF00000002 8005 00 06 03E4B8AD FFFF", "{ id:5,name:,}{ id:6,name:中,}")]
    [InlineData("02 01 F0FFFFFFFE 02 0141", "{ id:1,name:,}{ id:2,name:A,}")]
    public void OddButLawfulFilesAreRead(string bytes, string rows) => Assert.Equal(rows, string.Concat(new TbMusic_Config(Reader(bytes)).DataList));

    [Fact]
    public void ListCountsAreCappedAndFloatsAreLittleEndian()
    {
        var reader = Reader("7F 01 02");
        // The count says 127, but only two bytes follow, so two numbers come back.
        Assert.Equal([1, 2], reader.ReadList(reader.ReadInt));
        Assert.Throws<InvalidDataException>(() => Reader("F0FFFFFFFF 01").ReadList(() => 0));
        // The bytes 0000C03F, lowest first, are hex 3FC00000, which is 1.5.
        Assert.Equal("{ x1:1,x2:A,x3:2,x4:1.5,}", new TestExcelBean1(Reader("01 0141 02 0000C03F")).ToString());
    }

    [Fact]
    public void ATableThatIsCutShortMissingOrHasAKeyTwiceFailsWithItsName()
    {
        const string Name = TbProp_Config.FileName;
        var sound = TestPatchSite.Shipped.Read(Name);
        for (var length = 0; length < sound.Length; length++)
            Assert.Contains(Name, Assert.Throws<InvalidDataException>(() => Build(Name, () => sound[..length])).Message);
        Assert.Contains(Name, Assert.Throws<InvalidDataException>(() => Build(Name, () => throw new FileNotFoundException())).Message);
        // Two rows, both with key 7 and an empty name.
        Assert.Contains("key 7", Assert.Throws<InvalidDataException>(() => new TbMusic_Config(Reader("02 07 00 07 00"))).Message);
    }

    [Theory]
    [InlineData(TbGameLevelConfig.FileName)]
    [InlineData(TbShopSkin_Config.FileName)]
    [InlineData(TbTheme_Config.FileName)]
    [InlineData(TbDaySignConfig.FileName)]
    [InlineData(TbMusic_Config.FileName)]
    [InlineData(TbProp_Config.FileName)]
    [InlineData(TbLocalizationConfig.FileName)]
    [InlineData(TbNation_Config.FileName)]
    public void ADamagedTableIsReadOrRefusedByName(string name) => Mutations.Check(TestPatchSite.Shipped.Read(name), damaged =>
    {
        // Some damage still leaves a lawful table, so success is accepted; a failure must be
        // exactly InvalidDataException and name the table.
        if (Record.Exception(() => Build(name, () => damaged)) is { } error)
            Assert.Contains(name, Assert.IsType<InvalidDataException>(error).Message);
    });

    [Fact]
    public void ACompiledRowIsReadBackInColumnOrder()
    {
        // Covers a blank line, an empty cell, a comma and doubled quotes inside a quoted cell, and
        // a CRLF ending.
        var bytes = Compile<ThemeConfig>(ThemeHeader + "\n300,夜,Pic,true,ADUnlock,-2,,\"Say \"\"hi\"\", twice\"\r\n");
        Assert.Equal(
            "{ id:300,name:夜,icon:Pic,default:True,UnlockType:ADUnlock,GlodNum:-2,comment:,Tips:Say \"hi\", twice,}",
            new TbTheme_Config(new TableReader(bytes))[300].ToString());
    }

    /// <summary>
    /// Rows count from the header as 1 and include blank lines, so two of them put the bad cell in
    /// row 4. The Id 01 repeats 1, and a short row is reported at its first missing cell.
    /// </summary>
    [Theory]
    [InlineData("Id,Name\n", "(1): ")]
    [InlineData(ThemeHeader + "1,A,Pic,true,Normal,ten,,", "(2,6): error CONTENT: GlodNum")]
    [InlineData(ThemeHeader + "\n\n1,A,Pic,yes,Normal,0,,", "(4,4): error CONTENT: Default")]
    [InlineData(ThemeHeader + "1,A,Pic,true,Free,0,,", "(2,5): error CONTENT: UnlockType")]
    [InlineData(ThemeHeader + "1,A,Pic,true,Normal,0,,\n01,B,Pic,true,Normal,0,,", "(3,1): error CONTENT: Id")]
    [InlineData(ThemeHeader + "1,A,Pic", "(2,4): ")]
    [InlineData(ThemeHeader + "1,\"A,Pic", "(2): ")]
    public void ABadCellIsReportedWithFileRowAndColumn(string csv, string place) =>
        Assert.Contains("table.csv" + place, Assert.Throws<ContentException>(() => Compile<ThemeConfig>(csv)).Message);

    private static TableReader Reader(string hex) => new(Convert.FromHexString(hex.Replace(" ", "")));

    /// <summary>
    /// The bytes come from a function so that a read that throws does so inside the loading of the
    /// tables.
    /// </summary>
    private static Tables Build(string replaced, Func<byte[]> bytes) =>
        new(file => new TableReader(file == replaced ? bytes() : TestPatchSite.Shipped.Read(file)));

    private static byte[] Compile<T>(string csv) where T : TableRecord
    {
        using var folder = new TemporaryFolder();
        File.WriteAllText(Path.Combine(folder.Path, "table.csv"), csv);
        return TableCompiler.Compile<T>(Path.Combine(folder.Path, "table.csv"));
    }
}
