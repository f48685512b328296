using static Marrowfield.Game.Characters.PCharacter;

namespace Marrowfield.UI.Figures;

/// <summary>How a friend or mentor is drawn, by the names that things have in the kit.</summary>
public sealed record CastMember
{
    /// <summary>
    /// What a friend changes on reaching an age. Colours and a prop that are not given are kept from before, and a
    /// grown-up gives their own, so as not to go on carrying the toy they had at school.
    /// </summary>
    public sealed record Makeover(
        AgeStage From, string Outfit, string? Hair = null, string? Hat = null, string[]? Colors = null,
        string? Prop = null);

    public required Sex Sex { get; init; }
    public required FaceType Face { get; init; }
    public required SkinColor Skin { get; init; }
    public required EyeColor Eyes { get; init; }

    /// <summary>A natural hair colour, or any named colour.</summary>
    public required string HairColor { get; init; }

    public string? Hair { get; init; }
    public required string Outfit { get; init; }
    public required string[] Colors { get; init; }
    public string? Prop { get; init; }

    /// <summary>How they usually stand.</summary>
    public string Stance { get; init; } = "stand";

    /// <summary>A mentor's own. Friends have none, and grow with the child.</summary>
    public string? Build { get; init; }

    public string? Hat { get; init; }
    public string[] Extras { get; init; } = [];
    public string? Glasses { get; init; }
    /// <summary>The changes by age, earliest first; the latest that has been reached holds.</summary>
    public Makeover[] Later { get; init; } = [];

    /// <summary>A makeover also leaves the masks and hats of childhood behind.</summary>
    public CastMember At(AgeStage age) => Later.LastOrDefault(later => age >= later.From) is { } later
        ? this with
        {
            Outfit = later.Outfit,
            Hair = later.Hair ?? Hair,
            Hat = later.Hat,
            Extras = [],
            Colors = later.Colors ?? Colors,
            Prop = later.Prop ?? Prop,
        }
        : this;
}
