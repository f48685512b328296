using Marrowfield.UI.Figures;

namespace Marrowfield.Narrative.Endings;

/// <summary>What the grown child does all day, where, and in what clothes.</summary>
public sealed class PEndingCareerAsset : KXAsset<EndingCareersTuple>
{
    public bool IsBadEnding { get; internal set; }

    public Costume? GetCareerClothing(PCharacter.Sex sex) => FigureLibrary.Shared.GetCareerClothing(Data.ID, sex);
}
