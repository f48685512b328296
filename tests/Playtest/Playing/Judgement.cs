using static Marrowfield.Foundation.Tables.ExpectationsTuple;

namespace Marrowfield.Playtest.Playing;

/// <summary>What a thoughtful player would make of things: a career in mind, and the parents to keep happy.</summary>
public sealed class Judgement(Seat seat)
{
    private const int WornOut = 40;

    private readonly Dictionary<int, EndingsTuple> _ambitionByGeneration = [];

    /// <summary>The career that this life aims at.</summary>
    public EndingsTuple Ambition
    {
        get
        {
            var generation = Sight.Get<PPlayerHistoryManager>().GetAncestorsList().Count;
            var careers = Sight.Get<DesignTables>().Endings.Rows.Where(row => row.CareerSkillTreeID != "");
            if (!_ambitionByGeneration.TryGetValue(generation, out var ambition))
                _ambitionByGeneration[generation] = ambition = seat.Any(careers)!;
            return ambition;
        }
    }

    private static IReadOnlyList<PExpectation> Expectations => Sight.Get<PExpectationManager>().ActiveExpectations;
    private static PAttributeManager Attributes => Sight.Get<PAttributeManager>();

    public static bool IsForbidden(PSkill skill) => Expectations.Any(wish => wish.Asset.Data.QuestType switch
    {
        EQuestType.AvoidArgSkills => wish.Asset.Data.ArgIDs.Contains(skill.GetId()),
        EQuestType.LearnArg1SkillAndNotArg2 => !skill.IsAcquired && wish.Asset.Data.ArgIDs.Skip(1).Contains(skill.GetId()),
        _ => false,
    });

    public static bool IsForbidden(PLocation place) => Expectations.Any(wish => wish.Asset.Data.QuestType switch
    {
        EQuestType.AvoidArgLocations => wish.Asset.Data.ArgIDs.Contains(place.GetId()),
        EQuestType.AvoidNotArgLocations =>
            !place.Asset.IsHomeLocation && !wish.Asset.Data.ArgIDs.Contains(place.GetId()),
        _ => false,
    });

    public static int Stress(PSkill skill) => -skill.GetBaseAttributeIncrease("MentalHealth");

    /// <summary>Counting what is already on the schedule.</summary>
    public static bool NeedsRest() =>
        Attributes.MentalHealthAttribute is { IsActive: true } peace
        && peace.Value - (Sight.Get<PScheduleManager>().GetScheduledSkillActivities() ?? []).Sum(Stress) < WornOut;

    /// <summary>1 for an ordinary attribute.</summary>
    public float Worth(PAttribute attribute) =>
        1f + (Ambition.ExpectedAttributeAmount.Any(entry => entry.StartsWith(attribute.GetId())) ? 0.6f : 0f)
        + (Expectations.Any(wish => Concerns(wish, attribute.GetId())) ? 1f : 0f);

    public bool IsAmbition(PSkill skill) => skill.GetSkillTreeID() == Ambition.CareerSkillTreeID;

    public float WorthLearning(PSkill skill) =>
        (IsForbidden(skill) ? -1000f : 0f) + (IsWished(skill) ? 300f : 0f) + (IsAmbition(skill) ? 400f : 0f)
        + (skill.GetSkillTreeID() == "Exams" ? 100f : 0f) + (skill.Asset.Data.UnlockedLocation != "" ? 80f : 0f)
        - skill.CalculateLearnCost();

    /// <param name="planned">How often it is on the schedule already.</param>
    public float WorthDoing(PSkill skill, int planned = 0)
    {
        var gains = Attributes.Attributes.Sum(attribute => Worth(attribute) * skill.GetBaseAttributeIncrease(attribute.GetId()));
        var unmastered = skill.Mastery + planned * skill.Asset.Data.MasteryWinIncrease < 1f;
        return gains
            + (unmastered && skill.IsNormal ? 60f + 30f * skill.Mastery + (IsAmbition(skill) ? 80f : 0f) : 0f)
            + (IsForbidden(skill) ? -1000f : IsWished(skill) && planned < 4 ? 150f : 0f)
            - (NeedsRest() ? 60f * Stress(skill) : 0f);
    }

    private static bool IsWished(PSkill skill) => Expectations.Any(wish => Concerns(wish, skill.GetId()));

    private static bool Concerns(PExpectation wish, string id) =>
        string.IsNullOrEmpty(wish.TargetID) ? wish.Asset.Data.ArgIDs.Contains(id) : wish.TargetID == id;
}
