/*
 * Sets the waits between characters, the spacing of sounds and which characters call for a longer
 * wait.
 */
namespace Marrowfield.Narrative.Intro.Screens;

/// <summary>The pace of a <see cref="PIntroTextWriter"/>, in seconds.</summary>
public sealed record PIntroTextWriterConfig
{
    public float NormalCharacterInterval { get; init; } = 0.02f;
    public float SkipCharacterInterval { get; init; } = 0.002f;
    public float PauseCharacterInterval { get; init; } = 0.1f;
    public float CharacterSoundIntervalMultiplier { get; init; } = 1f;
    public string PauseChars { get; init; } = "";

    /// <summary>
    /// Codes above char.MaxValue do not fit a char and never pause.
    /// </summary>
    public bool IsPauseChar(int code) => code <= char.MaxValue && PauseChars.Contains((char)code);
}
