/*
 * Reveals a label's text by raising its MaxVisibleCharacters from update to update. Write resets
 * the state, sets the text and starts the timer; OnUpdate then calls Reveal, which shows the
 * characters that are due, picks the next interval and has Tap play the typing sound.
 * FinishWriting ends the run and calls back, whether the text came to its end, was cleared or was
 * replaced by another Write.
 */
namespace Marrowfield.Narrative.Intro.Screens;

/// <summary>Writes its label out letter by letter. A click, Enter or Space hurries it along.</summary>
public sealed class PIntroTextWriter : SceneComponent
{
    private const int SoundCueLetterInterval = 3;
    private const float SpeedingSoundStretch = 1.5f;

    private static readonly PIntroTextWriterConfig MasterWriterConfig = new() { PauseChars = ".,:?!…" };

    [Inject] private readonly QMSoundManager _soundManager = null!;

    private readonly Label _textLabel;
    private float _currentCharacterInterval;
    private float _timeUntilNextCharacter;
    private float _timeUntilSoundCue;
    private bool _speeding;

    public PIntroTextWriter(Label textLabel, PIntroTextWriterConfig? config = null)
    {
        (_textLabel, Config) = (textLabel, config ?? MasterWriterConfig);
        _currentCharacterInterval = Config.NormalCharacterInterval;
        textLabel.Object.With(this);
    }

    /// <summary>Raised once, also for a text that was cut short.</summary>
    public event Action? EventTextWritten;

    private enum Halt
    {
        None,
        Space,
        Pause,
    }

    public PIntroTextWriterConfig Config { get; }
    public bool Writing { get; private set; }

    /// <summary>The large text in the sky, narrower than the letter so that none of it shows around the letter.</summary>
    public static PIntroTextWriter Hero() =>
        new(Theme.Heading().Centered().Colored(Palette.Paper).Sized(PIntroLetterController.Width - 80f, 280f)
            .At(Anchor.Center, 0f, 320f));

    /// <summary>
    /// A text still being written is finished first, so its callback runs before the new text is
    /// set. A text without characters calls back at once, without the start delay.
    /// </summary>
    public void Write(string text, Action? written, float startDelay = 0f)
    {
        Clear();
        EventTextWritten = written;
        _textLabel.Text = text;
        _timeUntilNextCharacter = startDelay;
        Writing = true;
        if (_textLabel.Characters.Count == 0)
            FinishWriting();
    }

    public void Clear()
    {
        FinishWriting();
        _timeUntilSoundCue = 0f;
        _textLabel.MaxVisibleCharacters = 0;
    }

    public void FinishWriting()
    {
        // Taken out and cleared before the call, so that a text started by the callback does not
        // have its state wiped here.
        var written = EventTextWritten;
        (EventTextWritten, Writing, _speeding) = (null, false, false);
        written?.Invoke();
    }

    protected override void OnUpdate()
    {
        if (Writing)
            Reveal();

        bool hurried = Pointer.WasPressed || Keyboard.WasPressed(Key.Enter) || Keyboard.WasPressed(Key.Space);
        // Read after Reveal, so a press speeds up the text from the next update until it ends.
        _speeding |= Writing && hurried;
    }

    private void Reveal()
    {
        _timeUntilSoundCue -= Clock.Delta;
        if (_timeUntilNextCharacter > 0f)
        {
            _timeUntilNextCharacter -= Clock.Delta;
            return;
        }

        // A slow frame owes several characters.
        int owed = Maths.RoundToInt(-_timeUntilNextCharacter / _currentCharacterInterval) + 1;
        var halt = Halt.None;
        // With an interval of 0.02 and the timer at -0.04, 2 + 1 = 3 characters are due. A space
        // or pause character ends the run early and drops the rest.
        for (; owed > 0 && halt == Halt.None; owed--)
        {
            if (++_textLabel.MaxVisibleCharacters >= _textLabel.Characters.Count)
            {
                FinishWriting();
                return;
            }

            halt = HaltAfter(_textLabel.Characters[_textLabel.MaxVisibleCharacters - 1]);
        }

        _currentCharacterInterval = halt == Halt.Pause ? Config.PauseCharacterInterval : Config.NormalCharacterInterval;
        // Tap needs the unhurried interval, so the skip interval is set after it.
        Tap(halt);
        if (_speeding)
            _currentCharacterInterval = Config.SkipCharacterInterval;
        _timeUntilNextCharacter = _currentCharacterInterval;
    }

    private Halt HaltAfter(TextCharacter shown) =>
        _speeding || shown.IsSprite ? Halt.None
        : shown.Code <= char.MaxValue && char.IsWhiteSpace((char)shown.Code) ? Halt.Space
        : Config.IsPauseChar(shown.Code) ? Halt.Pause
        : Halt.None;

    private void Tap(Halt halt)
    {
        // A space or pause clears the wait: a pause character sounds itself, after a space the
        // next letter does.
        if (halt != Halt.None)
            _timeUntilSoundCue = 0f;
        if (halt == Halt.Space || _timeUntilSoundCue > 0f)
            return;

        _soundManager.Play(Sounds.Cue("typewriter/intro"));
        // By default 0.02 * 1 * 4 * 1 = 0.08 seconds after a plain letter, and 0.12 while hurried.
        _timeUntilSoundCue = _currentCharacterInterval * (_speeding ? SpeedingSoundStretch : 1f)
            * (SoundCueLetterInterval + 1) * Config.CharacterSoundIntervalMultiplier;
    }
}
