namespace Marrowfield.Minigames.Exam;

/// <summary>Worst to best.</summary>
public enum EPExamGrade
{
    None,
    F,
    D,
    C,
    B,
    A,
}
