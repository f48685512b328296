/*
 * Turns a running score into a grade, and into bonus steps once it passes the A threshold. Grades
 * are worked out from the score on request; the state keeps the score, the grade last announced
 * and the step count. AddScore drives the events: score listeners hear first, then grade
 * listeners, twice if one gain changes both the grade and the step count.
 */
namespace Marrowfield.Minigames.Exam;

/// <summary>Keeps the score, and works out the grade and the bonus that it earns.</summary>
public sealed class PExamScoreManager : KXManagerWithState<PExamScoreManagerState>
{
    /// <summary>
    /// GetCurrentGrade takes the first grade whose threshold is reached, so a worse grade placed
    /// earlier would hide a better one.
    /// </summary>
    private static readonly EPExamGrade[] PassesBestFirst =
        [EPExamGrade.A, EPExamGrade.B, EPExamGrade.C, EPExamGrade.D];

    [Inject] private readonly PExamConfigManager _examConfigManager = null!;

    public event Action EventScoreChanged
    {
        add => RuntimeState.EventScoreChanged += value;
        remove => RuntimeState.EventScoreChanged -= value;
    }

    /// <summary>Also raised for each bonus step above an A.</summary>
    public event Action EventGradeChanged
    {
        add => RuntimeState.EventGradeChanged += value;
        remove => RuntimeState.EventGradeChanged -= value;
    }

    public int Score => RuntimeState.Score;

    private PExamConfigAsset Config => _examConfigManager.Current;

    public EPExamGrade GetCurrentGrade() =>
        PassesBestFirst.FirstOrDefault(grade => Score >= Config.GradeThresholds[grade], EPExamGrade.F);

    /// <summary>None above an A.</summary>
    public EPExamGrade GetNextGrade() =>
        GetCurrentGrade() is var grade and not EPExamGrade.A ? grade + 1 : EPExamGrade.None;

    /// <summary>
    /// The threshold table needs an entry for F too, although F is given without looking one up.
    /// </summary>
    public int GetCurrentGradeThreshold() => Config.GradeThresholds[GetCurrentGrade()];

    /// <summary>Above an A, the score of the next bonus step.</summary>
    public int GetNextGradeThreshold() => GetNextGrade() is var next and not EPExamGrade.None
        ? Config.GradeThresholds[next]
        : Config.Data.GradeAThreshold + Config.Data.OverflowGradeScoreAmount * (RuntimeState.OverflowKPBonusCount + 1);

    /// <summary>
    /// Above an A the range still starts at the A threshold. With A at 100, steps of 20 and one
    /// step earned, a score of 130 gives 30 / 40 = 0.75.
    /// </summary>
    public float GetGradeProgress() =>
        (Score - GetCurrentGradeThreshold()) / (float)(GetNextGradeThreshold() - GetCurrentGradeThreshold());

    public int GetOverflowKPBonus() => RuntimeState.OverflowKPBonusCount * Config.Data.OverflowKPBonus;

    public void AddScore(int amount)
    {
        var state = RuntimeState;
        state.Score += amount;
        if (GetCurrentGrade() != state.CachedGrade)
        {
            state.CachedGrade = GetCurrentGrade();
            state.EventGradeChanged?.Invoke();
        }

        int surplus = Score - Config.Data.GradeAThreshold;
        if (surplus < 0)
            return;

        // Whole steps only: 45 points above the A, in steps of 20, make 2.
        int steps = surplus / Config.Data.OverflowGradeScoreAmount;
        if (steps != state.OverflowKPBonusCount)
        {
            state.OverflowKPBonusCount = steps;
            state.EventGradeChanged?.Invoke();
        }
    }

    public void Dispose() => EndState();
}
