namespace Marrowfield.Minigames.Exam;

/// <summary>What the scene's root keeps about the exam being sat.</summary>
public sealed class PExamManagerState : KXSerializableDataObject
{
    public int EurekasActivated { get; set; }

    /// <summary>The paper has been handed in, and the screen is fading.</summary>
    public bool IsEnding { get; set; }

    public Action<PExamResults>? EventExamEnded { get; set; }
}
