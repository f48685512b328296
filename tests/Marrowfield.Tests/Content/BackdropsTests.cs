namespace Marrowfield.Tests.Content;

public sealed class BackdropsTests
{
    private static readonly string[] Nursery = ["home_room_female_baby", "home_room_male_baby"];
    private readonly Backdrops _backdrops = new();

    [Theory]
    [InlineData("Straight ahead, under the chair, lies half a biscuit.", "chair")]
    [InlineData("Straight ahead, on the rug, sits the teddy.", "")]
    [InlineData("By teatime you have begun to study the bookcase and the piano.", "bookcase piano")]
    [InlineData("Downstairs, the piano is being tuned. Upstairs, a chair creaks.", "")]
    [InlineData("It is ten o'clock, and the cot looks like a piano.", "")]
    [InlineData("Next door's cat sits on her piano. The Lantern is showing a film.", "")]
    public void A_line_names_the_things_of_the_kit_that_its_picture_does_not_draw(string text, string expected) =>
        Assert.Equal(expected, string.Join(' ', _backdrops.Unshown(text, Nursery)));

    [Theory]
    [InlineData("You are on the ten-forty when somebody rings the bell between stops.", "city_townhall",
        "on the ten-forty|between stops")]
    [InlineData("You are working late in court.", "city_townhall", "working late")]
    [InlineData("You are working late in court.", "city_pier", "working late|in court")]
    [InlineData("That summer the wedding is on the ferry, and the whole town comes.", "city_pier", "")]
    public void Scenery_holds_a_line_to_where_the_picture_is_its_weather_hour_and_crowd(
        string text, string picture, string expected) =>
        Assert.Equal(expected, string.Join('|', new Backdrops(scenery: true).Unshown(text, [picture])));

    [Fact]
    public void Only_a_sentence_that_opens_in_another_place_is_away_from_the_picture() => Assert.Equal(
        ["Outside, Finch is at the top of the street."],
        Backdrops.Away("That summer you marry. Outside, Finch is at the top of the street. He waves."));
}
