using Marrowfield.UI.Windows;

namespace Marrowfield.Minigames.Exam;

/// <summary>Shows an exam's results before they take effect.</summary>
public sealed class PExamResultsPopup : PUIWindow
{
    public PExamResults Results { get; private set; }

    public void SetFromExamResults(PExamResults results) => Results = results;
}
