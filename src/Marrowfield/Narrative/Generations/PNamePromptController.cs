/*
 * Shows a dialog for naming the player character and stores the answer. OnStart decides whether a
 * name is needed; if so, it wires up the input field and follows the tutorial manager's toggle,
 * which shows and hides the dialog. ConfirmPlayerName ends that link, saves the name and fades the
 * dialog out. Debug keys are blocked from OnStart until the name is confirmed or the component is
 * destroyed.
 */
using Marrowfield.UI.Profile;
using Marrowfield.UI.Tutorial;

namespace Marrowfield.Narrative.Generations;

/// <summary>Asks for the newborn's name, for as long as they have none.</summary>
public sealed class PNamePromptController : SceneComponent
{
    private const int LongestName = 24;

    [Inject] private readonly PGameManager _gameManager = null!;
    [Inject] private readonly PAchievementManager _achievementManager = null!;
    [Inject] private readonly PPlayerHistoryManager _playerHistoryManager = null!;
    [Inject] private readonly PGlobalCharacterDataTable _characterDataTable = null!;
    [Inject] private readonly PTutorialManager _tutorialManager = null!;
    [Inject] private readonly PSFXManager _sfxManager = null!;

    private readonly Label _header = Theme.Heading().Centered();
    /// <summary>
    /// Set only while a welcome cue may still be playing; the cue's own stop event clears it again.
    /// </summary>
    private QMSoundManager.AudioEmitter? _welcomeCueEmitter;

    /// <summary>
    /// The input field and the button are assigned in the middle of building the dialog, so both
    /// properties are set once the constructor returns.
    /// </summary>
    public PNamePromptController() =>
        Fader = new PCanvasGroupFader(this.Fill()).Holding(Theme.Dialog(
            new PPlayerInfoPortrait().Sized(240f),
            _header,
            NameInputField = Theme.Input("UI/NamePrompt_Placeholder", LongestName, Theme.SubheadingStyle)
                .Tagged("tutorial_name"),
            Theme.ButtonRow(ConfirmButton = Theme.Primary("UI/NamePrompt_Confirm", ConfirmPlayerName))));

    public PCanvasGroupFader Fader { get; }
    public InputField NameInputField { get; }
    public Button ConfirmButton { get; }

    private PCharacter Player => _characterDataTable.GetPlayerCharacter();

    /// <summary>The newborn's placeholder is no name: it would be asked for again at every load.</summary>
    private string? TypedName =>
        NameInputField.Text.Trim() is not ("" or PCharacter.NewbornName) and var name ? name : null;

    /// <summary>
    /// Both the button and the field's Submitted event lead here. Submitting does not go through
    /// the button, so its disabled state is no protection and the name is checked again: "  Ada "
    /// becomes "Ada", while blanks alone or the placeholder name end the call with nothing changed.
    /// </summary>
    public void ConfirmPlayerName()
    {
        if (TypedName is not { } name)
            return;

        // Unsubscribing comes first, so that a later toggle from the tutorial cannot bring the
        // prompt back once a name is accepted.
        _tutorialManager.EventNamePromptToggled -= Toggle;
        NameInputField.Unfocus();
        Player.SetName(name);
        if (IsNameOfAParent(name))
            _achievementManager.UnlockAchievement(PAchievementIDs.LikeParentLikeChild);

        // Hands the renamed character back to the table with saving on, so that the next load
        // finds a real name and does not ask again.
        _characterDataTable.SetPlayerCharacter(Player, save: true);
        Fader.FadeOut();
        BlockDebugKeys(false);
    }

    protected override void OnStart()
    {
        // A loaded game asks too if it was left before a name was confirmed, because the character
        // then still bears the placeholder.
        var needsName = _gameManager.IsNewGame() || Player.Name == PCharacter.NewbornName;
        BlockDebugKeys(needsName);
        if (!needsName)
            return;

        _header.Term = Player.Look.Sex == PCharacter.Sex.Male
            ? "UI/NamePrompt_Header_Male"
            : "UI/NamePrompt_Header_Female";
        // ValueChanged reports only later edits, so the button has to start out disabled by hand.
        ConfirmButton.Interactable = false;
        NameInputField.ValueChanged += _ => ConfirmButton.Interactable = TypedName != null;
        NameInputField.Submitted += _ => ConfirmPlayerName();
        _tutorialManager.EventNamePromptToggled += Toggle;
        // The event tells only of changes from now on, so the present setting is applied once
        // here.
        Toggle(_tutorialManager.IsNamePromptEnabled);
    }

    // Leaving for the menu with the prompt still up must not keep the developer's keys blocked.
    protected override void OnDestroyed() => BlockDebugKeys(false);

    private static void BlockDebugKeys(bool blocked) =>
        PDebugInput.SetBlock(PDebugInput.EInputBlocker.PlayerNameInput, blocked);

    /// <summary>
    /// Compares with the original names of both parents and ignores case, so "anna" matches "Anna".
    /// Without recorded ancestors the answer is false.
    /// </summary>
    private bool IsNameOfAParent(string name) =>
        _playerHistoryManager.TryGetCurrentAncestors(out var parents)
        && new[] { parents.PlayerCharacter.OriginalName, parents.SpouseCharacter.OriginalName }
            .Contains(name, StringComparer.InvariantCultureIgnoreCase);

    /// <summary>
    /// Hiding is instant and also stops the cue and releases the keyboard focus; showing fades in
    /// and takes the focus, so the player can type at once.
    /// </summary>
    private void Toggle(bool shown)
    {
        if (!shown)
        {
            _welcomeCueEmitter?.ForceStop();
            NameInputField.Unfocus();
            Fader.FadeOutInstantly();
            return;
        }

        _welcomeCueEmitter = _sfxManager.PlayWelcomeCue();
        // Forgets the emitter once it has been stopped, so that a later hide does not try to stop
        // it again.
        _welcomeCueEmitter?.EventForceStopped += _ => _welcomeCueEmitter = null;
        Fader.FadeIn();
        NameInputField.Focus();
    }
}
