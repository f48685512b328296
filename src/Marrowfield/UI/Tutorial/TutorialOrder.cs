namespace Marrowfield.UI.Tutorial;

/// <summary>The tutorial's layers, back to front: over dialogues and exams, and under the menus.</summary>
public static class TutorialOrder
{
    public const int Dimming = 90;
    public const int Target = 100;

    /// <summary>The frame and arrow round the target, which a tooltip about the target may cover.</summary>
    public const int Frame = 102;

    /// <summary>
    /// Tooltips and the like, which explain a highlighted thing and must not be lost behind it, nor hide the note
    /// that is open.
    /// </summary>
    public const int Hints = 105;

    public const int Message = 110;
}
