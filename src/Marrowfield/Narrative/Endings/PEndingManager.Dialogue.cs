/*
 * Builds the script of the good ending from text keys and hands it over to be told.
 * ShowEndingDialogue collects the cast and adds the sections in the order they are played: school
 * and home, friends, career, romance. Keys are put together from game state, such as mood, friend
 * endings, career and the couple's sexes, so a renamed ID needs matching rows in the text sheet.
 * Missing friend or career text is logged and skipped, and the rest is still told.
 */
using Marrowfield.Minigames.Exam;
using Marrowfield.Narrative.Dialogue;
using static Marrowfield.Narrative.Endings.EndingScript;

namespace Marrowfield.Narrative.Endings;

// The good ending as it is told: the last day of school, the friends, the career, and love.
public sealed partial class PEndingManager
{
    private const string Player = PGlobalCharacterDataTable.PLAYER_CHAR_ID;
    private const string Park = "CITY_Park";
    private const string Home = "HOME_Room";
    private const string SchoolLobby = "HS_Lobby";

    [Inject] private readonly PExamDefaults _examDefaults = null!;

    private static string[] Hidden(IEnumerable<string> ids) => [.. ids.Select(id => $"{id}: hidden")];

    /// <summary>
    /// Narrows an ID to those that have a line of their own: a mood other than Relaxed or
    /// Overworked leads to "Base_Stress_Neutral".
    /// </summary>
    private static string OneOf(string id, params string[] extremes) => extremes.Contains(id) ? id : "Neutral";

    /// <summary>
    /// Only the start of the type counts, without regard to case or outer blanks, so " Bad_2" is no
    /// good end.
    /// </summary>
    private static bool EndedWell(string type) =>
        !StoryKey.Of(type).StartsWith("bad", StringComparison.Ordinal)
        && !StoryKey.Of(type).StartsWith("unfinished", StringComparison.Ordinal);

    /// <summary>
    /// ChooseSpouse must have run before, as the cast and the romance lines read Spouse.
    /// </summary>
    private void ShowEndingDialogue(ECareerType careerType, PEndingCareerAsset career, EPExamGrade examGrade)
    {
        var friends = _storyManager.GetFriendEndings(includeNone: false);
        // All is true for an empty list, so having no friends at all earns this too.
        if (friends.Values.Select(StoryKey.Of).All(type => type == "" || type.Contains("bad")))
            _achievementManager.UnlockAchievement(PAchievementIDs.ForeverAlone);

        var script = NewScript();
        foreach (string id in (string[])[Player, .. friends.Keys, Spouse.ID])
            script.Creator.AddCharacter(id);

        // Shared by the career and romance lines. The second tag carries sex and career, as in
        // "career=f=" followed by the career ID.
        string[] atWork =
        [
            At(career.Data.EndingLocation),
            $"{Player}: career={(PlayerSex == PCharacter.Sex.Male ? "m" : "f")}={career.Data.ID}",
        ];
        AddIntroDialogue(script);
        AddEndingFriendsDialogue(script, friends);
        AddCareerDialogue(script, career.Data.ID, atWork, friends.Keys);
        AddRomanceDialogue(script, atWork);

        // Both text variables are set before the story is told, so its lines can use them.
        Localizer.SetVariable("sat_grade", _examDefaults.GetGradeLiteral(examGrade));
        PublishSpouseName();
        var story = script.Creator.ToStoryController(_characterDataTable, GetOverridenCharacters())!;
        // Lets the player's choice of partner change the stranger while the story runs.
        story.EventVariableUpdated += OnGoodEndingVariableUpdated;
        string music = careerType == ECareerType.Low ? Settings.BadEndingMusic : Settings.GoodEndingMusic;
        Tell(story, music, GoodEndingFinished);
    }

    private void AddIntroDialogue(EndingScript script)
    {
        string mood = OneOf(_moodManager.GetCurrentMood().GetId(), "Relaxed", "Overworked");
        string satisfaction = OneOf(_satisfactionManager.GetCurrentSatisfactionLevel().GetId(), "Angry", "Proud");
        script.AddLine("Base_SAT_Intro", At("HS_Exterior"));
        script.AddLine($"Base_Stress_{mood}", At(SchoolLobby));
        script.AddLine($"Base_Satisfaction_{satisfaction}", At(Home));
        script.AddLine("Base_Friends_Intro_1", At(Park));
        script.AddLine("Base_Friends_Intro_2", At(Park));
    }

    private void AddEndingFriendsDialogue(EndingScript script, OrderedDictionary<string, string> friends)
    {
        int kept = friends.Values.Count(EndedWell);
        // Zero is tested first, so a player without friends gets "None" even when the friend count
        // is 0 too. With 3 friends, 2 kept ones give "Some" and 3 give "All".
        string amount = kept == 0 ? "None" : kept == _storyManager.GetFriendCount() ? "All" : "Some";
        script.AddLine($"Base_Friends_{amount}", At(Park));
        foreach (var (id, type) in friends)
        {
            var rows = CharacterEndings.Rows.Where(row => row.CharacterID == id).ToList();
            // Both sides are compared as keys, since sheet and story may differ in case or blanks.
            if (rows.Find(row => StoryKey.Of(row.EndingType) == StoryKey.Of(type)) is not { } shown)
            {
                string what = rows.Count == 0 ? $"character {id}" : $"ending {type} of character {id}";
                LogProblem($"No character ending data set-up in sheets for {what}");
                continue;
            }

            // The other friends are hidden, so that each friend has the place in the middle alone.
            string[] tags =
            [
                At(shown.Location),
                .. Hidden(friends.Keys.Where(other => other != id)),
                $"{id}: middle; eyes=front; age=adult; pose={shown.Pose}",
            ];
            // A friend "Bea" with the ending "Good" is told through Friend_bea_good_1,
            // Friend_bea_good_2 and so on.
            if (!script.AddNumberedLines($"Friend_{StoryKey.Of(id)}_{StoryKey.Of(type)}", tags))
                LogProblem($"No friend ending dialogue has been found for friend {id} ({type})");
        }

        static void LogProblem(string problem) => Log.Error($"[PEndingManager.AddEndingFriendsDialogue] {problem}!");
    }

    private static void AddCareerDialogue(
        EndingScript script, string careerID, string[] atWork, IEnumerable<string> friends)
    {
        script.AddLine("Base_Career_Intro", [At(Home), $"{Player}: left;eyes=front;age=adult", .. Hidden(friends)]);
        script.AddLine("Base_SAT_Results", At(SchoolLobby));
        if (!script.AddNumberedLines($"Career_{careerID}", atWork))
            Log.Error($"[PEndingManager.AddCareerDialogue] No career dialogue has been found for career {careerID}!");
    }

    /// <summary>Lines about a stranger must suit either sex: they are picked before the player chooses.</summary>
    private void AddRomanceDialogue(EndingScript script, string[] atWork)
    {
        script.AddLine("Base_Romance_Intro", atWork);
        if (RuntimeState.IsSpouseGeneric)
        {
            // The three values must match the cases in ApplyPartnerGender, which receives them
            // when the player chooses.
            script.AddChoice(
                PartnerGenderVariable,
                ("Base_GenericSpouse_Choose_Female", "i want to be with a woman", "female"),
                ("Base_GenericSpouse_Choose_Male", "i want to be with a man", "male"),
                ("Base_GenericSpouse_Choose_Neither", "choose for me", "neither"));
        }

        // Taken from the spouse's sex at the time the script is built. A friend "Bea" of the other
        // sex uses Romance_bea_Hetero_1 and onwards.
        string couple = Spouse.Look.Sex == PlayerSex ? "SameSex" : "Hetero";
        script.AddNumberedLines(
            RuntimeState.IsSpouseGeneric ? $"Base_Romance_{couple}" : $"Romance_{StoryKey.Of(Spouse.ID)}_{couple}",
            [$"{Spouse.ID}: right;eyes=front;age=adult", .. atWork]);
        script.AddLine($"Base_Child_{couple}", atWork);
    }
}
