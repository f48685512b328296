/*
 * Checks that the screenplays, taken together, agree with the design tables. Run walks the plays
 * once: CheckStart looks at how each scene begins, and then CheckFriend or CheckMentor applies,
 * depending on which ending-achievement table holds the character. Story names, scene ids and
 * trigger tags gather in one shared set on the way. The table checks further down read that set,
 * so they must stay after the walk over the plays.
 */
using Marrowfield.Narrative.Dialogue;
using Marrowfield.Tools.Stories;
using static Marrowfield.Tools.Stories.Screenplay;

namespace Marrowfield.Tests.Content;

/// <summary>A story as a whole: what starts each scene, and what friends and mentors must come to.</summary>
public sealed class StoryPlotCheck : ScreenplayCheck
{
    /// <summary>The moments at which a scene may start. A moment that no scene waits for is never played.</summary>
    private static readonly (string Moment, Func<StoryScenesTuple, bool> Waits)[] Moments =
    [
        ("as a turn begins", row => row.MandatoryTurnStart),
        ("on the first homecoming of a turn", row => row.MandatoryTurnMiddle),
        ("before the schedule is performed", row => row.MandatoryTurnEnd),
        ("on entering a mentor's place", row => row is { IsMentor: true, OptionalLocationID.Count: > 0 }),
        ("as a talk at a place", row => row is { IsMandatory: false, OptionalLocationID.Count: > 0 }),
    ];

    protected override void Run()
    {
        // Three kinds of key share this set: "Story of" plus a character id, bare scene ids, and
        // trigger tags such as "skill_id: A". The prefixes keep them from colliding with each
        // other.
        HashSet<string> taken = [];
        foreach (var play in Plays)
        {
            // Add returns false for a key already held, so the same call records the story and
            // detects a second one.
            Require(play, 1, taken.Add($"Story of {play.CharacterID}"), "one story for each character");
            foreach (var scene in play.Scenes)
                CheckStart(play, scene, taken);

            // A character in neither table gets only the start checks, and one in both counts as a
            // friend.
            if (PAchievementIDs.CharacterStoryEndingAchievements.ContainsKey(play.CharacterID))
                CheckFriend(play);
            else if (PAchievementIDs.MentorEndingAchievements.ContainsKey(play.CharacterID))
                CheckMentor(play);
        }

        var cast = PAchievementIDs.CharacterStoryEndingAchievements.Keys
            .Concat(PAchievementIDs.MentorEndingAchievements.Keys);
        foreach (string id in cast.Except(Plays.Select(play => play.CharacterID)))
            Report("stories", $"expected a story of {id}, whose achievement it earns");

        foreach (var row in Tables.StoryScenes.Rows)
        {
            // Finds rows left behind by a renamed or removed scene; it relies on CheckStart having
            // recorded the ids of all plays.
            Require(row, taken.Contains(row.ID), "a scene of this id");
            Require(row, row.APCost == 0, $"APCost 0 for a story, not {row.APCost}");
            Require(row, Turns.Contains(row.EarliestTurn),
                $"EarliestTurn a turn of a life, 1 to {Turns.Last()}, not {row.EarliestTurn}");
            Require(row, row.OptionalLocationID.Count > 0 || row is { IsMandatory: true, IsMentor: false },
                "a place in OptionalLocationID, which only a mandatory scene that is no mentor's can do without");
        }

        foreach (var (moment, waits) in Moments)
            Require(Tables.StoryScenes, Tables.StoryScenes.Rows.Any(waits), $"a scene that plays {moment}");

        // The tag is matched from the start of the key, so "baby_skill_id: A" does not count as a
        // use of "skill_id".
        foreach (string tag in (string[])["skill_id", "baby_skill_id", "expectation_id"])
            Require(Tables.StoryScenes, taken.Any(id => id.StartsWith($"{tag}: ")), $"a scene that starts by {tag}");

        foreach (var row in Tables.CharacterStoriesPerStage.Rows)
        {
            Require(row, EnumCell.TryParse(row.ID, out PCharacter.AgeStage _), "an age stage");
        }
    }

    private void CheckStart(Screenplay play, Screenplay.Scene scene, HashSet<string> taken)
    {
        Require(play, scene.Line, taken.Add(scene.ID), "an id that no other story uses");
        // Only the scene's own list of steps is searched, whereas CheckFriend looks for endings in
        // the flattened steps.
        var triggers = scene.Steps.OfType<Trigger>().ToList();
        foreach (var trigger in triggers)
        {
            // A tag has the form "skill_id: A", so the part at index 1 is the id. The separator
            // must be there, or the index throws.
            string id = trigger.Tag.Split(": ")[1];
            bool exists = trigger.Tag.StartsWith("expectation")
                ? Tables.Expectations.Find(id) is not null
                : Tables.Skills.Find(id) is not null;
            // The tag is recorded only if its id exists, so a misspelt trigger cannot satisfy
            // Run's demand for a scene of each trigger kind.
            Require(play, trigger.Line, exists && taken.Add(trigger.Tag), $"\"{id}\" to exist, and be used once");
        }

        var row = Tables.StoryScenes.Find(scene.ID);
        // A place is enough to start a scene. Without one, the row needs both an Order above 0 and
        // a mandatory moment, so Order 0 with MandatoryTurnStart does not count. With no row both
        // patterns are false, and only a trigger is left.
        bool starts = row is { OptionalLocationID.Count: > 0 }
            || (row is { Order: > 0 } && (row.MandatoryTurnStart || row.MandatoryTurnMiddle || row.MandatoryTurnEnd));
        Require(play, scene.Line, starts || triggers.Count > 0, "a trigger, or a StoryScenes.csv row to start it");
        if (row is not null)
            Require(row, row.MainCharacterID == play.CharacterID, $"the character {play.CharacterID}");
    }

    private void CheckFriend(Screenplay play)
    {
        string id = play.CharacterID;
        Require(play, 1, play.Scenes.Count >= 5, "five scenes or more");
        Require(play, 1, Tables.CharacterStoriesPerStage.Rows.Any(row => row.PossibleCharacterIDs.Contains(id)),
            "a place in CharacterStoriesPerStage.csv");
        if (Tables.StoryScenes.Find(play.Scenes[0].ID) is { } first)
            Require(first, first.OptionalLocationID.Count == 0, "no place for a friend's first scene");

        // Rows are chosen by their character, not through the scenes, so a row whose scene is gone
        // is checked too. Order 1 belongs to a mentor's meeting, as CheckMentor demands.
        foreach (var row in Tables.StoryScenes.Rows.Where(row => row.MainCharacterID == id))
            Require(row, !row.IsMentor && row.Order != 1,
                $"a friend's scene to be no IsMentor and no Order 1, not {row.IsMentor} and {row.Order}");

        var endings = Flatten(play.Scenes.SelectMany(scene => scene.Steps)).OfType<Ending>().ToList();
        // Endings "bad_1", "unfinished" and "romance_1" give all three kinds, since whatever has
        // neither prefix is good.
        var kinds = endings.Select(KindOf).ToHashSet();
        Require(play, 1, kinds.IsSupersetOf(["good", "bad", "unfinished"]), "a good, a bad and an unfinished ending");
        // An ending that several branches reach is checked once, at the first line that names it.
        foreach (var ending in endings.DistinctBy(each => each.Value))
            CheckEnding(play, ending);
    }

    private static string KindOf(Ending ending) =>
        Array.Find(["bad", "unfinished"], kind => ending.Value.StartsWith(kind)) ?? "good";

    private void CheckEnding(Screenplay play, Ending ending)
    {
        var (friend, value) = (StoryKey.Of(play.CharacterID), ending.Value);
        // KindOf looks only at the prefix, so "romance_bad" would pass as good; this rule catches
        // the word anywhere else in the value.
        Require(play, ending.Line, KindOf(ending) == "bad" || !(value.Contains("bad") || value.Contains("none")),
            "neither \"bad\" nor \"none\" in an ending that is not bad");

        var row = Tables.CharacterEndings.Rows
            .FirstOrDefault(each => each.CharacterID == play.CharacterID && each.EndingType == value);
        Require(play, ending.Line, row is not null, $"a row of CharacterEndings.csv for \"{value}\"");
        // The checks below read the row, so they cannot run without it.
        if (row is null)
            return;

        RequireTexts(row, $"Endings/Friend_{friend}_{value}_1");
        Require(row, PDialogueDefaults.Load().DialoguePoses.ContainsKey(row.Pose), "a pose of settings/dialogue.json");
        // A value such as "romance_1" needs both of these texts besides the friend's own.
        if (value.StartsWith("romance"))
            RequireTexts(row, $"Endings/Romance_{friend}_SameSex_1", $"Endings/Romance_{friend}_Hetero_1");
    }

    private void CheckMentor(Screenplay play)
    {
        var (meeting, last) = (play.Scenes[0], play.Scenes[^1]);
        // An id that is no skill gives null here, which the pattern below rejects, so an
        // expectation trigger cannot pass for the final skill.
        var finalSkill = last.Steps.OfType<Trigger>().Select(each => Tables.Skills.Find(each.Tag.Split(": ")[1]));
        Require(play, 1, play.Scenes.Count >= 3, "three scenes or more");
        // A missing row fails the pattern just as a wrong one does, so no separate null check is
        // needed.
        Require(play, meeting.Line, Tables.StoryScenes.Find(meeting.ID) is { IsMentor: true, Order: 1 },
            "a mentor's row of order 1");
        // A skill without children is the end of its branch; one such trigger in the last scene is
        // enough.
        Require(play, last.Line, finalSkill.Any(skill => skill is { ChildSkills.Count: 0 }), "a tree's last skill");
    }
}
