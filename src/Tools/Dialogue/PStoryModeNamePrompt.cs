/*
 * Shows a dialog that takes the player's name, writes it to the player character and fades out.
 * The button runs Confirm, submitting the field clicks the button, and the button is interactable
 * only while the trimmed text is not empty.
 */
namespace Marrowfield.Tools.Dialogue;

/// <summary>Asks for the player's name before the story mode begins.</summary>
public sealed class PStoryModeNamePrompt : SceneComponent
{
    private const int LongestName = 24;

    [Inject] private readonly PGlobalCharacterDataTable _characterDataTable = null!;

    public PStoryModeNamePrompt() => Fader = new PCanvasGroupFader(this.Fill()).Holding(Theme.Dialog(
        Theme.Heading().Saying("Who are you in this story?").Centered(),
        NameInputField,
        Theme.ButtonRow(ConfirmButton = Theme.Primary(null, Confirm).Saying("That's me"))));

    public PCanvasGroupFader Fader { get; }

    /// <summary>
    /// Initialised before the constructor's body runs, so the dialog built there can already hold
    /// it.
    /// </summary>
    public InputField NameInputField { get; } = Theme.Input(limit: LongestName);

    public Button ConfirmButton { get; }

    protected override void OnStart()
    {
        NameInputField.ValueChanged += text => ConfirmButton.Interactable = text.Trim() != "";
        NameInputField.Submitted += _ => ConfirmButton.OnClick();
        // The field has not reported a change yet, so the starting state is set by hand.
        ConfirmButton.Interactable = false;
        Fader.FadeInInstantly();
        NameInputField.Focus();
    }

    private void Confirm()
    {
        // Trimmed as in the check on the button, so " Robin " is stored as "Robin".
        _characterDataTable.GetPlayerCharacter().SetName(NameInputField.Text.Trim());
        NameInputField.Unfocus();
        Fader.FadeOut();
    }
}
