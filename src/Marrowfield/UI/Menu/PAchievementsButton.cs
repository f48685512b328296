using Marrowfield.Services.GameServices;

namespace Marrowfield.UI.Menu;

/// <summary>Makes the button on its object open the achievements, signing in first if need be.</summary>
public sealed class PAchievementsButton : SceneComponent
{
    [Inject] private readonly PGameServicesManager _gameServices = null!;

    protected override void OnCreated()
    {
        if (Object.Get<Button>() is { } button)
            button.Clicked += Open;
        else
            Log.Error("[PAchievementsButton] This component must sit on a button!");
    }

    protected override void OnDestroyed() => _gameServices.EventLoginStateChanged -= OnLoginStateChanged;

    private void Open()
    {
        if (_gameServices.GameServicesInitialized)
        {
            _gameServices.Achievements.ShowAchievements();
            return;
        }

        _gameServices.EventLoginStateChanged -= OnLoginStateChanged;
        _gameServices.EventLoginStateChanged += OnLoginStateChanged;
        _gameServices.InitGameServices();
    }

    private void OnLoginStateChanged(PGameServicesManager.LoginState state)
    {
        _gameServices.EventLoginStateChanged -= OnLoginStateChanged;
        _gameServices.Achievements.ShowAchievements();
    }
}
