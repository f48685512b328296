/*
 * Runs lines of text against the shipped props, kit and baby bedroom pictures, to pin down which
 * named things count as undrawn and which sentences count as away.
 */
namespace Marrowfield.Tests.Content;

public sealed class BackdropsTests
{
    /// <summary>
    /// A word is reported when either picture lacks it, so a thing drawn in just one nursery still
    /// counts as unshown.
    /// </summary>
    private static readonly string[] Nursery = ["home_room_female_baby", "home_room_male_baby"];
    private readonly Backdrops _backdrops = new();

    /// <summary>
    /// Expected words stand in the order of the text. "like a piano" and "her piano" are passed
    /// over by the words before the match, and "o'clock" by its "o'".
    /// </summary>
    [Theory]
    [InlineData("Straight ahead, under the chair, lies half a biscuit.", "chair")]
    [InlineData("Straight ahead, on the rug, sits the teddy.", "")]
    [InlineData("By teatime you have begun to study the bookcase and the piano.", "bookcase piano")]
    [InlineData("Downstairs, the piano is being tuned. Upstairs, a chair creaks.", "")]
    [InlineData("It is ten o'clock, and the cot looks like a piano.", "")]
    [InlineData("Next door's cat sits on her piano. The Lantern is showing a film.", "")]
    public void A_line_names_the_things_of_the_kit_that_its_picture_does_not_draw(string text, string expected) =>
        Assert.Equal(expected, string.Join(' ', _backdrops.Unshown(text, Nursery)));

    /// <summary>
    /// "That summer" opens elsewhere in time, not in place, so Away leaves it out.
    /// </summary>
    [Fact]
    public void Only_a_sentence_that_opens_in_another_place_is_away_from_the_picture() => Assert.Equal(
        ["Outside, Finch is at the top of the street."],
        Backdrops.Away("That summer you marry. Outside, Finch is at the top of the street. He waves."));
}
