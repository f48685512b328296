using Marrowfield.Minigames.Exam;
using Marrowfield.UI.Activity;
using Marrowfield.UI.Skills;

namespace Marrowfield.UI.Windows;

// The windows that rules drive. The game scene binds them; other scenes have none, and no rules that ask.
public sealed partial class PUIController
{
    [Inject(Optional = true)]
    public PIActivityWindow ActivityWindow { get; private set; } = null!;

    [Inject(Optional = true)]
    public PSkillLearnedPopup SkillLearnedPopup { get; private set; } = null!;

    [Inject(Optional = true)]
    public PExamResultsPopup ExamResultsPopup { get; private set; } = null!;
}
