/*
 * Adds up, from the design tables, how much of each counted thing a life can offer, and compares
 * it with the goal of the achievement that counts it. Run does the sums over skills, turns and
 * perks, and RequireEnough reports each shortfall. The four checks at the end ask only that one
 * suitable row exists.
 */
using Marrowfield.Foundation.Tables;
using Marrowfield.Services.Achievements;

namespace Marrowfield.Tests.Content;

/// <summary>One life holds enough for each achievement that counts skills, activities, cells or purchases.</summary>
public sealed class AchievementCheck : ContentCheck
{
    private IReadOnlyList<SkillsTuple> Skills => Tables.Skills.Rows;
    private IReadOnlyList<PerksTuple> Perks => Tables.Perks.Rows;

    protected override void Run()
    {
        // A skill that is nobody's child starts a line. Summing over these alone keeps a child
        // from being counted again beside its parent.
        var children = Skills.SelectMany(skill => skill.ChildSkills).ToHashSet();
        var learnable = Skills.Where(skill => skill.Type == "normal" && !children.Contains(skill.ID)).Sum(LongestLine);
        RequireEnough(PAchievementIDs.SetForLife, learnable);
        RequireEnough(PAchievementIDs.Nerd, learnable);
        RequireEnough(PAchievementIDs.HavingFun, SlotsOnceOffered("entertainment"));
        RequireEnough(PAchievementIDs.YoungBusinessman, SlotsOnceOffered("work"));
        RequireEnough(PAchievementIDs.WhatDidYouExpect, Turns.Sum(MostBrainFarts));

        var items = Perks.Where(perk => perk.Type == PerksTuple.EType.Item);
        RequireEnough(PAchievementIDs.BlackFriday, items.Sum(TimesOnSale));
        RequireEnough(PAchievementIDs.Connoisseur, items.Where(IsTreat).Sum(TimesOnSale));
        // This takes in all perks, not just items; one without a known store is on sale 0 times
        // and adds nothing.
        RequireEnough(PAchievementIDs.Dependent, Perks.Sum(perk => perk.RequestPrideCost * TimesOnSale(perk)));

        Require(Tables.Skills, Skills.Any(skill => skill.ID.Contains("SAT")), "a skill with \"SAT\" in its id");
        Require(Tables.Skills, Skills.Any(skill => skill is { ChildSkills.Count: 2, LockAtTurn: 0 }), "a fork");
        Require(Tables.Perks, Perks.Any(perk => perk.IsRequestSpecial), "a special request");
        Require(Tables.Perks, Perks.Any(perk => perk.IsRequestTrip), "a trip");
    }

    private void RequireEnough(string achievement, int available)
    {
        // The achievement must have an entry in StatAchievementGoals. Offering exactly the goal is
        // enough.
        var goal = PAchievementIDs.StatAchievementGoals[achievement];
        if (available < goal)
            Report("tables", $"{achievement} needs {goal}, but a life offers {available}");
    }

    // Taking one branch of a fork closes the other.
    private int LongestLine(SkillsTuple skill) => LongestLine(skill, []);

    // A loop of ChildSkills, which SkillCheck reports, ends the line where it comes round.
    private int LongestLine(SkillsTuple skill, HashSet<string> above) => !above.Add(skill.ID)
        ? 0
        : 1 + Skills.Where(child => skill.ChildSkills.Contains(child.ID))
            .Select(child => LongestLine(child, [.. above])).DefaultIfEmpty().Max();

    /// <summary>
    /// Counts every slot of each turn from the earliest unlock on, as if all went to this type. If
    /// the first such skill unlocks at turn 5, turns 1 to 4 add nothing. Last relies on stages
    /// sorted by StartTurn, and throws if none has begun.
    /// </summary>
    private int SlotsOnceOffered(string type)
    {
        var offers = Skills.Where(skill => skill.Type == type && skill.UnlockTurn > 0);
        return Turns.Where(turn => offers.Any(skill => skill.UnlockTurn <= turn))
            .Sum(turn => Tables.Stages.Rows.Last(stage => stage.StartTurn <= turn).ScheduleSlotCount);
    }

    /// <summary>
    /// The smaller upper bound wins: at most 3 brain farts among at most 5 bonus cells gives 3. A
    /// spawn chance of 0 gives none.
    /// </summary>
    private int MostBrainFarts(int turn) =>
        Tables.BrainmapGeneration.Rows.Last(row => row.Turn <= turn) is { BrainFartSpawnChance: > 0 } map
            ? Math.Min(map.MaxBrainFartCountRange.Y, map.BonusCellCountRange.Y)
            : 0;

    private int TimesOnSale(PerksTuple perk)
    {
        if (Tables.Stores.Find(perk.ItemStoreID) is not { } store)
            return 0;

        // A turn counts only if it lies in both the store's window and the item's own. Twelve
        // shared turns give 12 sales, or 1 for a single-buy item.
        var turns = Turns.Where(new TurnWindow(store.UnlockTurn, store.LockTurn).Contains)
            .Count(new TurnWindow(perk.ItemUnlockTurn, perk.ItemLockTurn).Contains);
        return perk.IsItemSingleBuy ? Math.Min(turns, 1) : turns;
    }

    private static bool IsTreat(PerksTuple perk) =>
        EntryList.ParsePositive(perk.AttributeValueChange).ContainsKey("MentalHealth");
}
