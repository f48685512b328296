namespace Marrowfield.Engine.Audio.Scores;

/// <summary>Note names and their numbers in semitones, where middle C ("c4") is 60.</summary>
internal static class Pitch
{
    private const string Letters = "c d ef g a b";

    public static float ToFrequency(float pitch) => 440 * MathF.Pow(2, (pitch - 69) / 12);

    public static int Parse(string name, ScoreLine source) =>
        TryReadClass(name, out int pitchClass, out string rest) && rest is [>= '0' and <= '9' and var octave]
            ? pitchClass + 12 * (octave - '0' + 1)
            : throw source.Mistake($"'{name}' is not a note");

    /// <summary>Reads a letter with its sharp or flat from the start of the text.</summary>
    public static bool TryReadClass(string text, out int pitchClass, out string rest)
    {
        pitchClass = text.Length > 0 ? Letters.IndexOf(char.ToLowerInvariant(text[0])) : -1;
        rest = "";
        if (pitchClass < 0)
            return false;

        int accidental = text is [_, '#', ..] ? 1 : text is [_, 'b', ..] ? -1 : 0;
        pitchClass += accidental;
        rest = text[(accidental == 0 ? 1 : 2)..];
        return true;
    }

    /// <summary>The lowest pitch of that class which is not below the floor.</summary>
    public static int AtOrAbove(int floor, int pitchClass) => floor + ((pitchClass - floor) % 12 + 12) % 12;
}
