namespace Marrowfield.Minigames.Exam;

/// <summary>Letters for a percentage. Exams themselves are graded by their own thresholds.</summary>
public static class PExamScoreUtils
{
    public static string GetGradeFromScore(int score) => score switch
    {
        >= 90 => "A",
        >= 70 => "B",
        >= 60 => "C",
        >= 20 => "D",
        _ => "F",
    };
}
