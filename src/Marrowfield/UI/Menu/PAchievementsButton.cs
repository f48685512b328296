/*
 * Opens the achievements at once if game services are ready; otherwise it starts the login and
 * opens them when the login state changes.
 */
using Marrowfield.Services.GameServices;

namespace Marrowfield.UI.Menu;

/// <summary>Makes the button on its object open the achievements, signing in first if need be.</summary>
public sealed class PAchievementsButton : SceneComponent
{
    [Inject] private readonly PGameServicesManager _gameServicesManager = null!;

    protected override void OnCreated()
    {
        if (Object.Get<Button>() is { } button)
            button.Clicked += Open;
        else
            Log.Error("[PAchievementsButton] This component must sit on a button!");
    }

    /// <summary>
    /// Ends a wait that is still pending, so that a login cannot call into a destroyed button.
    /// </summary>
    protected override void OnDestroyed() => _gameServicesManager.EventLoginStateChanged -= OnLoginStateChanged;

    private void Open()
    {
        if (_gameServicesManager.GameServicesInitialized)
        {
            _gameServicesManager.Achievements.ShowAchievements();
            return;
        }

        // Removing first keeps a single subscription however often the button is pressed during
        // login; removing an absent handler does nothing.
        _gameServicesManager.EventLoginStateChanged -= OnLoginStateChanged;
        _gameServicesManager.EventLoginStateChanged += OnLoginStateChanged;
        _gameServicesManager.InitGameServices();
    }

    private void OnLoginStateChanged(PGameServicesManager.LoginState state)
    {
        // Waits for one change only, so later logins do not open the achievements again.
        _gameServicesManager.EventLoginStateChanged -= OnLoginStateChanged;
        _gameServicesManager.Achievements.ShowAchievements();
    }
}
