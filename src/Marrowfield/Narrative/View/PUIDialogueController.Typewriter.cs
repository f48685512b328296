/*
 * Reveals a line by raising the number of visible characters as time passes. StartTyping resets
 * the counters, and Reveal then takes the elapsed seconds, sits out pauses and calls TypeOn when a
 * letter is due. TypeOn moves the index on, may start a pause, plays the voice and, past the last
 * letter, hands over to ShowNodeEnding.
 */
using Marrowfield.Narrative.Dialogue;

namespace Marrowfield.Narrative.View;

// How a line appears letter by letter, in its speaker's voice.
public sealed partial class PUIDialogueController
{
    [Inject] private readonly QMSoundManager _soundManager = null!;

    /// <summary>One more than the number of characters that show.</summary>
    private int _nextCharacterIndex;
    private float _timeToNextCharacter;
    private float _timeoutBetweenCharacters;
    private float _timeToEndPause;
    private QMSoundCue? _activeTypewriterCue;
    private int _skipSoundOnNextCharacters;

    // As shown, without markup, so that a pause falls right after its full stop.
    private IReadOnlyList<TextCharacter> Letters => Bubble.Line.Characters;

    /// <summary>Types the rest of the line in a rush.</summary>
    public void SkipCurrentDialogueNode()
    {
        State = EState.Skipping;
        _timeoutBetweenCharacters = _defaults.SkipDialogueSpeed;
        // A long wait is cut to the new pace, but a shorter one is kept.
        _timeToNextCharacter = MathF.Min(_timeToNextCharacter, _timeoutBetweenCharacters);
    }

    private void StartTyping(KXIDialogueCharacter? speaker)
    {
        _activeTypewriterCue =
            _characterDataTable.GetTypewriterCueForCharacter(speaker?.GetId()) ?? _defaults.DefaultTypewriterCue;
        // The speed is the number of seconds between letters, so a larger one types more slowly.
        // It must be above zero, as TypeOn divides by it.
        _timeToNextCharacter = _timeoutBetweenCharacters =
            _currentNode.TryLookUp(_defaults.DialogueSpeeds, out float speed) ? speed : _defaults.DefaultDialogueSpeed;
        _nextCharacterIndex = _skipSoundOnNextCharacters = Bubble.Line.MaxVisibleCharacters = 0;
        State = Letters.Count == 0 ? EState.WaitingForPrompt : EState.Typing;
    }

    private void Reveal(float seconds)
    {
        if (State == EState.Pause && (_timeToEndPause -= seconds) <= 0f)
        {
            _skipSoundOnNextCharacters = 0;
            State = EState.Typing;
        }
        else if (State is EState.Typing or EState.Skipping && (_timeToNextCharacter -= seconds) <= 0f)
        {
            TypeOn();
        }
    }

    private void TypeOn()
    {
        if (_nextCharacterIndex >= Letters.Count)
        {
            Bubble.Line.MaxVisibleCharacters = int.MaxValue;
            ShowNodeEnding();
            return;
        }

        // A long frame makes up for the letters that it missed.
        int steps = Maths.RoundToInt(-_timeToNextCharacter / _timeoutBetweenCharacters) + 1;
        // With 0.05 seconds a letter and a timer at -0.10, this takes three steps: two missed and
        // one due.
        for (; steps > 0 && State != EState.Pause && _nextCharacterIndex < Letters.Count; steps--)
        {
            // In "Hi. Yo" the pause starts at index 3, the space; the index still moves to 4, so
            // three characters show: "Hi.".
            if (State != EState.Skipping && PausesBefore(_nextCharacterIndex))
                (State, _timeToEndPause, _skipSoundOnNextCharacters) = (EState.Pause, _defaults.PauseTime, 0);
            _nextCharacterIndex++;
        }

        Bubble.Line.MaxVisibleCharacters = _nextCharacterIndex - 1;
        // Reset before the cue plays, which divides by it.
        _timeToNextCharacter = _timeoutBetweenCharacters;
        PlayDialogueTypewriterCue();
    }

    /// <summary>
    /// Unless every character pauses, "..." pauses once, after its last dot.
    /// </summary>
    private bool PausesBefore(int index) =>
        index > 0 && IsPauseCharacter(index - 1) && (_defaults.PauseOnEveryChar || !IsPauseCharacter(index));

    private bool IsPauseCharacter(int index) =>
        Letters[index].Code is var code and <= char.MaxValue && _defaults.PauseChars.Contains((char)code);

    private void PlayDialogueTypewriterCue()
    {
        if (_skipSoundOnNextCharacters > 0)
        {
            _skipSoundOnNextCharacters--;
            return;
        }

        float length = _soundManager.Play(_activeTypewriterCue)?.Source.Clip?.Length ?? 0f;
        // A clip of 0.5 seconds at 0.125 a letter, with a multiplier of 1, keeps the next four
        // calls silent.
        _skipSoundOnNextCharacters = (int)(length / _timeToNextCharacter * _defaults.TypewriterCharacterSkipMultiplier);
    }
}
