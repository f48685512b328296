/*
 * Rebuilds the child's figure when the player, stage or mood changes, and renders it into the
 * texture that _picture shows. In UpdatePlayerTemplate, ReplaceFigure puts a new figure under the
 * hidden anchor, the floor is matched to the age, a portrait is taken, the mood pose is put on and
 * the texture is rendered again. Changes to ObjectController stay unseen until such a render.
 * ReplaceFigure also sets the zoom that the camera uses, so it must run before the new figure is
 * rendered or measured.
 */
using Marrowfield.Narrative.Dialogue;
using Marrowfield.Narrative.Stories;
using Marrowfield.Services.Review;
using static Marrowfield.Game.Characters.PCharacter;

namespace Marrowfield.UI.Figures;

/// <summary>
/// Shows the child on the home screen, in a square with their feet on its lower edge. It keeps their figure up to date
/// with their looks, age and mood, and takes their portrait.
/// </summary>
public sealed partial class PPlayerCharacterDisplayController : SceneComponent
{
    /// <summary>
    /// On this turn the whole figure is rebuilt even without a new stage; other turns only refresh
    /// the mood pose.
    /// </summary>
    private const int LateBabyTurn = 4;

    [Inject] private readonly PGlobalCharacterDataTable _characterDataTable = null!;
    [Inject] private readonly PStageManager _stageManager = null!;
    [Inject] private readonly PTurnManager _turnManager = null!;
    [Inject] private readonly PStoryManager _storyManager = null!;
    [Inject(Optional = true)] private readonly PMoodManager? _moodManager = null;

    // The figure is never drawn live: it waits here, out of sight, until it is rendered.
    private readonly SceneObject _characterObjectAnchor = new("Anchor") { Active = false };
    private readonly Image _picture = new();

    public PPlayerCharacterDisplayController()
    {
        Object.Aspect = new Aspect(1f);
        Object.Add(StandardLayer.Fill(), BabyLayer.Fill(), _picture.Fill(), _characterObjectAnchor);
        // Both floors stay hidden until UpdatePlayerTemplate has a figure and shows the floor for
        // its age.
        StandardLayer.Object.Active = BabyLayer.Object.Active = false;
    }

    public PCustomizableCharacterObjectController? ObjectController { get; private set; }

    public Image StandardLayer { get; } = new(FloorPicture("pool-of-light"));

    public Image BabyLayer { get; } = new(FloorPicture("play-mat"));

    public void UpdatePlayerTemplate()
    {
        var player = _characterDataTable.GetPlayerCharacter();
        if (ReplaceFigure(player) is { } figure)
        {
            var isBaby = player.Look.Age == AgeStage.Baby;
            (StandardLayer.Object.Active, BabyLayer.Object.Active) = (!isBaby, isBaby);
            // A stage age of 2 changes the pose, while 1 does not. With no current stage the
            // comparison is false, and the baby keeps the Neutral1 that ReplaceFigure asked for.
            if (isBaby && _stageManager.GetCurrentStage()?.Data.PlayerAge > 1)
                figure.SetPose(Pose.Neutral2);

            // Taken before the mood pose goes on, so the portrait does not depend on the mood. It
            // renders into the shared texture, which is why the figure must be rendered once more
            // at the end.
            player.SetPortrait(GeneratePortrait(player));
            UpdateMoodPose();
        }

        RenderPlayer(withCooldown: false);
    }

    /// <summary>Takes someone else's portrait, which leaves them on display in the child's place.</summary>
    public Sprite? DestructiveGeneratePortrait(PCharacter character) =>
        ReplaceFigure(character) is null ? null : GeneratePortrait(character);

    protected override void OnStart()
    {
        _picture.Sprite = _characterRTManager.CharacterTexture;
        _characterDataTable.RegisterOnPlayerUpdated(UpdatePlayerTemplate);
        _stageManager.RegisterOnNewStage(OnNewStage);
        _turnManager.EventNewTurnStarted += OnNewTurnStarted;
        _storyManager.EventStoryEnded += OnStoryEnded;
        if (_characterDataTable.GetPlayerCharacter() is not null)
            UpdatePlayerTemplate();

        _moodManager?.EventMoodChanged += UpdatePlayerTemplate;
        // Without a player yet, this renders the texture with no figure in it.
        RenderPlayer(withCooldown: false);
    }

    protected override void OnDestroyed()
    {
        // Done before the early return because this event belongs to a type and not to the game's
        // state. Removing a handler that was not added does nothing.
        PStoreReview.EventReviewFinished -= OnReviewFinished;

        // When the whole scene goes, the game has ended first and taken its events with it.
        if (!_characterDataTable.RuntimeState.IsAlive())
            return;

        _characterDataTable.UnregisterOnPlayerUpdated(UpdatePlayerTemplate);
        _stageManager.UnregisterOnNewStage(OnNewStage);
        _turnManager.EventNewTurnStarted -= OnNewTurnStarted;
        _storyManager.EventStoryEnded -= OnStoryEnded;
        _moodManager?.EventMoodChanged -= UpdatePlayerTemplate;
    }

    private void OnNewStage(PStageAsset stage) => UpdatePlayerTemplate();

    private void OnStoryEnded(KXDialogueStoryController story) => RenderPlayer(withCooldown: false);

    private void OnNewTurnStarted()
    {
        if (_turnManager.GetTurnCount() == LateBabyTurn)
            UpdatePlayerTemplate();
        UpdateMoodPose();
    }

    private void UpdateMoodPose()
    {
        // A baby keeps the pose chosen in UpdatePlayerTemplate. Without a mood manager the pose is
        // Neutral1. Nothing is rendered here.
        if (_characterDataTable.GetPlayerCharacter() is { Look.Age: not AgeStage.Baby } player)
            ObjectController?.SetFromCharacter(player, _moodManager?.GetMoodPose() ?? Pose.Neutral1, default);
    }

    private PCustomizableCharacterObjectController? ReplaceFigure(PCharacter character)
    {
        // The old figure goes first, so a character whose template is not a CustomizableTemplate
        // leaves the anchor empty and ObjectController null.
        _characterObjectAnchor.DestroyChildren();
        ObjectController = (_characterDataTable.GetCharacterTemplate(character) as CustomizableTemplate)?.Instantiate();
        if (ObjectController is null)
            return null;

        _zoom = Zooms.GetValueOrDefault(character.Look.Age, 1f);
        _characterObjectAnchor.Add(ObjectController);
        ObjectController.SetFromCharacter(character, Pose.Neutral1, PupilState.LookingTowardsPlayer);
        return ObjectController;
    }
}
