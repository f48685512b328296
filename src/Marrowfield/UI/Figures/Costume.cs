using Marrowfield.UI.Figures.Kit;

namespace Marrowfield.UI.Figures;

/// <summary>An outfit in fixed colours, worn for a career or an activity, and the tool that goes with it.</summary>
/// <param name="Colors">A colour name for each clothing layer.</param>
/// <param name="FemaleOutfit">For the few costumes that are cut differently for a woman.</param>
public sealed record Costume(string Outfit, string[] Colors, string? Prop = null, string? FemaleOutfit = null)
{
    public Appearance PutOn(Appearance look, FigureKit kit) =>
        look.Wearing(kit.Outfits[Outfit], Colors.Select(kit.Color));
}
