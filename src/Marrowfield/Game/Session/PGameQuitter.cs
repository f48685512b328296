namespace Marrowfield.Game.Session;

/// <summary>Quits the application for a button, behind the fade when there is one.</summary>
public sealed class PGameQuitter : SceneComponent
{
    [Inject(Optional = true)] private readonly PSceneSwitcher? _sceneSwitcher = null;

    public void Quit()
    {
        if (_sceneSwitcher is null)
        {
            QuitNow();
            return;
        }

        Log.Info("[PGameQuitter] Starting quit transition");
        _sceneSwitcher.ShowTransitionNoLoad(TransitionType.LoadingStarted, QuitNow);
    }

    private static void QuitNow()
    {
        Log.Info("[PGameQuitter] Quitting...");
        App.Quit();
    }
}
