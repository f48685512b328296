/*
 * Runs the scene between two lives. OnStart writes the question, and the buttons fade in when the
 * writing is done. The player either starts at once with a surprise or opens the sex choice
 * window, whose answer is stored in PNewGenerationManager before the same start method runs.
 */
using Marrowfield.Narrative.Intro.Screens;
using Marrowfield.Services.Music;

namespace Marrowfield.Narrative.Generations;

/// <summary>Asks, under the stars, whether the next baby should be a surprise.</summary>
public sealed class PNewGenerationController : SceneComponent
{
    private const float OpeningPause = 1.5f;

    [Inject] private readonly PNewGenerationManager _newGenerationManager = null!;
    [Inject] private readonly PMusicPlayer _musicPlayer = null!;

    private readonly PIntroBackgroundController _background = new();
    private readonly PIntroTextWriter _heroWriter = PIntroTextWriter.Hero();
    private readonly PCanvasGroupFader _buttonFader;

    /// <summary>
    /// The window exists before this body runs, since its property initializer comes first, so it
    /// can be placed in the tree and subscribed to here.
    /// </summary>
    public PNewGenerationController()
    {
        _buttonFader = new PCanvasGroupFader(Theme.ButtonRow(
            ChooseButton = Theme.Secondary("Intro/NewGenerationChoose", ManipulateSexChoice),
            SurpriseButton = Theme.Primary("Intro/NewGenerationSurprise", StartNewGeneration)));
        this.Fill().Holding(
            _background,
            Theme.Icon("intro/moon_cradle", 520f).At(Anchor.Center, 0f, -90f),
            _heroWriter,
            _buttonFader.At(Anchor.Center, 0f, -440f),
            SexChoiceWindow);
        Object.With(new PChoiceKeys(ChooseButton, SurpriseButton));
        SexChoiceWindow.EventChoiceTaken += OnSexChoiceTaken;
    }

    public Button ChooseButton { get; }
    public Button SurpriseButton { get; }
    public PIntroSexChoiceWindow SexChoiceWindow { get; } = new();

    /// <summary>
    /// The question and its buttons go away before the window opens, so the surprise button is not
    /// on offer beside it.
    /// </summary>
    public void ManipulateSexChoice()
    {
        ClearQuestion();
        SexChoiceWindow.Show();
    }

    /// <summary>
    /// Reached from the surprise button and from a choice in the window, so it clears away both the
    /// question and the window, whichever is showing.
    /// </summary>
    public void StartNewGeneration()
    {
        ClearQuestion();
        SexChoiceWindow.Hide();
        _newGenerationManager.StartNewGeneration();
    }

    protected override void OnStart()
    {
        _background.ShowStars();
        _musicPlayer.PlayLooped(Sounds.Clip("music/new-generation"));
        // The fade-in is passed as the writer's callback, so the buttons wait for the whole
        // question, which itself starts after the opening pause of 1.5 seconds.
        _heroWriter.Write(Localizer.Get("Intro/NewGenerationQuestion"), _buttonFader.FadeIn, OpeningPause);
    }

    private void ClearQuestion()
    {
        _heroWriter.Clear();
        _buttonFader.FadeOut();
    }

    private void OnSexChoiceTaken(PCharacter.Sex sex)
    {
        // The sex must be stored first, because StartNewGeneration reads it while it completes the
        // new game's data.
        _newGenerationManager.ChangeChosenSex(sex);
        StartNewGeneration();
    }
}
