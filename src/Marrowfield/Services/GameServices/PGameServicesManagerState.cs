namespace Marrowfield.Services.GameServices;

/// <summary>How far the sign-in has got in this run.</summary>
public sealed class PGameServicesManagerState : KXSerializableDataObject
{
    public event Action<PGameServicesManager.LoginState>? EventLoginStateChanged;

    public bool GameServicesInitStarted { get; set; }

    /// <summary>The outcome of the last attempt. Signing out does not change it.</summary>
    public PGameServicesManager.LoginState LoginState
    {
        get;
        set
        {
            if (field == value)
                return;

            field = value;
            EventLoginStateChanged?.Invoke(value);
        }
    }
}
