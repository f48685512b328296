namespace Marrowfield.Services.GameServices;

/// <summary>Starts the platform's game services once, signs in, and tells the game how that went.</summary>
public sealed class PGameServicesManager : KXManagerWithState<PGameServicesManagerState>
{
    public enum LoginState
    {
        None = 0,
        Success = 1,
        Fail = 2,
    }

    public event Action<LoginState>? EventLoginStateChanged
    {
        add => RuntimeState.EventLoginStateChanged += value;
        remove => RuntimeState.EventLoginStateChanged -= value;
    }

    public ISignInService Account => App.Services.SignIn;

    public IAchievementService Achievements => App.Services.Achievements;

    public bool GameServicesInitStarted => RuntimeState.GameServicesInitStarted;

    /// <summary>True while the services run and the player is signed in.</summary>
    public bool GameServicesInitialized => Account.IsSignedIn;

    public LoginState GameServicesLoginState => RuntimeState.LoginState;

    public void Initialize()
    {
        Log.Info("[PGameServicesManager.Initialize] Initializing Game Services Manager...");
        InitGameServices();
    }

    /// <summary>Safe to call at any time: only the first call that finds the runtime ready signs in.</summary>
    public void InitGameServices()
    {
        if (GameServicesInitStarted)
            return;

        Account.RuntimeReady -= InitGameServices;
        if (!Account.IsRuntimeReady)
        {
            Account.RuntimeReady += InitGameServices;
            Account.StartRuntime();
            return;
        }

        RuntimeState.GameServicesInitStarted = true;
        Account.LoginSucceeded += OnGameServicesLoginSucceeded;
        Account.LoginFailed += OnGameServicesLoginFailed;
        Account.SignIn();
    }

    private void OnGameServicesLoginSucceeded() => RuntimeState.LoginState = LoginState.Success;

    private void OnGameServicesLoginFailed() => RuntimeState.LoginState = LoginState.Fail;
}
