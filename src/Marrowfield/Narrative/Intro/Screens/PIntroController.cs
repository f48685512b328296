/*
 * Drives the introduction from step to step. ShowStep is the centre: it makes a step current, adds
 * to the parent tally, sets the background and then either opens a choice window or writes the
 * step's text in the letter or the sky. Buttons, keys and the windows' events lead back to it with
 * the next step's ID. Answers are stored in PIntroManager, and Continue ends the introduction at a
 * step that has no successor.
 */
using Marrowfield.Services.Music;

namespace Marrowfield.Narrative.Intro.Screens;

/// <summary>Takes the player through the introduction, a step at a time.</summary>
public sealed class PIntroController : SceneComponent
{
    private const float OpeningPause = 1.5f;
    private const float WritingDelay = 0.2f;
    private const float ButtonDelay = 0.25f;

    [Inject] private readonly PIntroManager _introManager = null!;
    [Inject] private readonly PMusicPlayer _musicPlayer = null!;

    private readonly PIntroBackgroundController _background = new();
    private readonly PIntroLetterController _letter = new();
    private readonly PCanvasGroupFader _buttonFader;
    private readonly Row _choiceButtons;
    /// <summary>
    /// The pending fade-in of the buttons, kept so that the next step can cancel it.
    /// </summary>
    private int _buttonDelayID = Tween.None;

    public PIntroController()
    {
        _choiceButtons = Theme.ButtonRow(
            ChoiceAButton = Theme.Secondary(null, SelectChoiceA),
            ChoiceBButton = Theme.Secondary(null, SelectChoiceB));
        // The continue button and the pair of choices share one fader; Write decides which of them
        // is active.
        _buttonFader = new PCanvasGroupFader(
            Theme.ButtonRow(ContinueButton = Theme.Primary("UI/Continue", Continue), _choiceButtons));
        this.Fill().Holding(
            _background,
            HeroTextWriter,
            _letter,
            _buttonFader.At(Anchor.Center, 0f, -440f),
            ParentChoiceWindow,
            SexChoiceWindow);
        Object.With(new PChoiceKeys(ChoiceAButton, ChoiceBButton));
        ParentChoiceWindow.EventChoiceConfirmed += OnParentsChosen;
        SexChoiceWindow.EventChoiceTaken += OnSexChosen;
    }

    public PIntroStepAsset? CurrentStep { get; private set; }
    public PIntroTextWriter HeroTextWriter { get; } = PIntroTextWriter.Hero();
    public Button ContinueButton { get; }
    public PZoomyButton ChoiceAButton { get; }
    public PZoomyButton ChoiceBButton { get; }
    public PIntroParentChoiceWindow ParentChoiceWindow { get; } = new();
    public PIntroSexChoiceWindow SexChoiceWindow { get; } = new();

    /// <summary>
    /// Needs a current step, which exists only after the opening pause.
    /// </summary>
    public void Continue()
    {
        if (!CurrentStep!.EndsIntro)
        {
            ShowStep(CurrentStep.NextStepID);
            return;
        }

        // Hides the buttons at once, so that neither a click nor a key can end the introduction a
        // second time.
        _buttonFader.FadeOutInstantly();
        _introManager.EndIntro();
    }

    public void SelectChoiceA() => ShowStep(CurrentStep!.ChoiceANextStepID);

    public void SelectChoiceB() => ShowStep(CurrentStep!.ChoiceBNextStepID);

    protected override void OnStart()
    {
        _musicPlayer.PlayLooped(Sounds.Clip("music/intro"));
        Tween.Delay(this, OpeningPause, () => ShowStep(_introManager.FirstIntroStep.Data.ID));
    }

    // Space and Enter read on, as in a conversation, once the letter offers nothing but to go on.
    protected override void OnUpdate()
    {
        // Requiring a fully visible fader keeps a key press from skipping a step while its text is
        // still being written or the buttons are still fading in.
        if (Keyboard.Focus is null && (Keyboard.WasPressed(Key.Space) || Keyboard.WasPressed(Key.Enter))
            && ContinueButton.Object.IsActiveInHierarchy && _buttonFader.CurrentState == PCanvasGroupFader.State.Visible)
            ContinueButton.OnClick();
    }

    private void ShowStep(string id)
    {
        // The previous step is kept, because Write needs to know whether the text moves between
        // sky and letter. The ID must belong to a known step: GetStep returns null otherwise, and
        // the next lines would throw.
        var (previous, step) = (CurrentStep, _introManager.GetStep(id)!);
        CurrentStep = step;
        // Counts on every visit, so a step shown twice weighs twice.
        _introManager.IncreaseParentTypeLikelihood(step.ParentType);
        // The two tests are independent. A step in both lists ends with the stars, as they come
        // last.
        if (step.ShowsPlanet)
            _background.ShowPlanet();
        if (step.ShowsStars)
            _background.ShowStars();

        // The words in the sky stay while the letter slides over them, until a window takes their place or the
        // sky has new words to write.
        Tween.Cancel(ref _buttonDelayID);
        // The old step's buttons must not stay clickable while the new text is written. With the
        // delayed fade-in cancelled as well, they cannot reappear over a choice window.
        _buttonFader.FadeOutInstantly();
        if (step.ShowParentsChoiceDialog || step.ShowSexChoiceDialog)
        {
            // The windows replace both texts and bring their own buttons, so Write is skipped. If
            // a step asks for both dialogs, the one for the parents is shown.
            HeroTextWriter.Clear();
            _letter.Fader.FadeOut();
            (step.ShowParentsChoiceDialog ? (PUIWindow)ParentChoiceWindow : SexChoiceWindow).Show();
        }
        else
        {
            // The first step has no predecessor, so it never counts as a move.
            Write(step, letterMoves: previous != null && previous.DisplaysInLetter != step.DisplaysInLetter);
        }
    }

    private void Write(PIntroStepAsset step, bool letterMoves)
    {
        ContinueButton.Object.Active = !step.IsChoice;
        _choiceButtons.Object.Active = step.IsChoice;
        if (step.IsChoice)
        {
            ChoiceAButton.TargetText!.Text = step.ChoiceAPrompt;
            ChoiceBButton.TargetText!.Text = step.ChoiceBPrompt;
        }

        _letter.SetState(step.LetterVisibilityState, animate: true);
        // A window step before this one has faded the letter out, so it is brought back here. A
        // letter that is already visible or fading in is left alone.
        if (_letter.Fader.CurrentState is PCanvasGroupFader.State.Hidden or PCanvasGroupFader.State.FadingOut)
            _letter.Fader.FadeIn();
        var writer = step.DisplaysInLetter ? _letter.Writer : HeroTextWriter;
        // Writing waits for the letter to finish sliding when the text changes place: 0.2 seconds
        // plus the slide's duration, otherwise 0.2 alone.
        var delay = WritingDelay + (letterMoves ? _letter.LetterTweenDuration : 0f);
        writer.Write(step.DisplayText, OfferButtons, delay);
    }

    /// <summary>
    /// Runs when the writer has finished; the short pause keeps the buttons from appearing together
    /// with the last words.
    /// </summary>
    private void OfferButtons() => _buttonDelayID = Tween.Delay(this, ButtonDelay, _buttonFader.FadeIn);

    private void OnParentsChosen(PCharacter first, PCharacter second)
    {
        // The parents must be stored before Continue, which may end the introduction and build the
        // new game from them.
        _introManager.SetChosenParents(first, second);
        Continue();
    }

    private void OnSexChosen(PCharacter.Sex sex)
    {
        _introManager.SelectChosenSex(sex);
        // This window reuses the step's two choice targets: Male follows choice A, otherwise
        // choice B is taken. A step with this dialog therefore needs both IDs filled in.
        if (sex == PCharacter.Sex.Male)
            SelectChoiceA();
        else
            SelectChoiceB();
    }
}
