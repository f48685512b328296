/*
 * Carries facts about the game into the variables that stories read, and reads story endings back
 * out of them. The setup and update methods work out a short word and pass it to SetInEveryStory,
 * which writes it to the stories held in RuntimeState. EndingOf goes the other way, and both the
 * list of friend endings and the story-end achievement rest on it. Receivers are a separate lookup
 * by term, which DialogueTexts uses to pick the listener's gender.
 */
using Marrowfield.Narrative.Dialogue;

namespace Marrowfield.Narrative.Stories;

// What the game tells every story, and what it reads back from them.
public sealed partial class PStoryManager
{
    public const string PlayerGenderVar = "player_gender";
    public const string PlayerParentRelationshipVar = "parent_relationship_type";

    [Inject] private readonly PIPlayerHistoryManager _playerHistoryManager = null!;
    [Inject] private readonly PAchievementManager _achievementManager = null!;

    /// <summary>By a line's whole term: to whom it is said, where that is not the child.</summary>
    public IReadOnlyDictionary<string, string> ReceiverIDByLocKey { get; init; } = new Dictionary<string, string>();

    /// <summary>
    /// Joins the ids in the form in which DialogueTexts builds its terms: story "rose" and line
    /// "12" give "rose/12". Two rows with the same pair make ToDictionary throw.
    /// </summary>
    public static Dictionary<string, string> IndexReceivers(StoryDialogueReceiversSheet sheet) =>
        sheet.Rows.ToDictionary(row => $"{row.StoryID}/{row.ID}", row => row.ReceiverID);

    public PCharacter? GetReceiverForLocKey(string locKey) =>
        ReceiverIDByLocKey.TryGetValue(locKey, out string? id) ? _characterDataTable.GetPCharacter(id) : null;

    /// <summary>
    /// The first match in the order of StoriesByCharacterID wins. With no match, FirstOrDefault
    /// gives an empty pair, whose Key is null.
    /// </summary>
    public string? GetRomancedCharacterID() => GetFriendEndings(includeNone: true)
        .FirstOrDefault(ending => StoryKey.Of(ending.Value).StartsWith("romance", StringComparison.Ordinal)).Key;

    /// <summary>By character id, how each story that has come to an ending came out.</summary>
    public OrderedDictionary<string, string> GetFriendEndings(bool includeNone)
    {
        OrderedDictionary<string, string> endings = [];
        foreach (var (id, story) in RuntimeState.StoriesByCharacterID)
        {
            // A story without its ending variable is left out even with includeNone, which only
            // decides about endings that read "none".
            if (EndingOf(story) is { } ending && (includeNone || StoryKey.Of(ending) != "none"))
                endings.Add(id, ending);
        }

        return endings;
    }

    public void SetupPlayerSexStoryVariable()
    {
        var sex = _characterDataTable.GetPlayerCharacter().Look.Sex;
        SetInEveryStory(PlayerGenderVar, sex == PCharacter.Sex.Male ? "m" : "f");
    }

    private static string? EndingOf(KXDialogueStoryController story) =>
        story.TryGetVariable($"ending_{StoryKey.Of(story.CharacterID)}", out string? ending) ? ending : null;

    /// <summary>
    /// The achievement tables are asked in trimmed upper case, so " Rose " becomes "ROSE", whereas
    /// variable names go through StoryKey.
    /// </summary>
    private static string AchievementKey(KXDialogueStoryController story) =>
        story.CharacterID.Trim().ToUpperInvariant();

    private void SetupParentRelationshipVariable()
    {
        if (!_playerHistoryManager.TryGetCurrentAncestors(out var couple))
        {
            Log.Error("[PStoryManager.SetupParentRelationshipVariable] Current player doesn't have parents!");
            return;
        }

        string relationship = (couple.PlayerCharacter.Look.Sex, couple.SpouseCharacter.Look.Sex) switch
        {
            (PCharacter.Sex.Male, PCharacter.Sex.Male) => "gay",
            (PCharacter.Sex.Female, PCharacter.Sex.Female) => "les",
            _ => "hetero",
        };
        SetInEveryStory(PlayerParentRelationshipVar, relationship);
    }

    private void UpdateSkillVariable(PSkill skill) =>
        SetInEveryStory(StoryKey.Of(skill.GetId()), skill.IsAcquired ? "acquired" : "locked");

    private void SetInEveryStory(string name, string value)
    {
        foreach (var story in Stories)
            story.SetVariable(name, value);
    }

    private void TryUnlockMentorStoryEndAchievement(PSkill skill, KXDialogueStoryController story)
    {
        // Only a skill with no children counts as an end of the mentor's story, and a mentor
        // without an entry in the table unlocks nothing.
        if (skill.ChildSkills.Count == 0
            && PAchievementIDs.MentorEndingAchievements.TryGetValue(AchievementKey(story), out string? achievement))
        {
            _achievementManager.UnlockAchievement(achievement);
        }
    }

    private void TryUnlockStoryEndAchievement(KXDialogueStoryController story)
    {
        if (EndingOf(story) is not { } ending
            || !PAchievementIDs.CharacterStoryEndingAchievements.TryGetValue(AchievementKey(story), out string? earned))
        {
            return;
        }

        // Part of the word is enough, so "romance_bad" counts as failed. Failed endings share one
        // achievement, but the lookup above comes first, so a character without an entry does not
        // earn that one either.
        bool failed = StoryKey.Of(ending).Contains("none") || StoryKey.Of(ending).Contains("bad");
        _achievementManager.UnlockAchievement(failed ? PAchievementIDs.WeWereNeverFriends : earned);
    }
}
