/*
 * Checks how CSVService turns table text into objects: the header gives each column name a
 * position, and the cells of a line are converted to the type of the members whose names match.
 * Most tests pass literal text to LoadObjects and inspect the rows, while ParseHeader and
 * ParseString are also called directly to pin down the header and cell steps. The private row
 * classes at the end are the targets, shaped to cover fields, properties, inherited members and a
 * property that cannot be written. Failures are expected as FormatException, except for a member
 * type that is not supported and for short lines, which are only logged.
 */
using Engine.Runtime;
using Kelmo;
using Kickora.Tests.TestSupport;

namespace Kickora.Tests.Framework;

public class CSVServiceTests
{
    [Fact]
    public void A_file_enciphered_by_an_independent_tool_reads_with_quotes_commas_and_a_byte_order_mark()
    {
        // The fixture is stored enciphered, so it goes through Decipher first and LoadObjects
        // receives plain text.
        var bytes = File.ReadAllBytes(Path.Combine(AppContext.BaseDirectory, "framework", "Fixtures", "quoted_table.bytes"));

        var rows = CSVService.LoadObjects<Row>(Kelmo.CsvAsset.Decipher(bytes), "quoted_table");

        // The byte-order mark does not hide the first column, the blank line is no row, the "#" column is not read.
        Assert.Equal([1, 2, 3], rows.Select(r => r.id));
        Assert.Equal(["Smith, John", "Ann", "a,bc"], rows.Select(r => r.Name));
        Assert.Equal(["said hi twice", "plain", "padded"], rows.Select(r => r.note));
        Assert.Equal([1.5f, -3f, 20f], rows.Select(r => r.score));
        Assert.All(rows, r => Assert.Null(r.comment));
    }

    [Fact]
    public void The_header_maps_names_to_positions_skipping_note_columns_and_keeping_the_later_duplicate()
    {
        // The positions run id 0, #note 1, Name 2, id 3. The later id replaces the earlier one, so
        // id maps to 3, and the note column is left out while still taking up position 1, which
        // keeps Name at 2. The spaces around "#note" show that a name is trimmed before its first
        // character is tested.
        var header = CSVService.ParseHeader("id, #note ,Name,id");

        Assert.Equal(new Dictionary<string, int> { ["id"] = 3, ["Name"] = 2 }, header);
    }

    [Fact]
    public void Members_match_the_header_ignoring_letter_case_and_both_property_and_field_are_set()
    {
        // No column is called NameField, so an "x" found there can come only through the setter of
        // the Name property.
        var rows = CSVService.LoadObjects<Row>("ID,NAME,Score\n7,x,2");

        Assert.Equal(7, Assert.Single(rows).id);
        Assert.Equal("x", rows[0].Name);
        Assert.Equal("x", rows[0].NameField);
    }

    [Fact]
    public void Properties_of_every_cell_type_are_set_private_and_inherited_ones_too_and_a_bad_cell_names_its_column()
    {
        // The cells sit where a narrower or differently signed type would overflow: 200 does not
        // fit sbyte, 60000 does not fit short and 9000000000 does not fit int. Id is declared on
        // the base class and Label has a private setter, so both must be found by the member
        // search as well.
        var row = Assert.Single(CSVService.LoadObjects<TypedRow>(
            "Id,Small,Tiny,Signed,Word,Big,Ratio,Precise,Label\n3,-4,200,-5,60000,9000000000,0.5,1.25,go"));

        Assert.Equal((3, (short)-4, (byte)200, (sbyte)-5, (ushort)60000, 9000000000L, 0.5f, 1.25, "go"),
            (row.Id, row.Small, row.Tiny, row.Signed, row.Word, row.Big, row.Ratio, row.Precise, row.Label));
        // A byte ends at 255, so 300 must raise an error instead of wrapping round to 44.
        var error = Assert.Throws<FormatException>(() => CSVService.LoadObjects<TypedRow>("Id,Tiny\n1,300", "cfg_typed"));
        Assert.Contains("column Tiny", error.Message);
    }

    [Fact]
    public void A_short_line_warns_per_missing_column_and_a_line_matching_nothing_is_no_row()
    {
        // The recorder has to exist before the read, since the warnings are written during
        // LoadObjects.
        using var log = new LogRecorder();

        // The line "4" has one cell for three columns, so name and score are missing and two
        // warnings follow. The name column matches both a property and a field of Row, yet it is
        // counted once; a warning per member would make three.
        var rows = CSVService.LoadObjects<Row>("id,name,score\n4\n");
        // The line holds a value, but the column "other" matches no member of Row, so no object is
        // produced and the result is an empty list.
        var none = CSVService.LoadObjects<Row>("other\n1\n");

        Assert.Equal(4, Assert.Single(rows).id);
        Assert.Equal(2, log.Messages(LogType.Warning).Count(m => m == "CsvUtil: error parsing line '4': not enough fields"));
        Assert.Empty(none);
    }

    /// <summary>
    /// The cases cover both line endings and a line made only of spaces and a tab, which counts as
    /// blank too. If such a line were read as data, its empty id cell would fail to convert and the
    /// whole table would be lost.
    /// </summary>
    [Theory]
    [InlineData("id,name\n1,a\n\n2,b\n")]
    [InlineData("id,name\r\n1,a\r\n\r\n2,b\r\n")]
    [InlineData("id,name\n1,a\n   \t\n2,b")]
    public void Blank_lines_are_skipped_instead_of_failing_the_table(string text) =>
        Assert.Equal([1, 2], CSVService.LoadObjects<Row>(text).Select(r => r.id));

    [Fact]
    public void A_cell_that_does_not_convert_names_the_table_line_and_column()
    {
        // Line numbers count the header and blank lines: the header is 1, "1,a,1" is 2, the blank
        // line is 3 and the bad cell is on 4. The number therefore matches what a text editor
        // shows.
        var error = Assert.Throws<FormatException>(() => CSVService.LoadObjects<Row>("id,name,score\n1,a,1\n\n3,b,fast\n", "cfg_test"));

        Assert.Contains("table cfg_test line 4 column score", error.Message);
        Assert.Contains("'fast'", error.Message);
    }

    /// <summary>
    /// The quoted empty cell keeps its line from being blank, so the conversion is reached and
    /// fails. 99999999999 is above the int limit of 2147483647, and 1.5 is refused instead of being
    /// cut to 1.
    /// </summary>
    [Theory]
    [InlineData("id\n\"\"")]
    [InlineData("id\n99999999999")]
    [InlineData("id\n1.5")]
    public void An_empty_too_large_or_fractional_integer_cell_fails_the_read(string text) =>
        Assert.Throws<FormatException>(() => CSVService.LoadObjects<Row>(text));

    /// <summary>
    /// With no header line there are no columns to map, and this is reported as an error instead of
    /// an empty list.
    /// </summary>
    [Fact]
    public void A_text_without_any_line_is_an_error() =>
        Assert.Throws<FormatException>(() => CSVService.LoadObjects<Row>(""));

    /// <summary>
    /// The column Fixed matches a property that cannot be written, and the read fails instead of
    /// passing over the column in silence.
    /// </summary>
    [Fact]
    public void A_property_without_a_setter_fails_the_read() =>
        Assert.Throws<FormatException>(() => CSVService.LoadObjects<ReadOnlyRow>("id,Fixed\n1,2"));

    [Fact]
    public void Numbers_parse_in_the_invariant_culture_whatever_the_machine_culture()
    {
        // The culture is kept so that the finally block can put it back even if the assertion
        // fails; otherwise later code on this thread would go on in German format.
        var culture = System.Globalization.CultureInfo.CurrentCulture;
        // German format writes the decimal separator as a comma and groups digits with a point, so
        // a parser that followed the current culture would not read "2.5" as 2.5.
        System.Globalization.CultureInfo.CurrentCulture = new System.Globalization.CultureInfo("de-DE");
        try
        {
            Assert.Equal(2.5f, CSVService.LoadObjects<Row>("id,score\n1, 2.5 ")[0].score);
        }
        finally
        {
            System.Globalization.CultureInfo.CurrentCulture = culture;
        }
    }

    /// <summary>
    /// The expected column is typed object, so each cast fixes the boxed type: without it 255 would
    /// be boxed as an int and not as the byte that the member needs.
    /// </summary>
    public static TheoryData<string, Type, object> Conversions => new()
    {
        { " -12 ", typeof(int), -12 },
        { "+7", typeof(long), 7L },
        { "255", typeof(byte), (byte)255 },
        { "-3", typeof(short), (short)-3 },
        { "65535", typeof(ushort), (ushort)65535 },
        { "1.5e2", typeof(float), 150f },
        { "-0.25", typeof(double), -0.25 },
        { "a,b", typeof(string), "a,b" },
    };

    [Theory]
    [MemberData(nameof(Conversions))]
    public void A_cell_converts_to_the_member_type_it_is_asked_for(string cell, Type type, object expected) =>
        Assert.Equal(expected, CSVService.ParseString(cell, type));

    /// <summary>
    /// "1,5" must fail and not be read as 15 with the comma taken for a digit group. The decimal
    /// case has a readable cell but an unsupported type, hence its different exception.
    /// </summary>
    [Theory]
    [InlineData("", typeof(int), typeof(FormatException))]
    [InlineData("256", typeof(byte), typeof(FormatException))]
    [InlineData("1,5", typeof(double), typeof(FormatException))]
    [InlineData("1", typeof(decimal), typeof(NotSupportedException))]
    public void A_cell_that_does_not_convert_or_a_type_no_table_uses_raises(string cell, Type type, Type error) =>
        Assert.Throws(error, () => CSVService.ParseString(cell, type));

#pragma warning disable CS0649 // the rows are filled by the reader
    /// <summary>
    /// Row mixes public fields with a property and a private field whose names differ only in
    /// letter case, so one column can feed more than one member.
    /// </summary>
    private sealed class Row
    {
        public int id;

        public string? note;

        public string? comment;

        public float score;

        public string? NameField;

        /// <summary>
        /// The setter writes to NameField, which lets a test tell that the property itself was
        /// assigned.
        /// </summary>
        public string? Name
        {
            get => NameField;
            set => NameField = value;
        }

        // A field of the same name as the property (letter case ignored) is set too.
        [System.Diagnostics.CodeAnalysis.SuppressMessage("Style", "IDE1006", Justification = "named after its column on purpose")]
        private string? name;

        public string? PrivateName => name;
    }

    /// <summary>
    /// Holds Id apart from TypedRow, so that filling a TypedRow also needs the inherited members.
    /// </summary>
    private class RowBase
    {
        public int Id { get; set; }
    }

    private sealed class TypedRow : RowBase
    {
        public short Small { get; set; }

        public byte Tiny { get; set; }

        public sbyte Signed { get; set; }

        public ushort Word { get; set; }

        public long Big { get; set; }

        public float Ratio { get; set; }

        public double Precise { get; set; }

        /// <summary>
        /// The private setter is the point here: the reader has to assign the property although
        /// ordinary outside code could not.
        /// </summary>
        public string? Label { get; private set; }
    }

    private sealed class ReadOnlyRow
    {
        public int id;

        /// <summary>
        /// An expression-bodied property has neither a setter nor a backing field, so there is
        /// nothing for the reader to write to.
        /// </summary>
        public int Fixed => 0;
    }
#pragma warning restore CS0649
}
