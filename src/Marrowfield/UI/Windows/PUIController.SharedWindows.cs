using Marrowfield.Minigames.Exam;
using Marrowfield.UI.Activity;
using Marrowfield.UI.Skills;

namespace Marrowfield.UI.Windows;

// The windows that rules drive. The game scene binds them; other scenes have none, and no rules that ask.
public sealed partial class PUIController
{
    [Inject(Optional = true)] private readonly PIActivityWindow _activityWindow = null!;
    [Inject(Optional = true)] private readonly PSkillLearnedPopup _skillLearnedPopup = null!;
    [Inject(Optional = true)] private readonly PExamResultsPopup _examResultsPopup = null!;

    public PIActivityWindow GetActivityWindow() => _activityWindow;

    public PSkillLearnedPopup GetSkillChildUnlockPopup() => _skillLearnedPopup;

    public PExamResultsPopup GetExamResultsPopup() => _examResultsPopup;
}
