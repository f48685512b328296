namespace Marrowfield.Minigames.Exam;

/// <summary>What the exam's tables leave open: the grades' letters, the blocks and the rooms.</summary>
/// <param name="Blocks">The attributes that have a block. Each needs pictures in the art's "exam" folder.</param>
/// <param name="BlockBackgrounds">Addresses of the tiles that blocks sit on.</param>
/// <param name="Locations">A location id for each age that has an exam.</param>
public sealed record ExamSettings(
    Dictionary<EPExamGrade, string> GradeLiterals,
    string[] Blocks,
    string[] BlockBackgrounds,
    Dictionary<PCharacter.AgeStage, string> Locations);
