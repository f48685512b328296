/*
 * Gathers readings while a life is played and turns them into one Life when a career ID appears in
 * the ending state. Observe has to be called repeatedly: it files exam grades and gauge values
 * under the current turn, and remembers whether a warning has been shown. NoteWish and
 * WishesBroken are fed from outside and only counted. The summary is made once, so later
 * observations do not change it.
 */
using Marrowfield.Minigames.Exam;
using Marrowfield.Narrative.Endings;
using Marrowfield.Narrative.Stories;

namespace Marrowfield.Playtest.Playing;

/// <summary>Follows one life, and sums it up when its ending begins.</summary>
public sealed class Biography
{
    private readonly Dictionary<int, EPExamGrade> _gradeByTurn = [];
    /// <summary>
    /// The window goes on holding old results; without this they would be filed again under each
    /// later turn.
    /// </summary>
    private PExamResults _resultsSeen;
    private readonly Dictionary<int, int> _peaceByTurn = [];
    private readonly Dictionary<int, int> _satisfactionByTurn = [];
    /// <summary>
    /// Follows the ending state only until a career is set, so it keeps the last value from before
    /// the ending.
    /// </summary>
    private bool _wasWarned;

    private readonly HashSet<(PCharacter.AgeStage, string)> _wishesAsked = [];
    private string _lastWish = "";
    private int _wishes;
    private int _wishesRepeated;
    private int _wishesRepeatedAtOnce;
    private int _nothingToWish;

    public int WishesBroken { get; set; }

    /// <summary>
    /// A wish that the parents make, or none ("") when they found nothing to wish for. Before a stage shows their wishes
    /// there is none to find, and that is no shortage.
    /// </summary>
    public void NoteWish(string id)
    {
        if (id == "")
        {
            // An empty wish leaves _lastWish alone, so the same wish on either side of a gap still
            // counts as repeated at once.
            if (Sight.Get<PExpectationManager>().IsSystemEnabled)
                _nothingToWish++;
            return;
        }

        _wishes++;
        // Repeats are counted within an age stage, those at once across stages too. Asked A, A, B,
        // A in one stage, the parents made 4 wishes, 2 of them repeated and 1 repeated at once.
        if (!_wishesAsked.Add((Sight.Get<PStageManager>().GetCurrentAgeStage(), id)))
            _wishesRepeated++;
        if (id == _lastWish)
            _wishesRepeatedAtOnce++;
        _lastWish = id;
    }

    /// <summary>Null until the ending.</summary>
    public Life? Life { get; private set; }

    public void Observe()
    {
        // A quick click takes the results away before they have faded in, and even before the next look; but the
        // window keeps them. A sitting that was left on them comes again, and its grade replaces theirs.
        if (Sight.Find<PExamResultsPopup>() is { Results: { AttributeValueChanges: not null } results }
            && results != _resultsSeen)
            (_gradeByTurn[Sight.Turn], _resultsSeen) = (results.Grade, results);

        var attributes = Sight.Get<PAttributeManager>();
        Note(_peaceByTurn, attributes.MentalHealthAttribute);
        Note(_satisfactionByTurn, attributes.SatisfactionAttribute);

        var ending = Sight.Get<PEndingManager>().RuntimeState;
        if (ending.CareerID is { Length: > 0 } career)
            Life ??= SumUp(ending, career);
        else
            _wasWarned = ending.MentalHealthWarningShown || ending.SatisfactionWarningShown;
    }

    private static void Note(Dictionary<int, int> readings, PAttribute gauge)
    {
        // TryAdd keeps the first reading of each turn, so changes later in the turn show only in
        // the next one. An inactive gauge leaves no reading and does not drag the average down.
        if (gauge.IsActive)
            readings.TryAdd(Sight.Turn, gauge.Value);
    }

    /// <summary>
    /// Readings of 40, 55 and 60 give an average of 51, the fraction being cut off, and a lowest
    /// value of 40. Without readings both are 0.
    /// </summary>
    private static Gauge SumUp(Dictionary<int, int> readings) =>
        new((int)readings.Values.DefaultIfEmpty().Average(), readings.Values.DefaultIfEmpty().Min());

    private Life SumUp(PEndingManagerState ending, string career)
    {
        var skills = Sight.Get<PSkillManager>().Skills.ToList();
        var stories = Sight.Get<PStoryManager>();
        var friendships = stories.GetFriendEndings(includeNone: true);
        var favourite = skills.MaxBy(skill => skill.TimesPerformed)!;
        // The path is the ending row that names this career at one of its three levels; First
        // throws if no row does.
        var path = Sight.Get<DesignTables>().Endings.Rows
            .First(row => new[] { row.LowCareerID, row.NormalCareerID, row.AmericanDreamCareerID }.Contains(career));
        // A bad ending is tested first and outranks the level of the career. Grades run in the
        // order they were filed with the SAT grade last, leaving out None. The favourite's share
        // is a whole percentage, 30 of 90 performances giving 33, and Math.Max avoids a division
        // by zero when nothing was performed.
        return new Life
        {
            Career = career,
            Path = path.ID,
            Standing = ending.EndingState == PEndingManager.EEndingState.Bad ? Standing.Bad
                : career == path.AmericanDreamCareerID ? Standing.Top
                : career == path.NormalCareerID ? Standing.Normal
                : Standing.Low,
            Grades = string.Concat(
                _gradeByTurn.Values.Append(ending.SATGrade).Where(grade => grade != EPExamGrade.None)),
            Turns = Sight.Turn,
            Learned = skills.Count(skill => skill is { IsNormal: true, IsAcquired: true }),
            Mastered = skills.Count(skill => skill.IsNormal && skill.IsMastered()),
            Peace = SumUp(_peaceByTurn),
            Satisfaction = SumUp(_satisfactionByTurn),
            WishesKept = Sight.Get<PExpectationManager>().RuntimeState.ExpectationsCompleted,
            WishesBroken = WishesBroken,
            Wishes = _wishes,
            WishesRepeated = _wishesRepeated,
            WishesRepeatedAtOnce = _wishesRepeatedAtOnce,
            NothingToWish = _nothingToWish,
            Friendships = stories.RuntimeState.ChosenCharacterIDsByStage.Values
                .ToDictionary(id => id, id => friendships.GetValueOrDefault(id, "none")),
            WasWarned = _wasWarned,
            Strikes = ending.Strikes.Count,
            Favourite = favourite.GetId(),
            FavouriteShare = 100 * favourite.TimesPerformed / Math.Max(1, skills.Sum(skill => skill.TimesPerformed)),
        };
    }
}
