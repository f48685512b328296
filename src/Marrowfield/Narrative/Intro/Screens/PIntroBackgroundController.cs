/*
 * Layers two skies, a planet and drifting stars, and fades between them. ShowPlanet and ShowStars
 * may be called in any order and switch the scene as a whole; until one of them is called, neither
 * has been asked for.
 */
namespace Marrowfield.Narrative.Intro.Screens;

/// <summary>The sky behind the introduction: the little world at dawn, or the stars.</summary>
public sealed class PIntroBackgroundController : SceneComponent
{
    private readonly PCanvasGroupFader _planetBackgroundFader = Sky("intro/dawn");
    private readonly PCanvasGroupFader _starsBackgroundFader = Sky("intro/stars");

    private readonly PCanvasGroupFader _planetFader =
        Slow(Theme.Icon("intro/planet", 660f).At(Anchor.Center, 0f, -120f));

    private readonly Particles _starSystem = new(new ParticleStyle
    {
        Colors = [Palette.Sun, Palette.Paper],
        PerSecond = 8f,
        Lifetime = 3f,
        Size = 10f,
        Scatter = 8f,
    });

    /// <summary>
    /// The order of the children matters: the dawn and the planet come after the stars and so lie
    /// over them.
    /// </summary>
    public PIntroBackgroundController() =>
        this.Fill().And(new Box(Palette.Dusk))
            .Holding(_starsBackgroundFader, _starSystem.Fill(), _planetBackgroundFader, _planetFader);

    /// <summary>
    /// Stops the particles but leaves the starry picture as it is, since the dawn fades in on top
    /// of it.
    /// </summary>
    public void ShowPlanet()
    {
        _starSystem.Stop();
        _planetBackgroundFader.FadeIn();
        _planetFader.FadeIn();
    }

    /// <summary>
    /// The dawn must fade out here, or it would go on covering the stars.
    /// </summary>
    public void ShowStars()
    {
        _planetBackgroundFader.FadeOut();
        _planetFader.FadeOut();
        _starSystem.Play();
        _starsBackgroundFader.FadeIn();
    }

    private static PCanvasGroupFader Sky(string address) =>
        Slow(new Image(Theme.Sprite(address), ImageFit.Cover).Fill());

    /// <summary>
    /// Gives each picture the same one-second fade both ways, so that the dawn leaves as the stars
    /// arrive.
    /// </summary>
    private static PCanvasGroupFader Slow(SceneNode picture) => new(picture) { FadeInTime = 1f, FadeOutTime = 1f };
}
