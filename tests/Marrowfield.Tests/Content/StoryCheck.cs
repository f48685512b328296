/*
 * Checks the inside of every scene in the screenplays against the cast, the design tables and the
 * dialogue settings. Run loads the settings, flattens a scene's steps into one list and passes it
 * to CheckScene, which walks it in order and remembers who has been placed on the stage. Speeches
 * go on to CheckSpeech, and both speeches and choices end in CheckText. SuppliedVariables stands
 * apart: it is static, and gives other tests the values that the game's own story variables can
 * take.
 */
using System.Text.RegularExpressions;
using Marrowfield.Narrative.Dialogue;
using Marrowfield.Narrative.Stories;
using Marrowfield.Tools.Stories;
using static Marrowfield.Tools.Stories.Screenplay;

namespace Marrowfield.Tests.Content;

/// <summary>What happens within a scene: its speakers, their staging, and the words themselves.</summary>
public sealed partial class StoryCheck : ScreenplayCheck
{
    private const int LongestLine = 190;
    private const int LongestChoice = 70;
    private const int MostChoices = 4;

    /// <summary>
    /// Filled at the start of Run, before the checks that read it.
    /// </summary>
    private PDialogueDefaults _words = null!;

    /// <summary>The variables that the game gives every story, with the values that each can have.</summary>
    public static Dictionary<string, string[]> SuppliedVariables(DesignTables tables) =>
        new(tables.Skills.Rows.Where(skill => skill.SetsStoryVariable)
            .ToDictionary(skill => StoryKey.Of(skill.ID), string[] (_) => ["acquired", "locked"]))
        {
            // These entries are set through the indexer, so they would replace a skill's entry of
            // the same key, whereas two skills sharing a key make ToDictionary throw.
            [PStoryManager.PlayerGenderVar] = ["m", "f"],
            [PStoryManager.PlayerParentRelationshipVar] = ["hetero", "gay", "les"],
        };

    protected override void Run()
    {
        _words = PDialogueDefaults.Load();
        foreach (var play in Plays)
        {
            foreach (var scene in play.Scenes)
                CheckScene(play, [.. Flatten(scene.Steps)]);
        }

        foreach (var row in Tables.StoryDialogueReceivers.Rows)
        {
            RequireTexts(row, $"{row.StoryID}/{row.ID}");
            Require(row, IsCharacter(row.ReceiverID), $"ReceiverID to name a character, not \"{row.ReceiverID}\"");
        }
    }

    private void CheckScene(Screenplay play, List<Step> steps)
    {
        // Gathered before the walk, so that a direction may place a character ahead of that
        // character's first line.
        var speakers = steps.OfType<Speech>().Select(speech => speech.Speaker).ToHashSet();
        // Grows as the walk goes on, so the order of steps matters: a speech that comes before its
        // speaker's direction is reported.
        HashSet<string> placed = [];
        foreach (var step in steps)
        {
            if (step is Direction direction && direction.Tag.Split(": ") is [var key, var value])
            {
                Require(play, step.Line, IsDirection(key, value), $"\"{direction.Tag}\" to name what exists");
                Require(play, step.Line, !IsCharacter(key) || speakers.Contains(key), $"{key} to speak in this scene");
                placed.Add(key);
            }
            else if (step is Speech speech)
            {
                CheckSpeech(play, speech, placed);
            }
            else if (step is Fork fork)
            {
                Require(play, step.Line, fork.Arms.OfType<Choice>().Count() <= MostChoices, "fewer choices");
                foreach (var choice in fork.Arms.OfType<Choice>())
                    CheckText(play, choice.Line, choice.Text, LongestChoice);
            }
        }
    }

    private void CheckSpeech(Screenplay play, Speech speech, HashSet<string> placed)
    {
        string[] manner = speech.Manner.Split(';', StringSplitOptions.RemoveEmptyEntries);
        // A position in the manner places the speaker, and must be seen before the check below, so
        // that a line can bring on its own speaker without a direction.
        if (manner.Any(_words.DialogueViewParameters.ContainsKey))
            placed.Add(speech.Speaker);

        // A virtual character needs neither a place in the cast nor one on the stage.
        if (!_words.IsVirtualCharacter(speech.Speaker))
        {
            Require(play, speech.Line, IsCharacter(speech.Speaker), $"{speech.Speaker} to be in the cast");
            Require(play, speech.Line, placed.Contains(speech.Speaker), $"{speech.Speaker} to have been placed");
        }

        foreach (string word in manner)
            Require(play, speech.Line, IsManner(word), $"\"{word}\" to be in settings/dialogue.json");

        CheckText(play, speech.Line, speech.Text, LongestLine);
    }

    private void CheckText(Screenplay play, int line, string text, int longest)
    {
        // The length is that of the text as written, with its placeholders still in it.
        Require(play, line, text.Length <= longest, $"at most {longest} characters, not {text.Length}");
        // Known placeholders are cut out first, so any bracket that remains belongs to an unknown
        // or broken one: "[PCName]" vanishes, "[Name]" stays and is reported.
        Require(play, line, Placeholder().Replace(text, "").IndexOfAny(['[', ']']) < 0, "only known [placeholders]");
    }

    private bool IsCharacter(string id) => new StoryCast(Tables).Has(id);

    /// <summary>
    /// "location" and "music" are matched before the cast, so they are never looked up as
    /// characters. The home room is accepted by name, without a row in Locations.
    /// </summary>
    private bool IsDirection(string key, string value) => key switch
    {
        "location" => value == HomeRoom || Tables.Locations.Find(value) is not null,
        "music" => _words.DialogueMusicParameters.ContainsKey(value),
        _ => IsCharacter(key) && value.Split(';').All(IsSetting),
    };

    /// <summary>
    /// An item without "=" must be a position; one with "=" must have a known key on its left.
    /// Parts are trimmed, so spaces around "=" do no harm.
    /// </summary>
    private bool IsSetting(string item) => item.Split('=', StringSplitOptions.TrimEntries) switch
    {
        [var position] => _words.DialogueViewParameters.ContainsKey(position),
        ["pose", var pose] => _words.DialoguePoses.ContainsKey(pose),
        ["eyes", var eyes] => _words.DialoguePupilStates.ContainsKey(eyes),
        ["age", var age] => EnumCell.TryParse(age, out PCharacter.AgeStage _),
        ["name", var name] => Localizer.Has($"CharacterNames/{name}"),
        _ => false,
    };

    /// <summary>
    /// A manner gives a pose by its bare word, so the "pose=" form is refused here, and an age can
    /// be set only by a direction. Positions, "eyes=" and "name=" are shared with directions.
    /// </summary>
    private bool IsManner(string word) => _words.DialoguePoses.ContainsKey(word)
        || _words.DialoguePupilStates.ContainsKey(word)
        || _words.DialogueSpeeds.ContainsKey(word)
        || (IsSetting(word) && !word.StartsWith("pose") && !word.StartsWith("age"));

    /// <summary>
    /// Besides PCName, this takes receiver or speaker, a colon and two variants parted by a single
    /// "|", as in "[receiver:he|she]". A variant may be empty, but a third one breaks the match.
    /// </summary>
    [GeneratedRegex(@"\[(PCName|(receiver|speaker):[^|\]]*\|[^|\]]*)\]")]
    private static partial Regex Placeholder();
}
