/*
 * Builds and poses one character's figure, and keeps a record of how it looks for the picture that
 * the player sees. SetCharacter creates the rig, a preset then places it and resets it to
 * defaults, and each line of dialogue adjusts it from there. Changes go both to the rig and to
 * _look, which the other half of the class compares with the pictured look to tell whether a new
 * picture is needed. The cached values let a figure rebuilt at another age take up its pose again.
 */
using Marrowfield.Narrative.Dialogue;
using Marrowfield.UI.Figures;
using static Marrowfield.Game.Characters.PCharacter;

namespace Marrowfield.Narrative.View;

/// <summary>One character's slot on the stage: their figure at the right age, posed as the story asks.</summary>
public sealed partial class PDialogueCharacterController : SceneComponent
{
    [Inject] private readonly PDialogueDefaults _defaults = null!;
    [Inject] private readonly PGlobalCharacterDataTable _characterDataTable = null!;
    [Inject] private readonly GenericComponentFactory _componentFactory = null!;
    [Inject] private readonly PIPlayerCharacterProvider _playerProvider = null!;

    private readonly PDialogueCharacterRenderer _characterRenderer;
    private PCharacter? _character;
    private PDialogueView.Parameters? _cachedParameters;
    private PupilState? _cachedPupilState;
    private Pose _cachedPose;

    public enum EPosition { Left, Right, Middle, Hidden }

    public enum EFacing { Left, Right }

    public EPosition Position { get; private set; }
    public EFacing Facing { get; private set; }
    public PICharacterObjectController? CharacterController { get; private set; }
    public string? NameOverride { get; private set; }
    public AgeStage AgeStageOverride { get; private set; } = AgeStage.None;
    public bool IsAgeStageOverriden => AgeStageOverride != AgeStage.None;

    /// <summary>The age that the figure is drawn at.</summary>
    public AgeStage Age { get; private set; } = AgeStage.None;
    /// <summary>
    /// Only null falls through to the next name; an empty override is shown as it is.
    /// </summary>
    public new string Name => NameOverride ?? _character?.DisplayName ?? "";

    public PCharacter? GetCharacter() => _character;

    /// <summary>
    /// Anything other than a PCharacter becomes null, which removes the figure and leaves the name
    /// to the override. Name and age overrides survive a change of character.
    /// </summary>
    public void SetCharacter(KXIDialogueCharacter character)
    {
        _character = character as PCharacter;
        SetupCharacterTemplate();
    }

    public void SetupCharacter(PDialogueView.Parameters preset)
    {
        // Kept even when there is no rig yet, so that SetAgeStageOverride can apply it once a
        // figure exists.
        _cachedParameters = preset;
        (Facing, Position) = (preset.Facing, preset.Position);
        if (CharacterController is not { } rig)
            return;

        // The figures face left by nature, so facing right is a mirror image.
        rig.SceneObject.Scale = new Vector2(Facing == EFacing.Right ? -1f : 1f, 1f);
        rig.SceneObject.Position = preset.PositionOffset;
        Dress(rig);
        rig.SetPose(_defaults.DefaultDialoguePose);
        rig.SetPupilState(preset.PupilState);
        rig.SetCareerClothing(null, Sex.Female);
        // Rebuilt whole to match the reset just made, including the removed career clothing. The
        // rig was called directly, so the cached pose and eyes still hold what was last set
        // through SetPose and SetPupilState.
        _look = new Look(rig, Facing, _defaults.DefaultDialoguePose, preset.PupilState);
        SetCorrectActiveState();
    }

    /// <summary>Takes the place, pose and eyes that a line of this character's asks for.</summary>
    public void SetupCharacter(KXDialogueModelNode node)
    {
        if (CharacterController is null)
            return;

        // The preset has to come first, since it resets pose and eyes to the defaults and would
        // undo the line's own. An "eye=" parameter is read last and so wins over a bare word for
        // the eyes.
        if (node.TryLookUp(_defaults.DialogueViewParameters, out var preset))
            SetupCharacter(preset);
        if (node.TryLookUp(_defaults.DialoguePoses, out var pose))
            SetPose(pose);
        if (node.TryLookUp(_defaults.DialoguePupilStates, out var eyes))
            SetPupilState(eyes);
        TrySetPupilStateFromParameters(node);
        _characterRenderer.RequestRender();
    }

    public void SetAgeStageOverride(AgeStage stage)
    {
        AgeStageOverride = stage;
        SetupCharacterTemplate();
        if (_cachedParameters is not null)
            SetupCharacter(_cachedParameters);
        // The new rig starts without the old one's state, and the preset above has just applied
        // defaults, so the last eyes and pose are put back after it.
        SetPupilState(_cachedPupilState ?? _defaults.DefaultPupilState);
        SetPose(_cachedPose);
    }

    public void SetPose(Pose pose)
    {
        (_cachedPose, _look) = (pose, _look with { Pose = pose });
        CharacterController?.SetPose(pose);
        _characterRenderer.RequestRender();
    }

    public void SetPupilState(PupilState eyes)
    {
        (_cachedPupilState, _look) = (eyes, _look with { Eyes = eyes });
        CharacterController?.SetPupilState(eyes);
        _characterRenderer.RequestRender();
    }

    public void SetCareerClothing(string? careerID, Sex sex)
    {
        // Without a career the sex is dropped, so two such calls with different sexes give equal
        // looks and ask for no new picture.
        _look = _look with { Career = careerID is null ? null : (careerID, sex) };
        CharacterController?.SetCareerClothing(careerID, sex);
        _characterRenderer.RequestRender();
    }

    public void SetNameOverride(string? name) => NameOverride = name;

    public void SetCorrectActiveState()
    {
        Object.Active = Position != EPosition.Hidden;
        _characterRenderer.RequestRender();
    }

    private void SetupCharacterTemplate()
    {
        CharacterController?.SceneObject.Destroy();
        CharacterController = null;
        if (_character is null)
            return;

        // Everyone grows up with the child, unless the story or their own record says otherwise.
        var age = Age = IsAgeStageOverriden ? AgeStageOverride
            : _character.ForcedDialogueAge != AgeStage.None ? _character.ForcedDialogueAge
            : _playerProvider.GetPlayerCharacter().Look.Age;
        // Without a template the slot has no figure, so IsOnStage is false and the lines that
        // follow change nothing.
        if (_characterDataTable.GetCharacterTemplate(_character, age) is not { } template)
        {
            Log.Warning($"[PDialogueCharacterController.SetCharacter] No template found for character {_character.ID}");
            return;
        }

        var rig = CharacterController = template.Instantiate();
        // Templates must produce a CharacterFigure, as the cast throws on any other kind of
        // controller.
        var figure = _componentFactory.Create(() => (CharacterFigure)rig, _studio);
        Dress(rig);
        (_look, StandingHeight) = (new Look(rig), figure.StandingHeight);
        _characterRenderer.RequestRender();
    }

    /// <summary>
    /// A rig exists only while _character is set, because SetupCharacterTemplate drops the old rig
    /// before it checks for null. Rigs that cannot be customised are left as built.
    /// </summary>
    private void Dress(PICharacterObjectController rig) => (rig as PCustomizableCharacterObjectController)
        ?.SetFromCharacter(_character!, Pose.Neutral1, PupilState.LookingTowardsPlayer);

    private void TrySetPupilStateFromParameters(KXDialogueModelNode node)
    {
        const string Caller = "[PDialogueCharacterController.TrySetPupilStateFromParameters]";
        foreach (string parameter in node.Parameters.Select(parameter => parameter.Trim().ToLowerInvariant()))
        {
            if (!parameter.StartsWith("eye", StringComparison.Ordinal))
                continue;

            // "Eyes = Left" arrives in lower case and yields the word "left". A bare "eye" splits
            // into one part and "eye=a=b" into three, so both are logged and the eyes stay as they
            // were.
            if (parameter.Split('=', StringSplitOptions.TrimEntries) is not [_, var word])
                Log.Error($"{Caller} Eye setting requires one argument!");
            else if (_defaults.DialoguePupilStates.TryGetValue(word, out var eyes))
                SetPupilState(eyes);
            else
                Log.Error($"{Caller} Invalid eye setting: {word}!");
        }
    }
}
