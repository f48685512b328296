/*
 * Holds the ending tables to what scoring and telling a career need. Run takes the endings first,
 * then the careers, then the defaults with their level thresholds and spouse names. A broken rule
 * is reported and the run goes on, so one row can yield several problems.
 */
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
            // An ending without a skill tree needs only its LowCareerID; the rules below apply to
            // endings that name a tree.
            if (ending.CareerSkillTreeID == "")
                continue;

            Require(ending, ending is { NormalCareerID: not "", AmericanDreamCareerID: not "" },
                "three careers: a NormalCareerID and an AmericanDreamCareerID as well as the LowCareerID");

            // The career score divides by both.
            Require(ending, Tables.Skills.Rows.Any(skill => skill.SkillTreeID == ending.CareerSkillTreeID),
                $"a skill of tables/Skills.csv in the tree \"{ending.CareerSkillTreeID}\" of CareerSkillTreeID");
            // At least one positive amount must be parsed, or the score would have nothing to
            // divide by.
            Require(ending, EntryList.ParsePositive(ending.ExpectedAttributeAmount).Count > 0,
                $"ExpectedAttributeAmount to give a positive amount, not \"{ending.ExpectedAttributeAmount}\"");
        }

        foreach (var career in Tables.EndingCareers.Rows)
        {
            // A career with the ID Poet needs a text that is not blank under
            // "Endings/Career_Poet_1"; only this first text is asked for.
            RequireTexts(career, $"Endings/Career_{career.ID}_1");
            Require(career, career.EndingLocation != "", "an EndingLocation");
        }

        RequireRows(Tables.EndingDefaults, "Default");
        foreach (var row in Tables.EndingDefaults.Rows)
        {
            // The comparison is strict, so equal thresholds, such as 3 and 3, are reported too.
            Require(row, row.NormalCareerLevelThreshold < row.AmericanDreamCareerLevelThreshold,
                $"NormalCareerLevelThreshold {row.NormalCareerLevelThreshold} to be below "
                + $"AmericanDreamCareerLevelThreshold {row.AmericanDreamCareerLevelThreshold}");
            Require(row, row.FemaleGenericSpouseNameIDs is not [], "a name in FemaleGenericSpouseNameIDs, not blank");
            Require(row, row.MaleGenericSpouseNameIDs is not [], "a name in MaleGenericSpouseNameIDs, not blank");
            // The lists are joined without removing duplicates, so a name in both that lacks its
            // text is reported twice.
            var names = row.FemaleGenericSpouseNameIDs.Concat(row.MaleGenericSpouseNameIDs);
            RequireTexts(row, names.Select(name => $"GenericSpouseNames/{name}"));
        }
    }
}
