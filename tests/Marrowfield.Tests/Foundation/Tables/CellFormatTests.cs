/*
 * Pins down how single table cells become values: entry lists, weights, colours, enum names and
 * turn windows. The cases mark where the parsers forgive blanks or case and where they fall back
 * or throw.
 */
using Marrowfield.Framework.Tables;
using static Marrowfield.Foundation.Tables.ExamTasksTuple;
using static Marrowfield.Game.Characters.PCharacter;

namespace Marrowfield.Tests.Foundation.Tables;

public class CellFormatTests
{
    [Fact]
    public void Entries_keep_their_order_and_their_keys_as_written()
    {
        // The key keeps its leading blank while the number is trimmed, and a third field is
        // ignored. ParsePositive then drops -10 and also 0.
        string[] entries = ["Knowledge*5*7", " Charm* -10 ", "Money*0"];

        Assert.Equal([new("Knowledge", 5), new(" Charm", -10), new("Money", 0)], EntryList.Parse(entries).ToList());
        Assert.Equal(["Knowledge"], EntryList.ParsePositive(entries).Keys);
    }

    [Theory]
    [InlineData("Charm")]
    [InlineData("Charm*lots")]
    [InlineData("Charm*1;Charm*2")]
    public void A_malformed_entry_stops_the_load_of_its_table(string cost)
    {
        var mistake = Assert.Throws<ContentException>(
            () => CsvTable.Parse<ExamTasksTuple>($"ID,Stage,Difficulty,Cost\nSums,,,{cost}", "ExamTasks.csv"));

        // The header counts as row 1, so the only data line is row 2.
        Assert.Equal((2, "Cost"), (mistake.Row, mistake.Column));
    }

    [Fact]
    public void The_last_weight_of_a_difficulty_holds_and_an_unknown_one_counts_as_easy()
    {
        // The second hard entry replaces 0.5 with 0.25, the unknown name puts its 2 on the first
        // difficulty, and the one not mentioned stays 0.
        var weights = EntryList.ParseWeights<EDifficulty>(["Hard*0.5", " hard *0.25", "extreme*2"]);

        Assert.Equal([2f, 0f, 0.25f], Enum.GetValues<EDifficulty>().Select(difficulty => weights[difficulty]));
    }

    [Theory]
    [InlineData("FF0000", "FF0000")]
    [InlineData("#f00", "FF0000")]
    [InlineData(" FF0000", "123456")]
    [InlineData("##F00", "123456")]
    [InlineData("", "123456")]
    public void A_colour_is_hex_or_falls_back(string cell, string expected) =>
        Assert.Equal(expected, ColorCell.Parse(cell, Color.FromHex("123456")).ToHex());

    [Theory]
    [InlineData(" juniorHIGH ", AgeStage.JuniorHigh)]
    [InlineData("junior high", AgeStage.None)]
    [InlineData("40", AgeStage.None)]
    public void An_enum_is_read_by_name_only(string cell, AgeStage expected) =>
        Assert.Equal(expected, EnumCell.Parse(cell, AgeStage.None));

    /// <summary>
    /// The start turn is included and the lock turn is not: 3 to 5 gives 3 and 4. A lock turn of 0
    /// leaves the window open.
    /// </summary>
    [Theory]
    [InlineData(5, new[] { 3, 4 })]
    [InlineData(0, new[] { 3, 4, 5, 6 })]
    public void A_turn_window_ends_before_its_lock_turn(int lockTurn, int[] turns) =>
        Assert.Equal(turns, Enumerable.Range(1, 6).Where(new TurnWindow(3, lockTurn).Contains));
}
