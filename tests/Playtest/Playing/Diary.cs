using System.Text.RegularExpressions;
using Marrowfield.Minigames.Exam;
using Marrowfield.Narrative.Endings;

namespace Marrowfield.Playtest.Playing;

/// <summary>Notes how each life goes, and every error that the game logs.</summary>
public sealed partial class Diary : IDisposable
{
    private readonly Dictionary<int, EPExamGrade> _gradeByTurn = [];
    private readonly Lock _gate = new();
    private readonly List<string> _errors = [];
    private Life? _ending;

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
            Problems.AddRange(_errors.Where(error => !IsExpected(error)));
            _errors.Clear();
        }

        if (Sight.Turn > 0)
        {
            ObserveGame();
        }
        else if (_ending != null && App.Scenes.Active.Name == Sight.Get<PProjectDefaults>().NewGenerationScene)
        {
            Lives.Add(_ending);
            _gradeByTurn.Clear();
            _ending = null;
        }
    }

    [GeneratedRegex("Unlocking achievement \"(\\w+)\"|Setting stat \"(\\w+)\" = (\\d+)")]
    private static partial Regex AchievementLine();

    private void ObserveGame()
    {
        if (Sight.Find<PExamResultsPopup>() is { } popup && popup.IsVisible())
            _gradeByTurn[Sight.Turn] = popup.Results.Grade;

        var endings = Sight.Get<PEndingManager>();
        if (!endings.EndingActive)
            return;

        var skills = Sight.Get<PSkillManager>().AcquiredSkills.Where(skill => skill.IsNormal).ToList();
        _ending = new Life(
            Sight.Turn,
            skills.Count,
            skills.Count(skill => skill.IsMastered()),
            string.Concat([.. _gradeByTurn.Values, endings.RuntimeState.SATGrade is not EPExamGrade.None and var final ? $"{final}" : ""]),
            endings.StrikeAmount,
            endings.RuntimeState.EndingState == PEndingManager.EEndingState.Bad,
            endings.RuntimeState.CareerID ?? "");
    }

    private void Read(LogEntry entry)
    {
        lock (_gate)
        {
            if (entry.Level == LogLevel.Error)
                _errors.Add(entry.StackTrace ?? entry.Message);
            else if (AchievementLine().Match(entry.Message) is { Success: true, Groups: var groups })
                NoteAchievement(groups[1].Value + groups[2].Value, groups[3].Value);
        }
    }

    private void NoteAchievement(string id, string count)
    {
        if (count == "" || int.Parse(count) >= PAchievementIDs.StatAchievementGoals[id])
            Achievements.Add(id);
    }
}
