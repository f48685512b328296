/*
 * Carries one deletion from question to clean-up: Run fills and shows the shared window and
 * listens for its answer. Confirming deletes the cloud profile, then the local one; both answers
 * end in Finish, which unhooks, hides the window, calls back and destroys the command.
 */
using Marrowfield.Services.Cloud;

namespace Marrowfield.UI.Menu.Profiles;

/// <summary>One deletion: asks, then removes the profile here and among the saved games.</summary>
public sealed class PProfileDeleteCommand : KXSerializableDataObject
{
    [Inject] private readonly PCloudSaveManager _cloudSaveManager = null!;

    private PProfileDeleteCommandArgs _args;
    private Action? _finished;

    public readonly record struct PProfileDeleteCommandArgs(
        PSaveIO.PSaveMetadata SaveMetadata, PProfileDeletionWindow Window);

    public void Run(PProfileDeleteCommandArgs args, Action onFinishedCallback)
    {
        (_args, _finished) = (args, onFinishedCallback);
        // Must come before the subscriptions, since it clears the confirm event and would drop
        // Delete with it.
        args.Window.SetTargetProfile(args.SaveMetadata);
        args.Window.Show();
        args.Window.EventDeletionConfirmed += Delete;
        args.Window.EventDeletionCanceled += Finish;
    }

    private void Delete()
    {
        _cloudSaveManager.DeleteCloudProfile(_args.SaveMetadata.ProfileID);
        PSaveIO.TryDeleteProfile(_args.SaveMetadata.ProfileID);
        Finish();
    }

    private void Finish()
    {
        _args.Window.EventDeletionConfirmed -= Delete;
        _args.Window.EventDeletionCanceled -= Finish;
        _args.Window.Hide();
        _finished?.Invoke();
        Destroy();
    }
}
