/*
 * Checks the rows of the expectations table one by one and then the sheet as a whole. For each
 * row, Run tests the texts and numbers, then CheckCondition and CheckQuest test that ArgIDs and
 * ArgNums fit the row's types, and CheckShown that the wish is open only while wishes are shown.
 * CheckVariety comes last and counts what is open on each turn. Deadline and the turn window are
 * what tie the rules to time, so a change in how the game counts turns has to be followed there.
 */
using Marrowfield.Foundation.Tables;
using static Marrowfield.Foundation.Tables.ExpectationsTuple;

namespace Marrowfield.Tests.Content;

/// <summary>Every expectation is well formed and fair: nothing that the game itself does can fail it.</summary>
public sealed class ExpectationCheck : ContentCheck
{
    private const int ShortestDeadline = 2;

    // Wishes that ask for nothing first, so that the parents always have a few to choose between, and one that has
    // just been met is seldom asked for again at once.
    private const int FewestWishesInATurn = 3;

    protected override void Run()
    {
        var sheet = Tables.Expectations;
        // Every value of the two enums needs a row that uses it, so a value added to an enum
        // without a row is reported at the sheet.
        foreach (var quest in Enum.GetValues<EQuestType>())
            Require(sheet, sheet.Rows.Any(row => row.QuestType == quest), $"a use of {quest}");
        foreach (var condition in Enum.GetValues<EConditionType>())
            Require(sheet, sheet.Rows.Any(row => row.ConditionType == condition), $"a use of {condition}");

        foreach (var row in sheet.Rows)
        {
            var description = $"ExpectationDescriptions/{row.ID}";
            RequireTexts(row, $"Expectations/{row.ID}", description, description + "_long");
            Require(row, row.PenaltySatisfaction < 0, $"PenaltySatisfaction below 0, not {row.PenaltySatisfaction}");
            Require(row, row.PenaltyMentalHealth <= 0,
                $"PenaltyMentalHealth 0 or below, not {row.PenaltyMentalHealth}");
            Require(row, row.RollWeight > 0, $"RollWeight above 0, not {row.RollWeight}");
            Require(row, row.NewExpectationPopupImage != "", "a NewExpectationPopupImage, not blank");
            // The order is tested only where there are two numbers or more; with fewer there is no
            // range to roll in.
            Require(row, row.ArgNums is not [var least, var most, ..] || least <= most,
                $"ArgNums to roll from low to high, not {Cell(row.ArgNums)}");
            // The first number is the lowest roll and so gives the shortest deadline. A blank
            // ArgNums counts as a roll of 1, which makes 2 turns by the default rule but just 1
            // under EDynamicDeadline.Roll.
            Require(row, Deadline(row, row.ArgNums.FirstOrDefault(1)) >= ShortestDeadline, "a deadline of 2 or more");
            // Without a Pride row the right side is null, and a comparison with null is false, so
            // each row is then reported.
            Require(row, row.TurnUnlocked >= Tables.Attributes.Find("Pride")?.UnlockTurn, "Pride to be active by then");
            CheckCondition(row);
            CheckQuest(row);
            CheckShown(row);
        }

        CheckVariety(sheet);
    }

    // The parents wish whatever the stage's switch says, so a wish open while the wishes are hidden would be asked
    // for, and kept or broken, behind the child's back.
    private void CheckShown(ExpectationsTuple row)
    {
        var window = new TurnWindow(row.TurnUnlocked, row.TurnLocked);
        // FirstOrDefault gives 0 when no hidden turn is found, so 0 means that the row is in
        // order. IsWishingTurn takes the last matching switch in table order, which relies on the
        // stages being listed by their start.
        int hidden = Turns.FirstOrDefault(turn => window.Contains(turn) && !IsWishingTurn(turn));
        Require(row, hidden == 0, $"the wishes to be shown on turn {hidden}, when it can be wished for");
    }

    private void CheckVariety(ExpectationsSheet sheet)
    {
        foreach (var turn in Turns.Where(IsWishingTurn))
        {
            foreach (var parents in new[] { EParentType.Strict, EParentType.Lax })
            {
                // A wish for any parents counts for both kinds. Wishes with a condition are left
                // out because they may not be open to the player on that turn.
                int open = sheet.Rows.Count(row => row.ConditionType == EConditionType.None
                    && (row.ParentType == EParentType.Any || row.ParentType == parents)
                    && new TurnWindow(row.TurnUnlocked, row.TurnLocked).Contains(turn));
                Require(
                    sheet,
                    open >= FewestWishesInATurn,
                    $"{FewestWishesInATurn} wishes without a condition for {parents} parents on turn {turn}, not {open}");
            }
        }
    }

    /// <summary>Whether the latest stage that speaks of the expectations has switched them on.</summary>
    private bool IsWishingTurn(int turn) => Tables.Stages.Rows
        .Where(stage => stage.StartTurn <= turn)
        .SelectMany(stage => stage.SystemToggle)
        .Select(toggle => toggle.Split(':', 2, StringSplitOptions.TrimEntries))
        .LastOrDefault(toggle => toggle[0] == "Expectations") is [_, "enable"];

    /// <summary>
    /// The two rubberband conditions compare against a number, and the others, apart from None,
    /// look at skills. The count is tested as well because All is true of an empty list.
    /// </summary>
    private void CheckCondition(ExpectationsTuple row)
    {
        if (row.ConditionType is EConditionType.RubberbandSatisfaction or EConditionType.RubberbandMental)
            Require(row, row.ArgNums.Count > 0, $"a threshold in ArgNums for {row.ConditionType}, not blank");
        else if (row.ConditionType != EConditionType.None)
            Require(row, row.ArgIDs.Count > 0 && row.ArgIDs.All(id => Tables.Skills.Find(id) is not null),
                $"ArgIDs to name skills of tables/Skills.csv for {row.ConditionType}, not {Cell(row.ArgIDs)}");
    }

    private void CheckQuest(ExpectationsTuple row)
    {
        switch (row.QuestType)
        {
            case EQuestType.GetArgAttributeArgAmount or EQuestType.GetArgAttributeTurnBasedAmount:
                // The pattern wants exactly one id and one number, so a range such as 2 to 4 is
                // reported here, unlike in the general test of ArgNums.
                Require(row, row is { ArgIDs: [_], ArgNums: [> 0] },
                    $"one attribute in ArgIDs and one amount above 0 in ArgNums for {row.QuestType}, "
                    + $"not {Cell(row.ArgIDs)} and {Cell(row.ArgNums)}");
                RequireIds(row, Tables.Attributes, row.ArgIDs);
                break;
            case EQuestType.AvoidArgLocations or EQuestType.AvoidNotArgLocations:
                CheckPlaces(row, listsAllowed: row.QuestType == EQuestType.AvoidNotArgLocations);
                break;
            case EQuestType.ImproveMental:
                Require(row, row.ArgNums.Count == 2, $"two ArgNums for {row.QuestType}, not {Cell(row.ArgNums)}");
                break;
            case EQuestType.LearnArg1SkillAndNotArg2:
                // The second and third ids must both be children of the first. A first id that is
                // blank or unknown leaves the fork empty, so the row is reported instead of
                // throwing.
                var fork = Tables.Skills.Find(row.ArgIDs.FirstOrDefault(""))?.ChildSkills ?? [];
                Require(row, row.ArgIDs.Count == 3 && row.ArgIDs.Skip(1).All(fork.Contains),
                    $"ArgIDs to name a fork's three skills, the parent first, not {Cell(row.ArgIDs)}");
                break;
            case EQuestType.LearnRandomUnlockedArgSkill:
                RequireRandomSkill(row, EConditionType.AnyArgSkillUnlocked);
                break;
            case EQuestType.MasterRandomAcquiredArgSkill:
                RequireRandomSkill(row, EConditionType.AnyArgSkillAcquired);
                break;
            case EQuestType.PerformRandomAcquiredArgSkill:
                Require(row, row.ConditionType == EConditionType.AnyArgSkillAcquired,
                    $"the ConditionType AnyArgSkillAcquired for {row.QuestType}, not {row.ConditionType}");
                break;
            default:
                RequireIds(row, Tables.Skills, row.ArgIDs);
                break;
        }
    }

    // The child cannot help going home, nor starting each turn where the turn starts.
    private void CheckPlaces(ExpectationsTuple row, bool listsAllowed)
    {
        RequireIds(row, Tables.Locations, row.ArgIDs);
        var longest = Deadline(row, row.ArgNums.LastOrDefault(1));
        // The wish can last be made on the turn before it locks and then runs for its longest
        // deadline: locked on turn 10 with 4 turns to go, it ends on 9 + 4 = 13. A TurnLocked of 0
        // means that it does not lock, so all later starts count.
        var lastTurn = row.TurnLocked == 0 ? int.MaxValue : row.TurnLocked - 1 + longest;
        var unavoidable = Tables.LocationsPerTurn.Rows
            .Where(start => start.TurnNumber >= row.TurnUnlocked && start.TurnNumber <= lastTurn)
            .Select(start => start.LocationID)
            .Union([HomeRoom + "_Female", HomeRoom + "_Male"]);
        // The same list means opposite things for the two quests. AvoidNotArgLocations lists the
        // allowed places, so an unavoidable one must be in it; AvoidArgLocations lists the
        // forbidden ones, so it must not.
        foreach (var place in unavoidable)
            Require(row, row.ArgIDs.Contains(place) == listsAllowed, $"{place} to be allowed");
    }

    /// <summary>
    /// The random skill is drawn from those that the condition found, so quest and condition have
    /// to speak of the same state, unlocked or acquired.
    /// </summary>
    private void RequireRandomSkill(ExpectationsTuple row, EConditionType condition)
    {
        Require(row, row.ConditionType == condition,
            $"the ConditionType {condition} for {row.QuestType}, not {row.ConditionType}");
        Require(row, row.ArgNums is [] or [1], $"ArgNums blank or 1 for {row.QuestType}, not {Cell(row.ArgNums)}");
    }

    /// <summary>
    /// The arms are tried in order, so a fixed deadline wins over a dynamic one. Half a roll is
    /// rounded up by the integer division: a roll of 5 gives 6 / 2 + 1 = 4 turns, and a roll of 4
    /// gives 5 / 2 + 1 = 3. Without either setting it is the roll and one turn more.
    /// </summary>
    private static int Deadline(ExpectationsTuple row, int roll) => row switch
    {
        { FixedDeadline: > 0 } => row.FixedDeadline,
        { DynamicDeadline: EDynamicDeadline.HalfRollPlusOne } => (roll + 1) / 2 + 1,
        { DynamicDeadline: EDynamicDeadline.Roll } => roll,
        _ => roll + 1,
    };
}
