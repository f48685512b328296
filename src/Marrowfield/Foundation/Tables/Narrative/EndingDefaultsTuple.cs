/*
 * Gathers the numbers that weigh skills, attributes and exam grades into a career score, along
 * with the strike limit and the spouse names, in one immutable row.
 */
using Marrowfield.Framework.Tables;

namespace Marrowfield.Foundation.Tables;

/// <summary>How careers are scored, how many strikes end a life, and what a spouse may be called.</summary>
public sealed record EndingDefaultsTuple : ITableRow
{
    public string ID { get; init; } = "";
    public float LearnedSkillCareerScoreModifier { get; init; }
    public float MasteredSkillCareerScoreModifier { get; init; }
    public float AttributeAmountCareerScoreModifier { get; init; }
    public float GradeACareerScoreDelta { get; init; }
    public float GradeBCareerScoreDelta { get; init; }
    public float GradeCCareerScoreDelta { get; init; }
    public float GradeDCareerScoreDelta { get; init; }
    public float GradeFCareerScoreDelta { get; init; }
    /// <summary>
    /// With thresholds of 10 and 20, a score of 9.5 gives the low career, 10 the normal one and 20
    /// the top one. This value must stay below the next, or no score reaches the normal career.
    /// </summary>
    public float NormalCareerLevelThreshold { get; init; }
    public float AmericanDreamCareerLevelThreshold { get; init; }
    public int StrikesRequiredForLoss { get; init; }
    public IReadOnlyList<string> FemaleGenericSpouseNameIDs { get; init; } = [];
    public IReadOnlyList<string> MaleGenericSpouseNameIDs { get; init; } = [];
}

public sealed class EndingDefaultsSheet : Sheet<EndingDefaultsTuple>;
