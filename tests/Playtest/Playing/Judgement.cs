/*
 * Puts numbers and yes-or-no answers on what the player could do, learn or buy. Worth prices one
 * point of an attribute by how scarce it is now, and WorthDoing and WorthLearning build on such
 * weights to rank skills, while WantsToLearn and WantsToBuy decide whether to spend at all. The
 * answers shift with the live game state, the parents' wishes, the seat's style and quirk, and the
 * ambition of the current generation.
 */
namespace Marrowfield.Playtest.Playing;

/// <summary>
/// What a thoughtful player would make of things: a career in mind, a child to keep well and parents to keep happy.
/// Worth is counted in points of an ordinary attribute.
/// </summary>
public sealed class Judgement(Seat seat, int seed)
{
    private const float OutOfTheQuestion = -1000f;
    private const int Alarming = 25;
    private const int MostSkillsToPractise = 4;

    /// <summary>
    /// Keeps one ambition for a whole life. The count of ancestors is the key, so an heir gets the
    /// next number: seed 7 with 2 ancestors gives Ambition.Numbered(9).
    /// </summary>
    private readonly Dictionary<int, Ambition> _ambitionByGeneration = [];

    public Ambition Ambition
    {
        get
        {
            var generation = Sight.Get<PPlayerHistoryManager>().GetAncestorsList().Count;
            if (!_ambitionByGeneration.TryGetValue(generation, out var ambition))
                _ambitionByGeneration[generation] = ambition = Ambition.Numbered(seed + generation);
            return ambition;
        }
    }

    /// <summary>Things have got so bad that even a careless player takes notice.</summary>
    public static bool IsAlarmed => Peace < Alarming || Attributes.SatisfactionAttribute.Value < Alarming;

    /// <summary>Peace of mind, once what is on the schedule has been done.</summary>
    public static int Peace => Attributes.MentalHealthAttribute.Value - Planned.Sum(Stress);

    private static PAttributeManager Attributes => Sight.Get<PAttributeManager>();
    private static IReadOnlyList<PSkill> Planned => Sight.Get<PScheduleManager>().GetScheduledSkillActivities() ?? [];

    /// <summary>
    /// The sign is turned round: a change of -10 is a stress of 10, a restful skill has a negative
    /// stress, and one that leaves MentalHealth alone has 0.
    /// </summary>
    public static int Stress(PSkill skill) => -skill.Asset.AttributeValueChangeById.GetValueOrDefault("MentalHealth");

    /// <summary>
    /// Counts practice already planned, so that a skill is not booked beyond full mastery. At
    /// mastery 0.5 with a gain of 0.2, two bookings make 0.9 and a third is wanted; with double
    /// gain they make 1.3 and it is not.
    /// </summary>
    public static bool NeedsPractice(PSkill skill, IReadOnlyList<PSkill> planned)
    {
        var pace = Sight.Get<PMoodManager>().HasStatusEffect("DoubleMasteryGain") ? 2f : 1f;
        var toCome = planned.Count(other => other == skill) * pace * skill.Asset.Data.MasteryWinIncrease;
        return skill.IsNormal && skill.Mastery + toCome < 1f;
    }

    /// <summary>Of one point.</summary>
    public float Worth(PAttribute attribute) => (Wishes.AskFor(attribute) ? 1.5f : 0f) + attribute.GetId() switch
    {
        "MentalHealth" => Peace switch { < Alarming => 40f, < 45 => 10f, < 85 => 3f, _ => 0.5f },
        "Satisfaction" => attribute.Value switch { < Alarming => 30f, < 50 => 8f, < 80 => 3f, _ => 0.5f },
        "Money" => attribute.Value < 100 ? 0.7f : 0.2f,
        _ => Ambition.Needs(attribute) ? 1.7f : 1f,
    };

    public float WorthDoing(PSkill skill)
    {
        // A neglectful player goes by stress alone, ahead of wishes and ambition.
        if (seat.IsNeglectful)
            return seat.Quirk == Quirk.Overwork ? Stress(skill) : -Stress(skill);
        if (Wishes.ForbidDoing(skill))
            return OutOfTheQuestion;

        var planned = Planned;
        // Losses weigh as much as gains: at a Peace of 30, with no wish for MentalHealth, a change
        // of -5 costs 50.
        return skill.Asset.AttributeValueChangeById.Sum(gain => Worth(Attributes.GetAttribute(gain.Key)!) * gain.Value)
            + (NeedsPractice(skill, planned) ? WorthMastering(skill) : 0f)
            + (Wishes.AskToDo(skill, planned) ? 120f : 0f)
            + (IsHobby(skill) ? 90f : 0f);
    }

    /// <summary>
    /// The bonuses come to 840 at most, so a forbidden skill stays below zero even with all of
    /// them.
    /// </summary>
    public float WorthLearning(PSkill skill) =>
        (Wishes.ForbidLearning(skill) ? OutOfTheQuestion : 0f)
        + (Wishes.AskToLearn(skill) ? 300f : 0f)
        + (skill == Ambition.NextStep ? 400f : 0f)
        + (skill.Asset.Data.UnlockExamMoveIncrease > 0 ? 100f : 0f)
        + (skill.TargetAttribute is { } talent && Ambition.Needs(talent) ? 40f : 0f)
        - (IsDistraction(skill) ? 200f : 0f)
        - skill.CalculateLearnCost();

    /// <summary>Only what there is time to practise, and never with the Knowledge put by for the ambition.</summary>
    public bool WantsToLearn(PSkill skill)
    {
        if (Wishes.ForbidLearning(skill))
            return false;

        var step = Ambition.NextStep;
        // While the next step is itself part of the ambition, a distraction is not learned even to
        // please the parents.
        var crowdsOutTheMentor = IsDistraction(skill) && step != null && Ambition.Includes(step);
        if (skill == step || (Wishes.AskToLearn(skill) && !crowdsOutTheMentor))
            return true;

        // With 500 Knowledge and a next step costing 300, a skill for 250 has to wait. A
        // distraction also needs an empty backlog, and a skill without a parent passes the last
        // test.
        var spare = Attributes.KnowledgeAttribute.Value - (step?.CalculateLearnCost() ?? 0);
        var backlog = Sight.Get<PSkillManager>().GetTopSchedulableSkills().Count(known => NeedsPractice(known, []));
        return spare >= skill.CalculateLearnCost() && backlog < (IsDistraction(skill) ? 1 : MostSkillsToPractise)
            && skill.ParentSkill?.IsMastered() != false;
    }

    /// <summary>What lasts, and treats when they are needed. Clothes and haircuts only with money to spare.</summary>
    public bool WantsToBuy(PPerk perk, PStore store)
    {
        // Rich means holding over four times the price, so a perk for 100 takes more than 400.
        var isRich = perk.Currency.Value > 4 * perk.Price;
        if (seat.Quirk == Quirk.Shopping || Ambition.Needs(perk))
            return true;
        if (seat.Style.IsThorough && Wishes.AskToSave(perk.Currency))
            return false;
        if (store.Asset.Data.IsAppearanceStore)
            return isRich;

        var isTreat = EntryList.ParsePositive(perk.Asset.Data.AttributeValueChange).ContainsKey("MentalHealth");
        // A thorough player buys a repeatable treat below a Peace of 45, or 80 when rich, and
        // other repeatable things only when rich.
        return perk.Asset.Data.IsItemSingleBuy || !seat.Style.IsThorough
            || (isTreat ? Peace < (isRich ? 80 : 45) : isRich);
    }

    /// <summary>
    /// Favours finishing what is begun: mastery 0.5 gives 60, and a skill of the ambition that also
    /// raises the exam score comes to 145.
    /// </summary>
    private float WorthMastering(PSkill skill) =>
        50f + 20f * skill.Mastery + (Ambition.Includes(skill) ? 60f : 0f)
        + (skill.Asset.Data.MasteryExamScoreIncrease > 0 ? 25f : 0f);

    private bool IsDistraction(PSkill skill) => skill.Asset.Data.IsSpecial && !Ambition.Includes(skill);

    private bool IsHobby(PSkill skill) => (seat.Quirk, skill.GetSkillType())
        is (Quirk.Pastimes, PSkillType.Entertainment) or (Quirk.Shopping, PSkillType.Work);
}
