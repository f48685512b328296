/*
 * Turns the outcomes of each style into one column of a Markdown table. Print walks Rows, whose
 * functions each reduce a style's lives to one cell, then adds the achievements, which belong to
 * the outcome and not to the life. Each style needs at least one outcome, because Averages throws
 * on an empty list.
 */
using Marrowfield.Playtest.Playing;

namespace Marrowfield.Playtest.Balance;

/// <summary>A Markdown table with a column for each style, and the achievements that nobody earned.</summary>
public static class BalanceTable
{
    /// <summary>
    /// The order here is the order of the printed rows. Cells are objects because some measures
    /// give a plain count and others a text of several numbers.
    /// </summary>
    private static readonly OrderedDictionary<string, Func<List<Life>, object>> Rows = new()
    {
        ["lives"] = lives => lives.Count,
        ["top / normal / low / bad ending"] = lives =>
            Slashed(Enum.GetValues<Standing>().Select(level => lives.Count(life => life.Standing == level))),
        ["career paths"] = lives => lives.Where(life => !life.EndedBadly).DistinctBy(life => life.Path).Count(),
        ["paths with a top career"] = lives =>
            lives.Where(life => life.Standing == Standing.Top).DistinctBy(life => life.Path).Count(),
        ["grades A / B / C / D / F"] = lives =>
            Slashed("ABCDF".Select(grade => lives.Sum(life => life.Grades.Count(given => given == grade)))),
        ["turns"] = lives => Averages(lives, life => life.Turns),
        ["skills learned / mastered"] = lives => Averages(lives, life => life.Learned, life => life.Mastered),
        ["peace of mind, average / lowest"] = lives =>
            Averages(lives, life => life.Peace.Average, life => life.Peace.Lowest),
        ["satisfaction, average / lowest"] = lives =>
            Averages(lives, life => life.Satisfaction.Average, life => life.Satisfaction.Lowest),
        ["wishes kept / broken"] = lives => Averages(lives, life => life.WishesKept, life => life.WishesBroken),
        ["wishes made / again: in a stage, at once / none"] = lives => Averages(
            lives,
            life => life.Wishes,
            life => life.WishesRepeated,
            life => life.WishesRepeatedAtOnce,
            life => life.NothingToWish),
        ["friends kept / drifted / lost"] = lives => Slashed(
            [Friends(lives, "good", "romance"), Friends(lives, "unfinished", "none"), Friends(lives, "bad")]),
        ["lives with a warning / a strike"] = lives =>
            Slashed([lives.Count(life => life.WasWarned), lives.Count(life => life.Strikes > 0)]),
        ["the favourite activity's share"] = lives => $"{Averages(lives, life => life.FavouriteShare)}%",
        ["different favourites"] = lives => lives.DistinctBy(life => life.Favourite).Count(),
    };

    public static void Print(Dictionary<string, List<Outcome>> outcomesByStyle)
    {
        var columns = outcomesByStyle.Values;
        PrintRow("", outcomesByStyle.Keys);
        // Markdown needs this row of dashes to take the row above as the header.
        PrintRow("---", columns.Select(_ => "---"));
        foreach (var (name, measure) in Rows)
            PrintRow(name, columns.Select(outcomes => measure(outcomes.ConvertAll(outcome => outcome.Life))));
        PrintRow("achievements, over all lives", columns.Select(outcomes => (object)Earned(outcomes).Count()));

        // Missing means earned in no style at all: with 40 achievements and 3 missing, the line
        // below reads 37 of 40.
        var missing = PAchievementIDs.All.Except(columns.SelectMany(Earned)).ToList();
        var total = PAchievementIDs.All.Count;
        Console.WriteLine($"\n{total - missing.Count} of {total} achievements earned");
        missing.ForEach(id => Console.WriteLine($"not earned: {id}"));
    }

    /// <summary>
    /// Distinct within one style, so an achievement earned in ten of its lives counts once in that
    /// column.
    /// </summary>
    private static IEnumerable<string> Earned(List<Outcome> outcomes) =>
        outcomes.SelectMany(outcome => outcome.Achievements).Distinct();

    /// <summary>
    /// Counts friendships over all the lives, not lives. Endings are matched by how they begin, and
    /// one that fits several of the given beginnings still counts once.
    /// </summary>
    private static int Friends(List<Life> lives, params string[] endings) =>
        lives.Sum(life => life.Friendships.Values.Count(ending => endings.Any(ending.StartsWith)));

    /// <summary>
    /// One average for each measure, rounded to a whole number. Math.Round takes halves to the even
    /// neighbour, so 2.5 prints as 2 and 3.5 as 4.
    /// </summary>
    private static string Averages(List<Life> lives, params Func<Life, int>[] measures) =>
        Slashed(measures.Select(measure => (int)Math.Round(lives.Average(measure))));

    private static string Slashed(IEnumerable<int> numbers) => string.Join(" / ", numbers);

    /// <summary>
    /// The widths pad on the right but never cut: a name over 32 characters or a cell over 22
    /// pushes its row out of line, and the Markdown stays valid.
    /// </summary>
    private static void PrintRow(string name, IEnumerable<object> cells) =>
        Console.WriteLine($"| {name,-32} |{string.Concat(cells.Select(cell => $" {cell,-22} |"))}");
}
