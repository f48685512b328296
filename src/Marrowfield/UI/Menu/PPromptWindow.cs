/*
 * Builds a dialog from a title, a message and two buttons; a null message or action leaves a
 * derived window to set the text or attach its own click handlers after construction.
 */
namespace Marrowfield.UI.Menu;

/// <summary>A question with two answers.</summary>
public class PPromptWindow : PUIWindow
{
    public PPromptWindow(
        string titleTerm, string? messageTerm, string confirmTerm, Action? confirmed, Action? cancelled) =>
        Object.Add(Theme.Dialog(
            Theme.Heading(titleTerm).Centered(),
            Message = Theme.Body(messageTerm).Centered(),
            Theme.ButtonRow(
                CancelButton = Theme.Secondary("UI/Cancel", cancelled),
                ConfirmButton = Theme.Primary(confirmTerm, confirmed))));

    public Label Message { get; }
    public Button CancelButton { get; }
    public Button ConfirmButton { get; }
}
