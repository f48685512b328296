/*
 * Shows the consent prompt, stores the answer as a preference, and starts or stops analytics to
 * match. OnCreated decides whether the prompt or the main menu is seen first; Accept and Deny both
 * go through Finish, which stores the answer, tells listeners and fades the prompt out. The stored
 * preference is the one source for whether analytics may run, and it is read again whenever that
 * is decided.
 */
namespace Marrowfield.Services.Consent;

/// <summary>Asks, at the first start on a phone, whether analytics may run, and holds them to the answer.</summary>
public sealed class PGDPRController : SceneComponent
{
    /// <summary>
    /// A missing key means that the player has never answered; a stored refusal also counts as an
    /// answer.
    /// </summary>
    public const string GDPRKey = "GDPR.PromptSeen";

    private const int Accepted = 1;
    private const int Denied = -1;

    private readonly PCanvasGroupFader _mainMenuFader;
    private bool _hiding;
    private bool _showMainMenuAfter;

    public PGDPRController(PCanvasGroupFader mainMenuFader)
    {
        _mainMenuFader = mainMenuFader;

        // Both answers look alike, so that neither is urged on the player.
        GDPRPromptFader = new PCanvasGroupFader(Theme.Dialog(
            Theme.Heading("MainMenu/ConsentTitle").Centered(),
            Theme.Body("MainMenu/ConsentMessage").Centered(),
            Theme.Well(Theme.Caption("MainMenu/ConsentLocalNote").Centered()),
            Theme.ButtonRow(
                DenyButton = Theme.Secondary("MainMenu/ConsentDeny", Deny),
                AcceptButton = Theme.Secondary("MainMenu/ConsentAccept", Accept))));
        this.Fill().Holding(GDPRPromptFader);
    }

    public event Action? EventPromptFinished;

    /// <summary>
    /// Without an answer the default of -1 applies, so analytics stay off until 1 has been stored.
    /// </summary>
    public static bool AnalyticsOn => Preferences.GetInt(GDPRKey, Denied) > 0;

    public static bool ProperPlatformForCrashReports => App.Host.Platform is PlatformKind.Android or PlatformKind.IOS;

    public PCanvasGroupFader GDPRPromptFader { get; }
    public Button AcceptButton { get; }
    public Button DenyButton { get; }

    private static IAnalyticsService Analytics => App.Services.Analytics;

    // The service's, because it outlives the menu in which it was started.
    private static IDisposable? AppInstance => Analytics.Instance;

    /// <summary>
    /// When this reopens the prompt after the first answer, _showMainMenuAfter is already false, so
    /// the next answer leaves the menu's fader alone.
    /// </summary>
    public void ShowPrompt() => GDPRPromptFader.FadeIn();

    public void Accept() => Finish(Accepted);

    public void Deny() => Finish(Denied);

    /// <summary>
    /// Withdraws consent without touching the prompt or raising EventPromptFinished. It also writes
    /// the key, so the prompt does not open by itself at the next start.
    /// </summary>
    public void DisableAnalytics() => Store(Denied);

    protected override void OnCreated()
    {
        if (!ProperPlatformForCrashReports)
            return;

        // With no stored key the menu starts hidden and the prompt shown, and analytics wait for
        // the answer. With a key it is the reverse, and the stored answer is applied at once.
        _showMainMenuAfter = !Preferences.Has(GDPRKey);
        _mainMenuFader.SetFadeInstantly(!_showMainMenuAfter);
        GDPRPromptFader.SetFadeInstantly(_showMainMenuAfter);
        if (!_showMainMenuAfter)
            UpdateAnalyticsAllowedState();
    }

    private static void Store(int answer)
    {
        // Stored before the update below, which reads the answer back from the preferences.
        Preferences.Set(GDPRKey, answer);
        Preferences.Flush();
        UpdateAnalyticsAllowedState();
    }

    private static void UpdateAnalyticsAllowedState()
    {
        // Stopping works on any platform, while starting is limited to phones. The start happens
        // in a callback, once the dependencies have been checked.
        if (!AnalyticsOn)
            StopAnalytics();
        else if (ProperPlatformForCrashReports)
            Analytics.CheckDependencies(StartAnalytics);
    }

    private static void StartAnalytics(DependencyStatus status)
    {
        if (status != DependencyStatus.Available)
        {
            Log.Warning($"[PGDPRController.StartAnalytics] Could not resolve all dependencies: {status}");
            return;
        }

        // The player may have thought better of it while the check ran.
        if (!AnalyticsOn)
            return;

        Analytics.Start();
        Log.Info("[PGDPRController.StartAnalytics] All dependencies resolved");
    }

    private static void StopAnalytics()
    {
        Log.Info("[PGDPRController.StopAnalytics] Stopping analytics");
        // Nothing is running if analytics were never started, as after a refusal at the first
        // prompt.
        if (AppInstance is null)
            return;

        AppInstance.Dispose();
        Log.Info("[PGDPRController.StopAnalytics] Analytics stopped");
    }

    private void Finish(int answer)
    {
        // Ignores further presses until HideRoutine has ended, so that a second button cannot
        // overturn the first answer during the fade.
        if (_hiding)
            return;

        _hiding = true;
        Store(answer);
        EventPromptFinished?.Invoke();
        // The flag is passed by value because the field is cleared on the next line, while the
        // routine reads it after its start.
        StartRoutine(HideRoutine(_showMainMenuAfter));
        _showMainMenuAfter = false;
    }

    private IEnumerator<Wait> HideRoutine(bool showMainMenu)
    {
        GDPRPromptFader.FadeOut();
        if (showMainMenu)
        {
            // Lets the prompt fade out fully before the menu fades in.
            yield return Wait.RealSeconds(GDPRPromptFader.FadeOutTime);
            _mainMenuFader.FadeIn();
        }

        _hiding = false;
    }
}
