/*
 * Holds the sign-in state that other services consult. StartRuntime and SignIn return at once and
 * post their outcome to the main thread, where the state is set before the matching event is
 * raised, so handlers see the new value.
 */
namespace Marrowfield.Engine.Platform;

/// <summary>An account that is only a folder on this computer: signing in means being able to open it.</summary>
public sealed class LocalSignInService(string accountFolder) : ISignInService
{
    private volatile bool _isSignedIn;
    private bool _isStarting;
    private bool _isSigningIn;

    public event Action? RuntimeReady;

    public event Action? LoginSucceeded;

    public event Action? LoginFailed;

    /// <summary>While set, every attempt to sign in is refused.</summary>
    public bool ShouldFail { get; set; }

    public bool IsRuntimeReady { get; private set; }

    public bool IsSignedIn => _isSignedIn;

    public void StartRuntime()
    {
        // Never cleared, so RuntimeReady is raised once at most, however often this is called.
        if (_isStarting)
            return;

        _isStarting = true;
        MainThread.Post(() =>
        {
            IsRuntimeReady = true;
            RuntimeReady?.Invoke();
        });
    }

    public void SignIn()
    {
        // Calls made while an attempt is pending join it, and one event answers them all.
        if (_isSigningIn)
            return;

        _isSigningIn = true;
        MainThread.Post(FinishSignIn);
    }

    public void SignOut() => _isSignedIn = false;

    private void FinishSignIn()
    {
        // Cleared before the events, so a LoginFailed handler can call SignIn again to retry.
        _isSigningIn = false;
        _isSignedIn = !ShouldFail && TryOpenAccount();
        (_isSignedIn ? LoginSucceeded : LoginFailed)?.Invoke();
    }

    private bool TryOpenAccount()
    {
        try
        {
            Directory.CreateDirectory(accountFolder);
            Log.Info("[LocalSignInService.SignIn] Signed in to the local account; nothing leaves this computer");
            return true;
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"[LocalSignInService.SignIn] Cannot open the local account: {exception.Message}");
            return false;
        }
    }
}
