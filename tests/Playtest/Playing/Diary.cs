/*
 * Turns the game's log into the record of a playtest. Read runs whenever an entry is written and
 * sorts it by level and wording; errors and wishes wait in queues under the lock until Observe
 * drains them. Observe has to be called repeatedly during play, since it also feeds the current
 * biography and closes it when a life ends. Dispose ends the subscription that the constructor
 * makes.
 */
using System.Text.RegularExpressions;

namespace Marrowfield.Playtest.Playing;

/// <summary>Notes how each life goes, and every error that the game logs.</summary>
public sealed partial class Diary : IDisposable
{
    private readonly Lock _gate = new();
    private readonly List<string> _errors = [];
    private readonly List<string> _wishes = [];
    private Biography _biography = new();

    public Diary() => Log.Written += Read;

    public List<Life> Lives { get; } = [];
    public List<string> Problems { get; } = [];
    public HashSet<string> Achievements { get; } = [];

    /// <summary>Picks out the errors that are no problem, because a test has caused them.</summary>
    public Predicate<string> IsExpected { get; set; } = _ => false;

    public void Dispose() => Log.Written -= Read;

    public void Observe()
    {
        lock (_gate)
        {
            // Errors are judged here and not on arrival, so IsExpected counts as it is set at the
            // time of this call.
            Problems.AddRange(_errors.Where(error => !IsExpected(error)));
            _errors.Clear();
            if (Sight.Turn > 0)
                _wishes.ForEach(_biography.NoteWish);
            // Wishes logged while the turn is 0 are dropped, as they belong to no life.
            _wishes.Clear();
        }

        if (Sight.Turn > 0)
        {
            _biography.Observe();
        }
        else if (_biography.Life is { } life
            && App.Scenes.Active.Name == Sight.Get<PProjectDefaults>().NewGenerationScene)
        {
            Lives.Add(life);
            // Without a new biography the same life would be added again at the next call on this
            // scene.
            _biography = new Biography();
        }
    }

    [GeneratedRegex("Unlocking achievement \"(\\w+)\"|Setting stat \"(\\w+)\" = (\\d+)")]
    private static partial Regex AchievementLine();

    [GeneratedRegex("^\\[PExpectationManager\\.ActivateExpectation\\] Activating (\\w+):")]
    private static partial Regex WishLine();

    private void Read(LogEntry entry)
    {
        lock (_gate)
        {
            if (entry.Level == LogLevel.Error)
                _errors.Add(entry.StackTrace ?? entry.Message);
            else if (AchievementLine().Match(entry.Message) is { Success: true, Groups: var groups })
                NoteAchievement(groups[1].Value + groups[2].Value, groups[3].Value);
            else if (WishLine().Match(entry.Message) is { Success: true, Groups: var wish })
                _wishes.Add(wish[1].Value);
            else if (entry.Message.EndsWith("No expectations available to roll!", StringComparison.Ordinal))
                _wishes.Add("");
        }
    }

    /// <summary>
    /// An unlocking line has no count, so it arrives as "" and counts at once. A stat line counts
    /// from its goal upwards: with a goal of 5, a count of 4 adds nothing.
    /// </summary>
    private void NoteAchievement(string id, string count)
    {
        if (id == PAchievementIDs.YoureInTrouble)
            _biography.WishesBroken++;
        if (count == "" || int.Parse(count) >= PAchievementIDs.StatAchievementGoals[id])
            Achievements.Add(id);
    }
}
