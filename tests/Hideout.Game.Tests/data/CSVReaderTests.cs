/*
 * Checks how CSVReader turns table bytes into rows: GetFileEncoding and Decode choose the encoding
 * from the byte order mark, SplitCells cuts a line into cells, and ParseData types the cells and
 * keys them by the header. Most tests call these static methods directly on small texts. The
 * splitter is compared with a regular expression that states the same rule. Only the missing-file
 * test needs a world, because ReadNew is called on the reader's instance.
 */
using System.Text;
using System.Text.RegularExpressions;
using Hideout.Engine;

namespace Hideout.Game.Tests.Data;

public sealed partial class CSVReaderTests
{
    /// <summary>The tables' cell rule as a regular expression, the oracle of the one-pass splitter.</summary>
    [GeneratedRegex(@",(?=(?:[^""]*""[^""]*"")*(?![^""]*""))")]
    private static partial Regex SplitRe();

    /// <summary>
    /// The row 3,4 after the empty line must not appear, so a blank line in the middle of a table
    /// hides the rows below it.
    /// </summary>
    [Fact]
    public void An_empty_line_ends_the_table()
    {
        var rows = CSVReader.ParseData("a,b\n1,2\n\n3,4");
        var row = Assert.Single(rows);
        Assert.Equal(1, row["a"]);
        Assert.Equal(2, row["b"]);
    }

    [Fact]
    public void A_quoted_comma_stays_in_its_cell()
    {
        var row = Assert.Single(CSVReader.ParseData("a,b\n\"x,y\",2"));
        Assert.Equal("x,y", row["a"]);
        Assert.Equal(2, row["b"]);
    }

    /// <summary>
    /// A whole number becomes an int, another number a float, and the rest stays text. A backslash
    /// followed by n turns into a line break, other backslashes are dropped, and enclosing quotes
    /// are removed.
    /// </summary>
    [Theory]
    [InlineData("7", 7)]
    [InlineData("-3", -3)]
    [InlineData("7.5", 7.5f)]
    [InlineData("07x", "07x")]
    [InlineData("two\\nlines", "two\nlines")]
    [InlineData("back\\slash", "backslash")]
    [InlineData("\"quoted\"", "quoted")]
    public void Cells_are_typed_and_unescaped(string cell, object expected)
    {
        var row = Assert.Single(CSVReader.ParseData("v,w\r\n" + cell + ",end"));
        Assert.Equal(expected, row["v"]);
        // Checks the boxed type as well, because code that casts a cell to int would throw on a
        // float of the same value.
        Assert.IsType(expected.GetType(), row["v"]);
    }

    /// <summary>
    /// Float parsing accepts all of these: 1e39 is above the largest float, about 3.4e38, and
    /// becomes infinity. The reader therefore has to test for a finite result before it takes a
    /// cell as a number.
    /// </summary>
    [Theory]
    [InlineData("NaN")]
    [InlineData("Infinity")]
    [InlineData("-Infinity")]
    [InlineData("1e39")]
    public void A_number_that_is_not_finite_stays_text(string cell)
    {
        var row = Assert.Single(CSVReader.ParseData("v,w\n" + cell + ",end"));
        Assert.Equal(cell, row["v"]);
    }

    [Fact]
    public void Cells_split_where_the_table_expression_splits()
    {
        // The fixed seed gives the same lines on each run, so a failure can be repeated.
        var random = new Random(7);
        for (var n = 0; n < 2000; n++)
        {
            // Up to 23 characters, rich in commas and quotes, and often with an odd number of
            // quotes. A comma splits when an even number of quotes follows it: in the line ",a
            // there are none after the comma, so it splits, though a scan from the left would
            // think itself inside quotes.
            var line = new string(Enumerable.Range(0, random.Next(0, 24)).Select(_ => "ab,\"\\"[random.Next(5)]).ToArray());
            Assert.Equal(SplitRe().Split(line), CSVReader.SplitCells(line));
        }
    }

    [Fact]
    public void A_line_of_thousands_of_quoted_commas_splits_as_the_expression_says()
    {
        // The shape of the fuzz input that took the expression most of a second: quotes pair up across the run.
        static string Line(int repeats) => "1,2,1,150," + string.Concat(Enumerable.Repeat("\",1,150,", repeats));
        // The expression rescans the rest of the line at each comma, so it is compared on 200
        // repeats only; the 3400 repeats below go through the reader alone.
        Assert.Equal(SplitRe().Split(Line(200)), CSVReader.SplitCells(Line(200)));
        var row = Assert.Single(CSVReader.ParseData("UpgradeType,Level,PriceType,Price,AddValue\n" + Line(3400)));
        // All 3400 quotes follow the first commas, an even number, so 1, 2, 1 and 150 split as
        // usual and Price is the fourth cell. Cells past the five headers are dropped.
        Assert.Equal(150, row["Price"]);
    }

    [Theory]
    [InlineData("a,b")]
    [InlineData("a,b\n")]
    [InlineData("")]
    public void A_header_alone_yields_no_rows(string text) => Assert.Empty(CSVReader.ParseData(text));

    /// <summary>
    /// Also covers a lone carriage return as the line end. The cell 3 has no header and is dropped,
    /// and the row 4 gets no entry for b, so callers must check for the key before reading it.
    /// </summary>
    [Fact]
    public void Cells_beyond_the_header_are_dropped_and_short_lines_lack_columns()
    {
        var rows = CSVReader.ParseData("a,b\r1,2,3\r4");
        Assert.Equal(2, rows.Count);
        Assert.Equal(2, rows[0].Count);
        Assert.False(rows[1].ContainsKey("b"));
    }

    /// <summary>
    /// The arrays run from zero to four bytes, so the check must not read past the end of a short
    /// file.
    /// </summary>
    [Theory]
    [InlineData(new byte[] { 0xEF, 0xBB, 0xBF, 0x41 }, FileEncoding.UTF8)]
    [InlineData(new byte[] { 0xFE, 0xFF, 0x00 }, FileEncoding.UTF16BigEndian)]
    [InlineData(new byte[] { 0xFF, 0xFE, 0x41 }, FileEncoding.UTF16LittleEndian)]
    [InlineData(new byte[] { 0x00, 0x00, 0xFE, 0xFF }, FileEncoding.UTF32BigEndian)]
    [InlineData(new byte[] { 0x2B, 0x2F, 0x76, 0x38 }, FileEncoding.UTF7)]
    [InlineData(new byte[] { 0x41, 0x42 }, FileEncoding.None)]
    [InlineData(new byte[0], FileEncoding.None)]
    public void The_byte_order_mark_names_the_encoding(byte[] bytes, FileEncoding expected) =>
        Assert.Equal(expected, CSVReader.GetFileEncoding(bytes));

    // "이름" (name) in EUC-KR.
    static readonly byte[] EucKrName = [0xC0, 0xCC, 0xB8, 0xA7];

    [Fact]
    public void Bytes_without_the_utf8_mark_are_read_as_euc_kr()
    {
        var bytes = Encoding.ASCII.GetBytes("Memo,Id\n").Concat(EucKrName).Concat(Encoding.ASCII.GetBytes(",1")).ToArray();
        var row = Assert.Single(CSVReader.ParseData(CSVReader.Decode(bytes)));
        Assert.Equal("이름", row["Memo"]);
    }

    [Fact]
    public void Bytes_with_the_utf8_mark_are_read_as_utf8_without_the_mark()
    {
        var utf8 = Encoding.UTF8.GetBytes("Memo,Id\n이름,1");
        // If the mark were left in the text, it would become part of the first header and the key
        // Memo would not be found.
        var row = Assert.Single(CSVReader.ParseData(CSVReader.Decode([0xEF, 0xBB, 0xBF, .. utf8])));
        Assert.Equal("이름", row["Memo"]);
        Assert.True(row.ContainsKey("Memo"));
    }

    [Theory]
    [InlineData("utf-16")]   // little endian, as Windows tools save "Unicode" text
    [InlineData("utf-16BE")]
    [InlineData("utf-32BE")]
    public void Bytes_with_a_utf16_or_utf32_mark_are_read_in_that_encoding_without_the_mark(string encoding)
    {
        var text = Encoding.GetEncoding(encoding);
        // GetBytes writes no mark of its own, so the preamble is put in front by hand.
        var row = Assert.Single(CSVReader.ParseData(CSVReader.Decode([.. text.GetPreamble(), .. text.GetBytes("Memo,Id\n이름,1")])));
        Assert.Equal("이름", row["Memo"]);
        Assert.Equal(1, row["Id"]);
    }

    /// <summary>
    /// ASCII bytes mean the same characters in EUC-KR and UTF-8, so a table in plain ASCII does not
    /// depend on the mark.
    /// </summary>
    [Fact]
    public void Plain_ascii_reads_the_same_either_way()
    {
        var ascii = Encoding.ASCII.GetBytes("Name,Id\nBobby,1");
        Assert.Equal(CSVReader.Decode(ascii), CSVReader.Decode([0xEF, 0xBB, 0xBF, .. ascii]));
    }

    [Fact]
    public void A_missing_file_logs_and_hands_over_null()
    {
        var folder = Directory.CreateTempSubdirectory("hideout-csv").FullName;
        using var world = new World(TestWorldOptions.Create(app: new TestAppInfo { StreamingAssetsFolder = folder }));
        var called = 0;
        // Starts as an empty list, so the null seen below can only have come from the callback.
        List<Dictionary<string, object>>? result = [];
        CSVReader.instance!.ReadNew("Table/Table_None", rows => { called++; result = rows; });
        // The world is never stepped, so the callback has to run before ReadNew returns, and just
        // once even on failure.
        Assert.Equal(1, called);
        Assert.Null(result);
        Assert.True(world.LogHas("no file: Table/Table_None"));
    }
}
