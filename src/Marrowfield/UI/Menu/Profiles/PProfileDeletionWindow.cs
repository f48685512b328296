namespace Marrowfield.UI.Menu.Profiles;

/// <summary>Asks before a profile is deleted.</summary>
public sealed class PProfileDeletionWindow : PPromptWindow
{
    public PProfileDeletionWindow()
        : base("SaveUI/DeleteTitle", null, "SaveUI/Delete", null, null)
    {
        ConfirmButton.Clicked += ConfirmDeletion;
        CancelButton.Clicked += CancelDeletion;
    }

    public event Action? EventDeletionConfirmed;
    public event Action? EventDeletionCanceled;

    public void SetTargetProfile(PSaveIO.PSaveMetadata metadata)
    {
        // A window given a new target must never confirm for an earlier one.
        EventDeletionConfirmed = null;
        Localizer.SetVariable("profile_name", PProfileListItem.NameOf(metadata));
        Message.Text = Localizer.Get("SaveUI/DeleteProfileMessage");
    }

    public void ConfirmDeletion() => EventDeletionConfirmed?.Invoke();

    public void CancelDeletion() => EventDeletionCanceled?.Invoke();
}
