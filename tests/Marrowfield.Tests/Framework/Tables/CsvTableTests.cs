/*
 * Feeds small CSV texts to CsvTable.Parse and checks the Toy records, or the ContentException,
 * that come out. Toy has a property for each of the nine columns in Header, on which the good and
 * the bad rows are built. The last test leaves CSV aside and checks what IntPair.Roll can return.
 */
using Marrowfield.Framework.Tables;

namespace Marrowfield.Tests.Framework.Tables;

public class CsvTableTests
{
    private const string Header = "ID,Count,Chance,Rare,Size,Tags,Turns,Range,Share";

    public sealed record Toy : ITableRow
    {
        public enum ESize
        {
            Small,
            Large,
        }

        public string ID { get; init; } = "";
        public int Count { get; init; }
        public float Chance { get; init; }
        public bool Rare { get; init; }
        public ESize Size { get; init; }
        public IReadOnlyList<string> Tags { get; init; } = [];
        public IReadOnlyList<int> Turns { get; init; } = [];
        public IntPair Range { get; init; }
        public FloatPair Share { get; init; }
    }

    [Fact]
    public void Reads_every_kind_of_cell_and_leaves_blank_ones_at_their_default()
    {
        // The first cell is quoted, so its comma stays and each doubled quote becomes one. The
        // empty line between the rows yields no row.
        var rows = Parse(
            $"{Header}\r\n\"Kite, \"\"red\"\"\",-3,0.25,TRUE,large,a; b,1;2,-2..5,0.1..0.5\r\n\r\nBall,,,,,,,,");

        Assert.Equal(["Kite, \"red\"", "Ball"], rows.Select(row => row.ID));
        var (kite, ball) = (rows[0], rows[1]);
        Assert.Equal((-3, 0.25f, true, Toy.ESize.Large), (kite.Count, kite.Chance, kite.Rare, kite.Size));
        Assert.Equal(["a", "b"], kite.Tags);
        Assert.Equal([1, 2], kite.Turns);
        Assert.Equal((new IntPair(-2, 5), new FloatPair(0.1f, 0.5f)), (kite.Range, kite.Share));
        Assert.Equivalent(new Toy { ID = "Ball" }, ball, strict: true);
    }

    [Fact]
    public void Columns_may_come_in_any_order_and_an_enum_may_head_its_own()
    {
        // ESize heads the column of the Size property: the name of the enum type is accepted in
        // place of the property's.
        var toy = Parse("ESize,Share,Range,Turns,Tags,Rare,Chance,Count,ID\nLarge,,,,,,,7,Drum").Single();

        Assert.Equal(("Drum", 7, Toy.ESize.Large), (toy.ID, toy.Count, toy.Size));
    }

    /// <summary>
    /// A row that ends early is blamed on the first column without a cell, a row with a spare cell
    /// on the last column.
    /// </summary>
    [Theory]
    [InlineData("Kite,1.5,,,,,,,", "Count")]
    [InlineData("Kite,,NaN,,,,,,", "Chance")]
    [InlineData("Kite,,\"0,5\",,,,,,", "Chance")]
    [InlineData("Kite,,,yes,,,,,", "Rare")]
    [InlineData("Kite,,,,7,,,,", "Size")]
    [InlineData("Kite,,,,,,1;x,,", "Turns")]
    [InlineData("Kite,,,,,,,3,", "Range")]
    [InlineData("Kite,1,1", "Rare")]
    [InlineData("Kite,,,,,,,,,spare", "Share")]
    [InlineData("Ball,,,,,,,,", "ID")]
    public void A_mistake_in_a_row_is_reported_where_an_editor_shows_it(string line, string column)
    {
        // The header is row 1, Ball row 2 and the blank line row 3, so the faulty line is row 4.
        // Ball is there so that a second Ball can fail as a repeated ID.
        var mistake = Assert.Throws<ContentException>(() => Parse($"{Header}\nBall,,,,,,,,\n\n{line}\n"));

        Assert.Equal(("Toys.csv", 4, column), (mistake.File, mistake.Row, mistake.Column));
    }

    /// <summary>
    /// ESize after Size counts as a repeat, since both names lead to the same property.
    /// </summary>
    [Theory]
    [InlineData(Header + ",Colour", "Colour")]
    [InlineData(Header + ",ESize", "ESize")]
    [InlineData("ID,Count,Chance,Rare,Size,Tags,Turns,Range", "Share")]
    [InlineData("", "ID")]
    public void An_unknown_repeated_or_missing_column_stops_the_load(string header, string column)
    {
        var mistake = Assert.Throws<ContentException>(() => Parse(header));

        Assert.Equal((1, column), (mistake.Row, mistake.Column));
    }

    [Fact]
    public void A_range_rolls_both_of_its_ends()
    {
        using var host = HeadlessHost.WithScene(_ => { });

        // Both ends are included, so 2 to 4 must give 2, 3 and 4. With 200 draws it is very
        // unlikely that one is missed.
        Assert.Equal([2, 3, 4], Enumerable.Range(0, 200).Select(_ => new IntPair(2, 4).Roll()).Distinct().Order());
    }

    private static IReadOnlyList<Toy> Parse(string csv) => CsvTable.Parse<Toy>(csv, "Toys.csv");
}
