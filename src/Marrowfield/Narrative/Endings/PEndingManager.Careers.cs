/*
 * Scores each career path that has a skill tree and tells the good ending for the best one.
 * TriggerGameEnd records the ending and grade, GetEnding ranks the paths, and GetCareerType turns
 * the winning score into a low, normal or top career. The spouse is chosen next, since the
 * dialogue built afterwards reads it. When the story is over, GoodEndingFinished shows the credits
 * if they are due and then starts anew.
 */
using Marrowfield.Minigames.Exam;
using Marrowfield.UI.Menu;

namespace Marrowfield.Narrative.Endings;

// The good ending: which career eighteen years have led to, and how far in it.
public sealed partial class PEndingManager
{
    [Inject] private readonly PAttributeManager _attributeManager = null!;
    [Inject] private readonly PSkillManager _skillManager = null!;
    [Inject(Optional = true)] private readonly PCreditsWindow? _credits = null;

    public void TriggerGameEnd(EPExamGrade examGrade)
    {
        if (!EndingActive)
            BeginGoodEnding(examGrade);
    }

    /// <summary>
    /// An empty skill tree or a path without thresholds adds 0 instead of dividing by zero.
    /// </summary>
    private static float Share(float part, float whole) => whole > 0f ? part / whole : 0f;

    private void BeginGoodEnding(EPExamGrade examGrade)
    {
        (RuntimeState.EndingState, RuntimeState.SATGrade) = (EEndingState.Good, examGrade);
        // Saved before a career is looked for, so the ending is on record even if none is found.
        Save();

        // Each path gets the same offset, so the exam grade shifts how high the career is and not
        // which path wins.
        var (ending, score) = GetEnding(SATGradeScoreOffset(examGrade));
        var careerType = GetCareerType(score);
        if (ending is null || _endingCareerManager.GetCareerAsset(ending.GetCareerID(careerType)) is not { } career)
        {
            Log.Error("[PEndingManager.TriggerGameEnd] No suitable ending found!");
            return;
        }

        RuntimeState.CareerID = career.Data.ID;
        if (careerType == ECareerType.AmericanDream)
            _achievementManager.UnlockAchievement(PAchievementIDs.AmericanDream);
        ChooseSpouse(_storyManager.GetRomancedCharacterID());
        if (!RuntimeState.IsSpouseGeneric)
        {
            _achievementManager.UnlockAchievement(PAchievementIDs.SittingInTheTree);
            _achievementManager.UnlockAchievement(PAchievementIDs.SchoolSweetheart);
        }

        _achievementManager.UnlockAchievement(PAchievementIDs.AllGrownUp);
        ShowEndingDialogue(careerType, career, examGrade);
    }

    private float SATGradeScoreOffset(EPExamGrade grade) => grade switch
    {
        EPExamGrade.A => EndingDefaults.GradeACareerScoreDelta,
        EPExamGrade.B => EndingDefaults.GradeBCareerScoreDelta,
        EPExamGrade.C => EndingDefaults.GradeCCareerScoreDelta,
        EPExamGrade.D => EndingDefaults.GradeDCareerScoreDelta,
        _ => EndingDefaults.GradeFCareerScoreDelta,
    };

    /// <summary>The path with the best score; of equals, the one that the table lists first.</summary>
    private (PEndingAsset? Ending, float Score) GetEnding(float offset) => Assets
        .Where(ending => !string.IsNullOrWhiteSpace(ending.Data.CareerSkillTreeID))
        .Select(ending => (Ending: ending, Score: CalculateScoreForEnding(ending) + offset))
        .OrderByDescending(path => path.Score)
        .FirstOrDefault();

    private float CalculateScoreForEnding(PEndingAsset ending)
    {
        var skills = _skillManager.GetAllSkillsInTree(ending.Data.CareerSkillTreeID).ToList();
        // One random skill stands for its whole tree in naming the master tree. Union counts a
        // skill found in both trees once.
        if (skills.GetRandomElement()?.MasterSkillTree is { } masterTree)
            skills = [.. skills.Union(_skillManager.GetAllSkillsInTree(masterTree))];

        float learned = Share(skills.Count(skill => skill.IsAcquired), skills.Count);
        float mastered = Share(skills.Count(skill => skill.IsMastered()), skills.Count);
        // Only the totals are compared, so a surplus in one attribute makes up for a lack in
        // another: thresholds of 50 and 50 with values of 80 and 20 give 100 / 100 = 1.
        float talent = Share(
            ending.GetRequiredAttributes().Sum(id => _attributeManager.GetAttribute(id)?.Value ?? 0),
            ending.GetAttributeThresholdSum());
        // The cap applies before GetEnding adds the grade offset, so the final score can still lie
        // above 1.
        return MathF.Min(
            1f,
            learned * EndingDefaults.LearnedSkillCareerScoreModifier
            + mastered * EndingDefaults.MasteredSkillCareerScoreModifier
            + talent * EndingDefaults.AttributeAmountCareerScoreModifier);
    }

    /// <summary>
    /// A score exactly on a threshold gets the higher career.
    /// </summary>
    private ECareerType GetCareerType(float score) =>
        score < EndingDefaults.NormalCareerLevelThreshold ? ECareerType.Low
        : score < EndingDefaults.AmericanDreamCareerLevelThreshold ? ECareerType.Normal
        : ECareerType.AmericanDream;

    private void GoodEndingFinished()
    {
        if (!ShowCredits || _credits is null)
        {
            StartAnew();
            return;
        }

        // The new start waits until the credits are closed.
        _credits.ShowWithCustomHideAction(StartAnew);
        RuntimeState.ShowCredits = false;
    }
}
