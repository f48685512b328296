namespace Marrowfield.Minigames.Exam;

/// <summary>The set-up of one age's exam.</summary>
public sealed class PExamConfigAsset : KXAsset<ExamConfigTuple>;
