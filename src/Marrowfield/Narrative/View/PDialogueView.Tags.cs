/*
 * Applies a node's tags before its line is shown. ProcessGameplay splits a tag into key and value
 * and sends it to the place, the music or a cast member's slot, found in the dictionary that
 * StartNewDialogue fills. A character's settings go through SetCharacter, which looks for a preset
 * first and leaves the rest to ApplySetting. A bad word does not stop the dialogue: it is logged
 * or passed over.
 */
using Marrowfield.Services.Music;
using static Marrowfield.Game.Characters.PCharacter;

namespace Marrowfield.Narrative.View;

// The tags of a line: "location: CITY_Park", "music: tender", "BEA: left; pose=positive; eyes=front".
public sealed partial class PDialogueView
{
    [Inject] private readonly PLocationManager _locationManager = null!;
    [Inject(Optional = true)] private readonly PMusicManager? _musicManager = null;

    private static bool Is(string text, string word) => text.Equals(word, StringComparison.OrdinalIgnoreCase);

    private static void LogBadSetting(string problem) => Log.Error($"[PDialogueView.SetCharacter] {problem}!");

    /// <summary>
    /// Compares names only, so a number is not taken for an age, and a word that matches none gives
    /// None.
    /// </summary>
    private static AgeStage ParseAge(string word) =>
        Enum.GetValues<AgeStage>().FirstOrDefault(age => Is(word, age.ToString()), AgeStage.None);

    private void ProcessGameplay(string tag)
    {
        // Exactly one colon is needed: "music: tender" gives two parts, while a tag with none or
        // two is dropped without a log entry.
        if (tag.Split(':', StringSplitOptions.TrimEntries) is not [var key, var value])
            return;

        // The fixed words match in any case and win over the cast, whose ids must match in exact
        // case.
        if (Is(key, "location"))
            SetLocation(value);
        else if (Is(key, "music"))
            SetMusic(value);
        else if (_dialogueCharacters.FirstOrDefault(entry => entry.Key.GetId() == key).Value is { } slot)
            SetCharacter(slot, value);
    }

    private void SetLocation(string id)
    {
        if (_locationManager.GetLocationByID(id) is not { } location)
        {
            Log.Error($"PDialogueView.ProcessGameplay: there is no location [{id}]");
            return;
        }

        Log.Info($"PDialogueView.ProcessGameplay: setting background location to [{id}]");
        _locationManager.SetStoryLocation(location);
    }

    private void SetMusic(string name)
    {
        // Outside a game there is no music to take over.
        if (_musicManager is null)
            return;
        if (SkippingDialogue || !_defaults.DialogueMusicParameters.TryGetValue(name, out var music))
            return;

        // The block is set or lifted before anything plays, so the stage's own music is asked for
        // only after the release.
        _musicManager.SetAutoPlayBlock(PMusicManager.EAutoMusicBlocker.Dialogue, music.OverrideDefaultMusic);
        if (!music.OverrideDefaultMusic)
        {
            _musicManager.PlayCorrectMusicForStage(force: false);
            return;
        }

        // Must come before the new piece starts, or the tag's own music would be the one cached.
        _musicManager.CacheCurrentlyPlayedMusic();
        _musicManager.TryPlayAsset(music.MusicAsset);
    }

    private void SetCharacter(PDialogueCharacterController slot, string settings)
    {
        // A name lasts only until the next tag that gives none.
        slot.SetNameOverride(null);
        // Settings run from left to right, so in "left; pose=positive" the slot gets the preset
        // first and the pose after it.
        foreach (string item in settings.Split(';', StringSplitOptions.TrimEntries))
        {
            if (_defaults.DialogueViewParameters.TryGetValue(item, out var preset))
                slot.SetupCharacter(preset);
            else
                ApplySetting(slot, item);
        }
    }

    private void ApplySetting(PDialogueCharacterController slot, string item)
    {
        string[] parts = item.Split('=', StringSplitOptions.TrimEntries);
        if (Argument("Name") is { } name)
            slot.SetNameOverride(DialogueTexts.TranslateName(name));
        if (Argument("Age") is { } age)
            slot.SetAgeStageOverride(ParseAge(age));
        if (Argument("Eye") is { } eyes)
            Choose(_defaults.DialoguePupilStates, eyes, "eye", slot.SetPupilState);
        if (Argument("Pose") is { } pose)
            Choose(_defaults.DialoguePoses, pose, "pose", slot.SetPose);

        if (!Concerns("career"))
            return;
        // "career=m=12" splits into three parts and sets clothing 12 for a male; a second part
        // other than "m" means female.
        if (parts is [_, var sex, var careerID])
            slot.SetCareerClothing(careerID, Is(sex, "m") ? Sex.Male : Sex.Female);
        else
            LogBadSetting("Career clothing setting requires two arguments");

        // Only the start of the item is compared, which is how "eyes=front" answers to "Eye".
        bool Concerns(string setting) => item.StartsWith(setting, StringComparison.OrdinalIgnoreCase);

        string? Argument(string setting)
        {
            if (!Concerns(setting))
                return null;
            if (parts.Length != 2)
                LogBadSetting($"{setting} setting requires one argument");
            return parts is [_, var argument] ? argument : null;
        }

        static void Choose<T>(Dictionary<string, T> table, string word, string setting, Action<T> apply)
        {
            // The word is lowered first, so the tables must hold their keys in lower case.
            if (table.TryGetValue(word.ToLowerInvariant(), out var chosen))
                apply(chosen);
            else
                LogBadSetting($"Invalid {setting} setting: {word}");
        }
    }
}
