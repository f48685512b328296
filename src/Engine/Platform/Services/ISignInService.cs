namespace Marrowfield.Engine.Platform;

/// <summary>The account that achievements and saved games belong to. Requests are answered on a later frame.</summary>
public interface ISignInService
{
    event Action? RuntimeReady;

    event Action? LoginSucceeded;

    event Action? LoginFailed;

    bool IsRuntimeReady { get; }

    /// <summary>May be asked from any thread.</summary>
    bool IsSignedIn { get; }

    void StartRuntime();

    void SignIn();

    void SignOut();
}
