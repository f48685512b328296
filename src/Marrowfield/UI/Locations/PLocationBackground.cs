namespace Marrowfield.UI.Locations;

/// <summary>The picture of one place, and whatever drifts through its air.</summary>
public sealed class PLocationBackground : SceneComponent
{
    // Specks come in gusts, so that most of the time nothing moves and no frame need be drawn.
    private const float GustSeconds = 3f;
    private const float CalmSeconds = 14f;
    private const int SpecksPerGust = 9;

    // Across scenes: an exam may show the very classroom that the game is keeping.
    private static readonly Dictionary<string, int> ReferenceCount = [];

    private readonly string _id;
    private readonly AssetHandle<Sprite>? _picture;
    private readonly Particles? _particles;

    public PLocationBackground(PLocation location)
    {
        _id = location.GetId().Trim().ToLowerInvariant();
        if (location.Asset.IsHomeLocation)
        {
            this.Holding(new PTrophyRoom(location.Asset).Fill());
        }
        else
        {
            _picture = AssetLoader.LoadAsync<Sprite>(location.BackgroundReference);
            this.Holding(new Image(_picture.WaitForCompletion(), ImageFit.Stretch).Fill());
        }

        if ((_particles = PlaceEffects.Shipped.CreateFor(location.GetHomeAdjustedID())) is not null)
            this.Holding(_particles);
    }

    public void PlayParticles()
    {
        StopParticles();
        if (_particles is not null && IsRunning)
            StartRoutine(Blow(_particles));
    }

    public void StopParticles()
    {
        StopAllRoutines();
        _particles?.Stop();
    }

    protected override void OnCreated() => ReferenceCount[_id] = ReferenceCount.GetValueOrDefault(_id) + 1;

    protected override void OnDestroyed()
    {
        if (--ReferenceCount[_id] == 0)
            _picture?.Release();
    }

    private static IEnumerator<Wait> Blow(Particles particles)
    {
        while (true)
        {
            for (var speck = 0; speck < SpecksPerGust; speck++)
            {
                particles.Burst(1);
                yield return Wait.Seconds(GustSeconds / SpecksPerGust);
            }

            yield return Wait.Seconds(CalmSeconds);
        }
    }
}
