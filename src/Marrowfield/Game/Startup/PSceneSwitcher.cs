namespace Marrowfield.Game.Startup;

/// <summary>Covers the screen between turns and scenes, loads scenes behind the cover, and uncovers it again.</summary>
public sealed class PSceneSwitcher(PIScreenCover cover) : SceneComponent
{
    private const float IndicatorLeadSeconds = 0.25f;

    [Inject] private readonly SceneLoader _sceneLoader = null!;

    private int _fadeTween = Tween.None;
    private int _indicatorTween = Tween.None;
    private int _latestTransition;
    private int _pendingLoads;

    private bool _isAwaited;

    // Start-up ends with the cover lifting over the first scene.
    private bool _sceneIsNew = true;

    public event Action? EventSceneLoadStarted;

    public float TransitionDuration { get; set; } = 0.5f;

    /// <summary>Set by whoever loads an additive scene, who then uncovers the screen when that is done.</summary>
    public bool IsLoadingAdditiveScene { get; set; }

    public ETransitionState CurrentState { get; private set; } = ETransitionState.Visible;

    public bool FadeVisibleOrStarting => CurrentState is ETransitionState.Starting or ETransitionState.Visible;

    /// <summary>
    /// The next time the cover lifts, the player has been waiting for it and doing nothing else, as after Continue;
    /// so no garbage is collected behind it, which would only prolong the wait.
    /// </summary>
    public void Await() => _isAwaited = true;

    public float GetTransitionDuration() => TransitionDuration;

    /// <param name="additionalBindings">Hands objects to the new scene, before its own installers run.</param>
    public void LoadScene(
        string sceneName, Action? postLoadCallback = null, Action<Container>? additionalBindings = null)
    {
        _pendingLoads++;
        EventSceneLoadStarted?.Invoke();
        if (FadeVisibleOrStarting)
            StartRoutine(LoadOnceCovered(Load));
        else
            StartRoutine(ShowTransition(TransitionType.LoadingStarted, Load, endDelay: 0, showIndicator: true));

        void Load() => _sceneLoader.LoadAsync(sceneName, LoadMode.Single, additionalBindings).Completed +=
            () => OnSceneLoaded(postLoadCallback);
    }

    public void ShowTransitionNoLoad(TransitionType type, Action? onTransitionEnd = null, float endDelay = 0)
    {
        if (cover.LoadingIndicatorAlpha > 0 && _pendingLoads == 0)
            TweenIndicator(TransitionType.LoadingEnded);
        StartRoutine(ShowTransition(type, onTransitionEnd, endDelay, showIndicator: false));
    }

    protected override void OnCreated() => cover.Angle = 0;

    protected override void OnStart() => ShowTransitionNoLoad(TransitionType.LoadingEnded);

    private IEnumerator<Wait> LoadOnceCovered(Action load)
    {
        TweenIndicator(TransitionType.LoadingStarted);
        yield return Wait.Seconds(IndicatorLeadSeconds);
        yield return Wait.Until(() => CurrentState != ETransitionState.Starting);

        // Somebody may have taken the cover away meanwhile.
        if (CurrentState == ETransitionState.Visible)
            load();
        else
            StartRoutine(ShowTransition(TransitionType.LoadingStarted, load, endDelay: 0, showIndicator: true));
    }

    private void OnSceneLoaded(Action? postLoadCallback)
    {
        Log.Info("SceneLoadFinished");
        _sceneIsNew = true;

        // A scene that asks for another as it loads is not worth showing.
        if (--_pendingLoads == 0 && !IsLoadingAdditiveScene)
            StartRoutine(ShowTransition(TransitionType.LoadingEnded, onEnd: null, endDelay: 0, showIndicator: true));
        postLoadCallback?.Invoke();
    }

    private IEnumerator<Wait> ShowTransition(TransitionType type, Action? onEnd, float endDelay, bool showIndicator)
    {
        Log.Info($"[PSceneSwitcher.ShowTransition] Requesting scene transition with type {type}");
        int transition = ++_latestTransition;
        bool covering = type == TransitionType.LoadingStarted;

        // The last moment before the cover lifts: what the new scene or turn made is all there.
        if (!covering && CurrentState == ETransitionState.Visible && cover.Angle == 0 && !_isAwaited)
            HiddenUpkeep.Shared.Tidy(afterNewScene: _sceneIsNew);
        if (!covering)
            (_isAwaited, _sceneIsNew) = (false, false);
        SetState(covering ? ETransitionState.Starting : ETransitionState.Ending);
        yield return Wait.Frame;

        if (showIndicator)
            TweenIndicator(type);
        TweenFade(covering);
        yield return Wait.Seconds(TransitionDuration);
        yield return endDelay > 0 ? Wait.Seconds(endDelay) : Wait.Frame;

        // The state belongs to the latest transition, but an overtaken one still owes its caller the callback.
        if (transition == _latestTransition)
            SetState(covering ? ETransitionState.Visible : ETransitionState.Hidden);
        onEnd?.Invoke();
    }

    private void SetState(ETransitionState state)
    {
        CurrentState = state;
        cover.BlocksInput = FadeVisibleOrStarting;
    }

    private void TweenFade(bool covering)
    {
        var (from, to) = covering ? (-90f, 0f) : (0f, 90f);
        Tween.Cancel(ref _fadeTween);
        cover.Angle = from;
        _fadeTween = Tween.Value(this, from, to, TransitionDuration, angle => cover.Angle = angle)
            .Eased(Ease.InOutSine);
    }

    private void TweenIndicator(TransitionType type)
    {
        float target = type == TransitionType.LoadingStarted ? 1 : 0;
        Tween.Cancel(ref _indicatorTween);
        _indicatorTween = Tween
            .Value(this, cover.LoadingIndicatorAlpha, target, TransitionDuration, x => cover.LoadingIndicatorAlpha = x)
            .Eased(Ease.InOutSine);
    }
}
