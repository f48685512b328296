using Marrowfield.Foundation.Tables;

namespace Marrowfield.Tests.Content;

/// <summary>Every career path can be scored, and every career can be told.</summary>
public sealed class CareerCheck : ContentCheck
{
    protected override void Run()
    {
        foreach (var ending in Tables.Endings.Rows)
        {
            Require(ending, ending.LowCareerID != "", "a LowCareerID");
            if (ending.CareerSkillTreeID == "")
                continue;

            Require(ending, ending is { NormalCareerID: not "", AmericanDreamCareerID: not "" }, "three careers");

            // The career score divides by both.
            Require(ending, Tables.Skills.Rows.Any(skill => skill.SkillTreeID == ending.CareerSkillTreeID));
            Require(ending, EntryList.ParsePositive(ending.ExpectedAttributeAmount).Count > 0);
        }

        foreach (var career in Tables.EndingCareers.Rows)
        {
            RequireTexts(career, $"Endings/Career_{career.ID}_1");
            Require(career, career.EndingLocation != "", "an EndingLocation");
        }

        RequireRows(Tables.EndingDefaults, "Default");
        foreach (var row in Tables.EndingDefaults.Rows)
        {
            Require(row, row.NormalCareerLevelThreshold < row.AmericanDreamCareerLevelThreshold);
            Require(row, row is { FemaleGenericSpouseNameIDs: not [], MaleGenericSpouseNameIDs: not [] });
            var names = row.FemaleGenericSpouseNameIDs.Concat(row.MaleGenericSpouseNameIDs);
            RequireTexts(row, names.Select(name => $"GenericSpouseNames/{name}"));
        }
    }
}
