namespace Marrowfield.Narrative.View;

/// <summary>The place that a dialogue is set in. It hides the game's screen, and dissolves to the next.</summary>
public sealed class DialogueBackdrop : SceneComponent
{
    private const float DissolveSeconds = 0.35f;

    // The places are busy; this much paper over them lets the figures stand out.
    private const float Haze = 0.24f;

    [Inject] private readonly PLocationManager _locationManager = null!;

    private readonly Image _former = new(fit: ImageFit.Cover);
    private readonly Image _current = new(fit: ImageFit.Cover);
    private AssetHandle<Sprite>? _formerLoad;
    private AssetHandle<Sprite>? _currentLoad;
    private PLocation? _shown;
    private int _dissolveTweenID = Tween.None;

    public DialogueBackdrop() =>
        this.Fill().And(new Box(Palette.Paper) { BlocksPointer = true }).Holding(
            _former.Fill(),
            _current.Fill(),
            new Box(Palette.Paper.WithAlpha(Haze)).Fill());

    // Once a frame rather than on every move, since skipping passes through many places at once.
    protected override void OnLateUpdate()
    {
        if (_locationManager.GetCurrentLocation() is not { } location || location == _shown)
            return;

        _shown = location;
        if (!AssetLoader.Exists(location.BackgroundReference))
            return;

        DropFormer();
        (_formerLoad, _former.Sprite, _current.Sprite) = (_currentLoad, _current.Sprite, null);
        _currentLoad = AssetLoader.LoadAsync<Sprite>(location.BackgroundReference);
        _currentLoad.Completed += Reveal;
    }

    protected override void OnDestroyed()
    {
        _formerLoad?.Release();
        _currentLoad?.Release();
    }

    private void Reveal(AssetHandle<Sprite> load)
    {
        if (load != _currentLoad || !load.Succeeded || IsDestroyed)
            return;

        _current.Sprite = load.Result;
        _current.Color = Color.White.WithAlpha(_former.Sprite is null ? 1f : 0f);
        _dissolveTweenID = Tween.Fade(_current, 1f, DissolveSeconds).Then(DropFormer);
    }

    private void DropFormer()
    {
        Tween.Cancel(ref _dissolveTweenID);
        _formerLoad?.Release();
        (_formerLoad, _former.Sprite) = (null, null);
    }
}
