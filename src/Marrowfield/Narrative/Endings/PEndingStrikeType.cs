namespace Marrowfield.Narrative.Endings;

/// <summary>What ran out.</summary>
public enum PEndingStrikeType
{
    MentalHealth,
    Satisfaction,
}
