/*
 * Builds a screen with a title, a status line, a progress bar and a download prompt, and shows
 * whichever parts suit the downloader's state. The constructor lays out the tree and wires the two
 * buttons straight to the quitter and the downloader. Once created, Show runs for the current
 * state and then on each EventStateChanged, moving the faders, while OnUpdate polls the progress
 * figure during Loading.
 */
using static Marrowfield.Services.Expansion.POBBDownloader;

namespace Marrowfield.Services.Expansion;

/// <summary>Shows how the expansion file is getting on. It uses no picture, since those are yet to come.</summary>
public sealed class POBBDownloaderUI : SceneComponent
{
    private const float CardWidth = 840f;

    private readonly POBBDownloader _targetDownloader;
    private readonly SceneNode _screen;
    private readonly Box _progressBar = Theme.BarFill(Palette.Good);
    private readonly Label _progressLabel = Theme.Strong();
    private readonly Label _stateLabel = Theme.Subheading().Centered();
    private readonly PCanvasGroupFader _loadUIFader;
    private readonly PCanvasGroupFader _loadBarFader;
    private readonly PCanvasGroupFader _promptFader;
    private readonly PCanvasGroupFader _overlayFader = new(new Box(Palette.Dusk).Fill());

    private readonly Particles _backgroundParticles = new(new ParticleStyle
    {
        Colors = [Palette.Sun, Palette.Paper],
        PerSecond = 14f,
        Lifetime = 4f,
        Drift = new Vector2(0f, 16f),
        Scatter = 14f,
    });

    public POBBDownloaderUI(POBBDownloader targetDownloader, PGameQuitter quitter)
    {
        _targetDownloader = targetDownloader;
        _loadBarFader = new(Theme.Row(Theme.Bar(_progressBar).Growing(), _progressLabel.Colored(Palette.Paper)));
        // The bar's fader sits inside this one, so the bar can go while the state text stays, as
        // it does on an error.
        _loadUIFader = new(Theme.Column(_stateLabel.Colored(Palette.Paper), _loadBarFader));
        _promptFader = new(Theme.Card(
            Theme.Heading("UI/OBB_PromptTitle").Centered(),
            Theme.Body("UI/OBB_PromptMessage").Centered(),
            Theme.ButtonRow(
                QuitButton = Theme.Secondary("MainMenu/Quit", quitter.Quit),
                DownloadButton = Theme.Primary("UI/OBB_Download", targetDownloader.StartOBBFetch)))
            .Spaced(Space.Large).Padded(Space.Huge));

        this.Fill().Holding(_screen = new Box(Palette.Dusk).Fill().Holding(
            _backgroundParticles.Fill(),
            Theme.Title().Saying(App.ProductName).Colored(Palette.Sun).At(Anchor.Center, y: 220f),
            _loadUIFader.Wide(CardWidth).At(Anchor.Center, y: -40f),
            _promptFader.Wide(CardWidth).At(Anchor.Center, y: -60f),
            _overlayFader));
    }

    public Button DownloadButton { get; }

    public Button QuitButton { get; }

    protected override void OnCreated()
    {
        _targetDownloader.EventStateChanged += Show;
        _backgroundParticles.Play();
        // The downloader may have reached its state before this subscription, so the present one
        // is applied by hand instead of waiting for the next event.
        Show(_targetDownloader.State);
    }

    protected override void OnDestroyed() => _targetDownloader.EventStateChanged -= Show;

    protected override void OnUpdate()
    {
        if (_targetDownloader.State != EState.Loading)
            return;

        // The label gets whole percents and the bar the raw fraction: a progress of 0.456 reads
        // 46% and sets the fill to 0.456.
        _progressLabel.Text = $"{Maths.RoundToInt(_targetDownloader.LevelLoadProgress * 100f)}%";
        _progressBar.FillAmount = _targetDownloader.LevelLoadProgress;
    }

    private void Show(EState state)
    {
        // Idle switches off the child box, not this component's own object.
        _screen.Object.Active = state != EState.Idle;
        switch (state)
        {
            case EState.Idle:
                _loadUIFader.FadeOutInstantly();
                _loadBarFader.FadeOutInstantly();
                _promptFader.FadeOutInstantly();
                break;
            case EState.Prompt:
                _loadUIFader.FadeOut();
                _promptFader.FadeIn();
                break;
            case EState.Error:
                _backgroundParticles.Stop();
                _loadBarFader.FadeOut();
                Report(state);
                break;
            // The bar's fader is left alone here, so after Idle or Error it stays hidden until
            // Loading. Play undoes the Stop of an earlier error.
            case EState.Preparing or EState.Downloading:
                _backgroundParticles.Play();
                Report(state);
                break;
            case EState.Loading:
                _loadBarFader.FadeIn();
                Report(state);
                break;
            case EState.Starting:
                _overlayFader.FadeIn();
                break;
        }
    }

    /// <summary>
    /// Swaps the prompt for the state text. The term is built from the enum member's name, so
    /// EState.Error looks up UI/OBB_ErrorState, and renaming a reported member means renaming its
    /// term.
    /// </summary>
    private void Report(EState state)
    {
        _promptFader.FadeOut();
        _loadUIFader.FadeIn();
        _stateLabel.Text = Localizer.Get($"UI/OBB_{state}State");
    }
}
