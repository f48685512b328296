namespace Marrowfield.Playtest.Playing;

/// <summary>The career that a life aims at, and the way to it.</summary>
public sealed class Ambition(EndingsTuple career)
{
    private readonly IReadOnlyDictionary<string, int> _talents =
        EntryList.ParsePositive(career.ExpectedAttributeAmount);

    /// <summary>The skills that open the mentor's place, if any do, and then the mentor's own.</summary>
    private List<PSkill> Steps
    {
        get
        {
            // The tree is looked up once: asked again for each skill, it made every thought cost the square.
            var steps = Tree.ToList();
            var mandatory = steps[0].Asset.Data.MandatoryLocations;
            var key = Sight.Get<PSkillManager>().Skills
                .FirstOrDefault(skill => mandatory.Contains(skill.Asset.Data.UnlockedLocation));
            for (; key != null; key = key.ParentSkill)
                steps.Insert(0, key);
            return steps;
        }
    }

    /// <summary>The skill to put Knowledge by for, once it is within reach.</summary>
    public PSkill? NextStep =>
        Steps.Find(skill => !skill.IsAcquired) is { IsHidden: false } next && !next.IsLockedByAttributeReq()
            ? next
            : null;

    private IReadOnlyList<PSkill> Tree => Sight.Get<PSkillManager>().GetAllSkillsInTree(career.CareerSkillTreeID);

    /// <summary>The careers take turns, so that a dozen seeds or a dozen generations try them all.</summary>
    public static Ambition Numbered(int number)
    {
        var careers = Sight.Get<DesignTables>().Endings.Rows.Where(row => row.CareerSkillTreeID != "").ToList();
        return new Ambition(careers[int.Abs(number % careers.Count)]);
    }

    public bool Includes(PSkill skill) => skill.GetSkillTreeID() == career.CareerSkillTreeID;

    public bool Needs(PAttribute attribute) => _talents.ContainsKey(attribute.GetId());

    public bool Needs(PPerk perk) => IsWorkplace(perk.Asset.Data.UnlockedLocationID);

    private bool IsWorkplace(string placeID) => Tree[0].Asset.Data.MandatoryLocations.Contains(placeID);
}
