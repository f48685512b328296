/*
 * Loads the postcard sprites and shows them one after another, fading each in and out, until
 * stopped. One routine field holds first the loading and then the slideshow, so StopSlideshow ends
 * whichever is running and a new start replaces the old one.
 */
namespace Marrowfield.UI.Menu;

/// <summary>A slideshow of the trips' postcards.</summary>
public sealed class PCreditPostcardDisplay : SceneComponent
{
    private const string Address = "postcards";

    private readonly Image _postcardImage = new(fit: ImageFit.Cover);
    private readonly PCanvasGroupFader _postcardFader;
    private Routine? _postcardRoutine;

    public PCreditPostcardDisplay()
    {
        _postcardFader = new PCanvasGroupFader(Theme.Card(_postcardImage.Growing()))
        {
            FadeInTime = 0.6f,
            FadeOutTime = 0.6f,
        };
        this.Wrapping(_postcardFader);
    }

    public float PostcardDuration { get; init; } = 5f;
    public List<Sprite> Postcards { get; private set; } = [];

    public void LoadPostcardsAndStartSlideshow()
    {
        var addresses = AssetLoader.List(Address + "/");
        // Checked before anything is stopped, so an empty listing leaves a running slideshow
        // alone.
        if (addresses.Count == 0)
        {
            Log.Warning(
                "[PCreditPostcardDisplay.LoadPostcardsAndStartSlideshow] Could not find the address 'postcards' " +
                "when trying to load postcard images!");
            return;
        }

        StopSlideshow();
        // The list is filled before the routine starts, so all loads are under way together and
        // the routine only waits for the slowest.
        _postcardRoutine = StartRoutine(LoadAndStart([.. addresses.Select(AssetLoader.LoadAsync<Sprite>)]));
    }

    public void StartSlideshow()
    {
        StopSlideshow();
        _postcardRoutine = StartRoutine(Slideshow());
    }

    public void StopSlideshow() => _postcardRoutine?.Stop();

    private IEnumerator<Wait> LoadAndStart(List<AssetHandle<Sprite>> loads)
    {
        yield return Wait.Until(() => loads.TrueForAll(load => load.IsDone));
        // OfType drops null results, so the slideshow goes on with the postcards that did load.
        Postcards = [.. loads.Select(load => load.Result).OfType<Sprite>()];
        // This stops the routine in the field, which is the present one, so it has to stay the
        // last step.
        StartSlideshow();
    }

    private IEnumerator<Wait> Slideshow()
    {
        while (Postcards.Count > 0)
        {
            // A single postcard has no other to alternate with, and simply comes again.
            var others = Postcards.Where(card => card != _postcardImage.Sprite);
            // With A, B and C loaded and B on show, the choice is between A and C.
            _postcardImage.Sprite = others.GetRandomElement() ?? Postcards[0];
            _postcardFader.FadeIn();
            // With the default times a card takes 0.6 + 5 seconds here and 0.6 to fade out, 6.2 in
            // all.
            yield return Wait.Seconds(_postcardFader.FadeInTime + PostcardDuration);
            _postcardFader.FadeOut();
            yield return Wait.Seconds(_postcardFader.FadeOutTime);
        }
    }
}
