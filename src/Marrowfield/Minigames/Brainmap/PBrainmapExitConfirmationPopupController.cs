/*
 * Asks a yes-or-no question and reports the answer through the callback given to
 * Show(Action<bool>). Both buttons and the parameterless Hide end in Hide(bool), so closing
 * without a choice counts as staying.
 */
namespace Marrowfield.Minigames.Brainmap;

/// <summary>Asks before brain points are left unspent.</summary>
public sealed class PBrainmapExitConfirmationPopupController : PUIWindow
{
    private const float IconSize = 144f;

    private Action<bool>? _popupCallback;

    public PBrainmapExitConfirmationPopupController()
    {
        IsClosableWithEsc = true;
        this.Holding(Theme.Dialog(
            Theme.Row(Theme.Icon("icons/brain_points", IconSize)).Aligned(Align.Center),
            Theme.Heading("Brainmap/ExitTitle").Centered(),
            Theme.Body("Brainmap/ExitMessage").Centered(),
            Theme.ButtonRow(
                LeaveButton = Theme.Secondary("Brainmap/ExitLeave", () => Hide(true)),
                StayButton = Theme.Primary("Brainmap/ExitStay", () => Hide(false)))));
    }

    public Button LeaveButton { get; }

    public Button StayButton { get; }

    /// <param name="callback">Is told whether the player wants to leave.</param>
    public void Show(Action<bool> callback)
    {
        Show();
        _popupCallback = callback;
    }

    public override void Hide() => Hide(false);

    public void Hide(bool result)
    {
        base.Hide();
        // The field is emptied before the call. A second Hide therefore reports nothing, and a
        // callback that opens the popup again keeps the new callback it has just set.
        var callback = _popupCallback;
        _popupCallback = null;
        callback?.Invoke(result);
    }
}
