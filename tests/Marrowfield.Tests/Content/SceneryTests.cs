/*
 * Pins the exact problems that Scenery.Contradictions reports when a line of text is held against
 * the picture of a place. One theory does the work: a row gives the text, the place, whether the
 * text is a description, and the expected problems joined by "|". Since whole sentences are
 * compared, a row fixes the words that are quoted, the sky that is named and the order of the
 * problems. No contradictions at all join to an empty string, which is what the rows of harmless
 * text expect.
 */
namespace Marrowfield.Tests.Content;

public sealed class SceneryTests
{
    /// <summary>
    /// xUnit builds the class anew for every row, so a row gets its own Scenery and nothing that
    /// one text leaves behind can reach the next.
    /// </summary>
    private readonly Scenery _scenery = new();

    /// <summary>
    /// Many rows come as near pairs, so that a change which widens or narrows a phrase breaks one
    /// of the two. "You are working late in court." fails on the hour at CITY_TownHall and on the
    /// place at CITY_Pier. "Late at night, on the bus" at CITY_Market gives two problems, the hour
    /// before the place, so swapping them fails the row. A spoken line, described false, is still
    /// held to the weather: "it's raining" is reported, while "it rained all night" is not.
    /// </summary>
    [Theory]
    [InlineData("It comes on to rain. The bench leaves.", "CITY_Park", true,
        "says \"rain\", but CITY_Park shows a day sky with sun and cloud")]
    [InlineData("The first drops hit the roof.", "CITY_Park", true,
        "says \"first drops\", but CITY_Park shows a day sky with sun and cloud")]
    [InlineData("Wednesday, the night that the swan goes missing.", "CITY_Pier", true,
        "says \"night\", but CITY_Pier shows a low sun sky with sun and cloud")]
    [InlineData("Ten past five in the morning, and nobody is up.", "HOME_Room_Male", true,
        "says \"five in the morning\", but HOME_Room_Male shows a day sky with sun and cloud")]
    [InlineData("The dinner queue. Somebody is coming down it.", "ES_Yard", true,
        "says it is at the dinner queue, but the picture is of ES_Yard")]
    [InlineData("Late at night, on the bus that is being saved.", "CITY_Market", true,
        "says \"night\", but CITY_Market shows a day sky with cloud"
        + "|says it is at the bus, but the picture is of CITY_Market")]
    [InlineData("Out. No, come back, it's raining.", "CITY_Studio", false,
        "says \"raining\", but CITY_Studio shows a day sky with cloud")]
    [InlineData("Behind you both, four miles of river go dark. It is getting dark.", "CITY_Pier", true, "")]
    [InlineData("Four in the morning. The rain drums on the roof.", "CITY_Arcade", true, "")]
    [InlineData("That night nobody knocks. Every morning, all night, by morning, since last night.", "CITY_Park", true,
        "")]
    [InlineData("That evening the whole class drifts down to Heron Park.", "CITY_Park", true,
        "says \"evening\", but CITY_Park shows a day sky with sun and cloud")]
    [InlineData("Parents' evening, and the rain runs down the windows.", "JH_Classroom", true, "")]
    [InlineData("The band is pasting leaflets on the bus shelter.", "CITY_Market", true, "")]
    [InlineData("The forecast says thunder. At the bus stop. The bus pulls in. Ten past three.", "CITY_Market", true,
        "")]
    [InlineData("Ten to twelve. Your soup has caught.", "CITY_Cafe", true,
        "says \"Ten to twelve\", but the clock at CITY_Cafe says three")]
    [InlineData("The end of the pier, late on a Saturday. On the bus home you find it.", "CITY_Pier", true, "")]
    [InlineData("I did the night feed, and it rained all night. Good night.", "CITY_Park", false, "")]
    [InlineData("\"Rain later, next door.\" She looks up. \"It's raining.\"", "CITY_Park", true,
        "says \"raining\", but CITY_Park shows a day sky with sun and cloud")]
    [InlineData("You are on the ten-forty when somebody rings the bell between stops.", "CITY_TownHall", true,
        "says \"on the ten-forty\", but the picture is of CITY_TownHall"
        + "|says \"between stops\", but the picture is of CITY_TownHall")]
    [InlineData("You are working late in court.", "CITY_TownHall", true,
        "says \"working late\", but CITY_TownHall shows a day sky with cloud")]
    [InlineData("You are working late in court.", "CITY_Pier", true,
        "says \"in court\", but the picture is of CITY_Pier")]
    [InlineData("That summer the wedding is on the ferry. Juno waits outside, in the street.", "CITY_Pier", true,
        "says \"waits outside\", but the picture is of CITY_Pier"
        + "|says \"in the street\", but the picture is of CITY_Pier")]
    public void A_line_that_sets_its_scene_at_an_hour_in_a_weather_or_at_a_place_must_find_it_in_the_picture(
        string text, string place, bool described, string expected) =>
        Assert.Equal(expected, string.Join('|', _scenery.Contradictions(text, place, described)));
}
