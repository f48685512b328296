/*
 * Swaps the picture behind the scene when the current place changes. UpdateLocationBackground
 * picks the place, puts the old background away and then takes the new one from the cache or
 * builds it inside Scenery. Backgrounds of cacheable places are hidden and reused; others are
 * destroyed and built again on the next visit. The two fade methods record whether something
 * covers the view, and a background swapped in meanwhile obeys that record too.
 */
using static Marrowfield.Game.Characters.PCharacter;

namespace Marrowfield.UI.Locations;

/// <summary>Shows the background of the current place, and keeps those of the places that are visited often.</summary>
public sealed class PLocationBackgroundController : SceneComponent
{
    private const string Source = "[PLocationBackgroundController.UpdateLocationBackground]";

    [Inject] private readonly PLocationManager _locationManager = null!;
    [Inject] private readonly PStageManager _stageManager = null!;

    /// <summary>
    /// Filled only by GetCached, so it holds only cacheable places.
    /// </summary>
    private readonly Dictionary<PLocation, PLocationBackground> _backgroundCache = [];
    /// <summary>
    /// The place that Background was made for, which may lag behind the current one when an update
    /// returns early. PutAwayBackground uses it to choose between hiding and destroying.
    /// </summary>
    private PLocation? _currentLocation;
    private bool _isCovered;

    public PLocationBackgroundController() =>
        this.Fill().Holding(new PLocationBackgroundRatioAdjuster(Scenery).Fill());

    /// <summary>Has the picture's proportions and covers the screen. What is added here stands in the place.</summary>
    public SceneObject Scenery { get; } = new("Scenery");

    public PLocationBackground? Background { get; private set; }

    public PCanvasGroupFader? CanvasGroupFader { get; init; }

    /// <summary>Shows the room in which the exam is sat, wherever the family is.</summary>
    public bool IsExam { get; init; }

    public IReadOnlyDictionary<AgeStage, string> ExamLocationByStage { get; init; } =
        new Dictionary<AgeStage, string>();

    public void UpdateLocationBackground()
    {
        var location = IsExam
            ? _locationManager.GetLocationByID(
                ExamLocationByStage.GetValueOrDefault(_stageManager.GetCurrentAgeStage()))
            : _locationManager.GetCurrentLocation();
        if (location is null)
        {
            Log.Error($"{Source} Missing location");
            return;
        }

        if (!AssetLoader.Exists(location.BackgroundReference))
        {
            Log.Error($"{Source} Missing background reference for {location.Name}, maybe didn't assign correctly?");
            // Hides the old picture but keeps it and _currentLocation as a pair, so the next
            // successful update can still put it away by the right rule.
            Background?.Object.Active = false;
            return;
        }

        // Must run before Background and _currentLocation are overwritten, because it reads both.
        PutAwayBackground();
        Background = location.Asset.IsCacheable ? GetCached(location) : Instantiate(location, "Instantiating");
        Background.Object.Active = true;
        // First among its siblings, the picture lies behind whatever else stands in Scenery, such
        // as the child that LocationView adds.
        Background.Object.SiblingIndex = 0;
        _currentLocation = location;
        // Comes after activation, since PlayParticles starts nothing unless the background is
        // running.
        UpdateParticles();
    }

    public void FadeInAndPlayParticles() => SetCovered(false);

    public void FadeOutAndStopParticles() => SetCovered(true);

    protected override void OnStart()
    {
        _locationManager.RegisterOnLocationChanged(UpdateLocationBackground);
        UpdateLocationBackground();
    }

    protected override void OnDestroyed()
    {
        if (_locationManager.RuntimeState.IsAlive())
            _locationManager.UnregisterOnLocationChanged(UpdateLocationBackground);
    }

    /// <summary>
    /// Sets the flag first, because UpdateParticles reads it. The fader takes the opposite value:
    /// covered means the controls fade out.
    /// </summary>
    private void SetCovered(bool covered)
    {
        _isCovered = covered;
        UpdateParticles();
        CanvasGroupFader?.SetFade(!covered);
    }

    private void UpdateParticles()
    {
        if (_isCovered)
            Background?.StopParticles();
        else
            Background?.PlayParticles();
    }

    /// <summary>
    /// On the first update both fields are null, so this logs "null" and destroys nothing.
    /// </summary>
    private void PutAwayBackground()
    {
        if (_currentLocation is { Asset.IsCacheable: true })
        {
            Log.Info($"{Source} Hiding cached {_currentLocation.Name} background");
            Background?.Object.Active = false;
            return;
        }

        Log.Info($"{Source} Destroying {_currentLocation?.Name ?? "null"} background");
        Background?.Object.Destroy();
    }

    /// <summary>
    /// Builds the background on the first visit only; later visits get the same object back.
    /// </summary>
    private PLocationBackground GetCached(PLocation location)
    {
        if (!_backgroundCache.TryGetValue(location, out var background))
            _backgroundCache[location] = background = Instantiate(location, "Instantiating and caching");

        Log.Info($"{Source} Showing cached {location.Name} background");
        return background;
    }

    private PLocationBackground Instantiate(PLocation location, string verb)
    {
        Log.Info($"{Source} {verb} {location.Name} background");
        var background = new PLocationBackground(location).Fill();
        Scenery.Add(background);
        return background;
    }
}
