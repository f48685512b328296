using Marrowfield.Narrative.View;
using static Marrowfield.Game.Characters.PCharacter;

namespace Marrowfield.Narrative.Dialogue;

/// <summary>The pace of dialogues, and the words with which a story stages its lines.</summary>
public sealed class PDialogueDefaults : KXDataObject
{
    public bool SelectRandomChoicesWhenSkipping { get; set; }
    public bool EnableSkipDialogue { get; init; } = true;

    /// <summary>Like every speed here, in seconds for each character.</summary>
    public float DefaultDialogueSpeed { get; init; } = 0.25f;
    public float SkipDialogueSpeed { get; init; } = 0.01f;
    public Dictionary<string, float> DialogueSpeeds { get; init; } = [];

    public float PauseTime { get; init; }
    public HashSet<char> PauseChars { get; init; } = [];

    /// <summary>When false, a run of pause characters pauses only after its last.</summary>
    public bool PauseOnEveryChar { get; init; } = true;

    public Pose DefaultDialoguePose { get; init; } = Pose.Neutral1;
    public Dictionary<string, Pose> DialoguePoses { get; init; } = [];
    public PupilState DefaultPupilState { get; init; } = PupilState.LookingTowardsPlayer;
    public Dictionary<string, PupilState> DialoguePupilStates { get; init; } = [];
    public Dictionary<string, PDialogueView.Parameters> DialogueViewParameters { get; init; } = [];
    public Dictionary<string, PDialogueView.MusicParameters> DialogueMusicParameters { get; init; } = [];

    public string DescriptionVirtualCharacterId { get; init; } = "DESC";
    public string NarratorVirtualCharacterID { get; init; } = "NARRATOR";

    public QMSoundCue? DefaultTypewriterCue { get; private set; }

    /// <summary>The share of a typewriter sound that plays before the next may start.</summary>
    public float TypewriterCharacterSkipMultiplier { get; init; } = 0.1f;

    public static PDialogueDefaults Load()
    {
        var defaults = ContentFiles.LoadJson<PDialogueDefaults>("settings/dialogue.json");
        defaults.DefaultTypewriterCue = Sounds.Cue("typewriter/default");
        return defaults;
    }

    public bool IsVirtualCharacter(string id) =>
        id == DescriptionVirtualCharacterId || id == NarratorVirtualCharacterID;
}
