/*
 * Chooses the friends of a playthrough and keeps the pools that they are drawn from. A new game
 * calls ChooseCharactersForStages, which takes the pools handed over by the last generation or
 * builds first ones, draws one character for each age and then saves. The chosen ids and the
 * shrunken pools live in RuntimeState, where the save code and the scene selection read them. The
 * ids chosen by a fresh start also go into a player preference, which lies outside the save and is
 * read at the next fresh start.
 */
using AgeStage = Marrowfield.Game.Characters.PCharacter.AgeStage;

namespace Marrowfield.Narrative.Stories;

// Each age has one friend. The pools shrink from generation to generation, so that a family keeps meeting new people.
public sealed partial class PStoryManager
{
    private const string SkipPreference = "story_characters_to_skip_on_new_game";

    public IReadOnlyDictionary<AgeStage, CharacterStoriesPerStageTuple> StoryCharacterIDsByStage { get; init; } =
        new Dictionary<AgeStage, CharacterStoriesPerStageTuple>();

    /// <summary>
    /// ToDictionary throws when two rows parse to the same age.
    /// </summary>
    public static Dictionary<AgeStage, CharacterStoriesPerStageTuple> IndexFriends(
        CharacterStoriesPerStageSheet sheet) => sheet.Rows.ToDictionary(row => EnumCell.Parse(row.ID, AgeStage.None));

    /// <summary>
    /// Can be lower than the number of ages, since an age whose pool runs dry gets no entry.
    /// </summary>
    public int GetFriendCount() => RuntimeState.ChosenCharacterIDsByStage.Count;

    public OrderedSet<string> GetChosenCharacters() => [.. RuntimeState.ChosenCharacterIDsByStage.Values];

    /// <summary>
    /// Hands out the pools themselves without copying them, so a change made by the caller changes
    /// later draws.
    /// </summary>
    public Dictionary<AgeStage, OrderedSet<string>> GetAvailableCharactersForStory() =>
        RuntimeState.CharactersAvailableToRoll;

    private static void SaveChosenCharactersToSkipNextNewGame(IReadOnlyList<string> ids)
    {
        Preferences.Set(SkipPreference, string.Join('|', ids));
        Preferences.Flush();
        Log.Info("[PStoryManager.SaveChosenCharactersToSkipNextNewGame] "
            + $"Characters to skip in next completely new game: {string.Join(", ", ids)} have been saved!");
    }

    private void OnNewGame(PGameNewGameData data)
    {
        ChooseCharactersForStages(data);
        Save();
    }

    /// <summary>
    /// Say an age's row lists A, B and C, its pool is empty and B was a friend last time. The pool
    /// is refilled with all three, B is taken out, and one of A and C is drawn, which leaves one
    /// for the next generation.
    /// </summary>
    private void ChooseCharactersForStages(PGameNewGameData data)
    {
        var chosen = RuntimeState.ChosenCharacterIDsByStage = [];
        RuntimeState.CharactersAvailableToRoll = data.CharactersAvailableToRollAsFriends ?? CreateFirstPools();
        foreach (var (stage, pool) in RuntimeState.CharactersAvailableToRoll)
        {
            // The refill must come before the removal below, or last playthrough's friends would
            // return with it.
            if (pool.Count == 0 && StoryCharacterIDsByStage.TryGetValue(stage, out var row))
            {
                foreach (string id in row.PossibleCharacterIDs)
                    pool.Add(id);
            }

            foreach (string id in data.CharactersChosenLastPlaythrough ?? [])
                pool.Remove(id);

            if (Draw(pool) is { } friend)
                chosen[stage] = friend;
        }

        Log.Info("[PStoryManager.ChooseCharactersForStages] Characters chosen for this playthrough: "
            + string.Join(", ", chosen.Values));
        // Null pools mark a fresh start. Later generations bring their own pools and leave the
        // preference alone.
        if (data.CharactersAvailableToRollAsFriends is null && chosen.Count > 0)
            SaveChosenCharactersToSkipNextNewGame(chosen.Values);
    }

    /// <summary>A player who starts afresh does not meet the friends that they last started afresh with.</summary>
    private Dictionary<AgeStage, OrderedSet<string>> CreateFirstPools()
    {
        string skipped = Preferences.GetString(SkipPreference, "");
        Log.Info(
            $"[PStoryManager.ChooseCharactersForStages] Starting completely new game... Characters to skip: {skipped}");
        // Except drops the skipped ids, which were stored joined by a bar, the same character that
        // splits them here.
        return StoryCharacterIDsByStage.ToDictionary(
            entry => entry.Key,
            OrderedSet<string> (entry) => [.. entry.Value.PossibleCharacterIDs.Except(skipped.Split('|'))]);
    }

    private string? Draw(OrderedSet<string> pool)
    {
        // Each id leaves the pool before it is checked, so the loop ends even when no id has a
        // character, and a missing one is not tried again from this pool.
        while (pool.GetRandomElement() is { } id)
        {
            pool.Remove(id);
            if (_characterDataTable.GetPCharacter(id) is not null)
                return id;

            Log.Error($"[PStoryManager.OnNewGame] Character with ID {id} is missing! Trying another possible...");
        }

        return null;
    }
}
