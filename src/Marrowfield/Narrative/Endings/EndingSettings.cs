namespace Marrowfield.Narrative.Endings;

/// <summary>Which rows of the endings table the strikes lead to, and the music that endings are told to.</summary>
public sealed record EndingSettings(
    IReadOnlyList<string> BadMentalHealthEndings,
    IReadOnlyDictionary<PCharacter.Sex, string> BadSatisfactionEndings,
    string BadEndingMusic,
    string GoodEndingMusic)
{
    public static EndingSettings Load() => ContentFiles.LoadJson<EndingSettings>("settings/endings.json");
}
