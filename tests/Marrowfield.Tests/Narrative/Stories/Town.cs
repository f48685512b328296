using Marrowfield.Narrative.Parsing;
using Marrowfield.Tests.Fixtures;

namespace Marrowfield.Tests.Narrative.Stories;

/// <summary>The small world with people in it. Bea is always a friend, and Finch never.</summary>
public static class Town
{
    private static readonly string[] Cast = ["BEA", "FINCH", "CASPER", "GRETA"];

    public static DesignTables With(params StoryScenesTuple[] scenes) => SmallWorld.Tables with
    {
        StoryScenes = new() { Rows = scenes },
        UniqueCharacters = new()
        {
            Rows = [.. DesignTables.Load().UniqueCharacters.Rows.Where(row => Cast.Contains(row.ID))],
        },
        CharacterStoriesPerStage = new() { Rows = [new() { ID = "Preschool", PossibleCharacterIDs = ["BEA"] }] },
    };

    public static StoryScenesTuple Scene(string id) => new() { ID = id, Order = 2, IsMandatory = true };

    public static StoryScenesTuple InThePark(string id) => Scene(id) with { OptionalLocationID = ["CITY_Park"] };

    /// <summary>Two scenes, "bea_1" and "bea_2" for Bea, each of which says only its own id.</summary>
    public static KXDialogueCeltxDialogueAsset StoryOf(string character)
    {
        string id = character.ToLowerInvariant();
        return TestGame.Story(id, $"Story of {character}\n== {id}_1\n> {id}_1\n== {id}_2\n> {id}_2");
    }

    public static void GoTo(this TestGame game, string place) =>
        game.Locations.SetLocation(game.Locations.GetLocationByID(place)!, save: true);

    /// <summary>Starts a turn, and returns the lines of the scene that it begins with.</summary>
    public static List<string> NextMorning(this TestGame game)
    {
        game.Turns.NextTurn(forceSchedulePerform: false);
        return game.EndStory();
    }
}
