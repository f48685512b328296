namespace Marrowfield.Services.GameServices;

/// <summary>Turns a button into the switch that signs in and out, and keeps its label true.</summary>
public sealed class PGooglePlaySigningButton : SceneComponent
{
    [Inject] private readonly PGameServicesManager _gameServicesManager = null!;

    private Button? Button => field ??= Object.Get<Button>();

    private Label? Label => field ??= Object.GetAll<Label>(includeInactive: true).FirstOrDefault();

    private ISignInService Account => _gameServicesManager.Account;

    protected override void OnCreated()
    {
        Account.LoginSucceeded += UpdateButtonText;
        Account.LoginFailed += UpdateButtonText;
        if (Button is null)
            Log.Error("[PGooglePlaySigningButton] This component only works on a button!");
        else
            Button.Clicked += SignInOrOut;
    }

    protected override void OnEnabled() => UpdateButtonText();

    protected override void OnDestroyed()
    {
        Button?.Clicked -= SignInOrOut;
        Account.LoginSucceeded -= UpdateButtonText;
        Account.LoginFailed -= UpdateButtonText;
    }

    private void SignInOrOut()
    {
        if (Account.IsSignedIn)
            Account.SignOut();
        else
            Account.SignIn();

        UpdateButtonText();
    }

    // A label that is given a term follows the language by itself.
    private void UpdateButtonText() =>
        Label?.Term = Account.IsSignedIn ? "MainMenu/GoogleSignOut" : "MainMenu/GoogleSignIn";
}
