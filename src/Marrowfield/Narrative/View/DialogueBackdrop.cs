using SkiaSharp;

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

    // A place is baked on a worker, at the size that the last one showed at, before it dissolves in: every dialogue
    // opens on one, and each is wider than the screen.
    private static (Vector2 Natural, (SKSizeI, Dye) Look)? _lastShown;
    private Sprite? _baking;

    public DialogueBackdrop() =>
        this.Fill().And(new Box(Palette.Paper) { BlocksPointer = true }).Holding(
            _former.Fill(),
            _current.Fill(),
            new Box(Palette.Paper.WithAlpha(Haze)).Fill());

    // Once a frame rather than on every move, since skipping passes through many places at once.
    protected override void OnLateUpdate()
    {
        if (_baking is { IsBakingAhead: false } baked)
            Reveal(baked);

        if (_locationManager.GetCurrentLocation() is not { } location || location == _shown)
            return;

        _shown = location;
        if (!AssetLoader.Exists(location.BackgroundReference))
            return;

        Remember(_current.Sprite);
        _baking = null;
        DropFormer();
        (_formerLoad, _former.Sprite, _current.Sprite) = (_currentLoad, _current.Sprite, null);
        _currentLoad = AssetLoader.LoadAsync<Sprite>(location.BackgroundReference);
        _currentLoad.Completed += BakeAhead;
    }

    protected override void OnDestroyed()
    {
        Remember(_current.Sprite);
        _formerLoad?.Release();
        _currentLoad?.Release();
    }

    private static void Remember(Sprite? shown)
    {
        if (shown?.LastShown is { } look)
            _lastShown = (shown.Size, look);
    }

    private void BakeAhead(AssetHandle<Sprite> load)
    {
        if (load != _currentLoad || load.Result is not { } sprite || IsDestroyed)
            return;

        Remember(_former.Sprite);
        if (_lastShown is var (natural, look) && natural == sprite.Size)
            sprite.BakeAhead(look);
        if (sprite.IsBakingAhead)
            _baking = sprite;
        else
            Reveal(sprite);
    }

    private void Reveal(Sprite sprite)
    {
        _baking = null;
        _current.Sprite = sprite;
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
