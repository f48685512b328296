using Marrowfield.UI.Skills;
using Marrowfield.UI.Windows;

namespace Marrowfield.Development.Skills;

/// <summary>The skill just learned, and the popup in which the player claims it.</summary>
public readonly record struct PSkillUnlockChildCommandData(PSkill TargetSkill, PSkillLearnedPopup PopupController);

/// <summary>After learning, the player claims the skill, gets its bonus and picks the branch to follow.</summary>
public sealed class PSkillUnlockChildCommand : KXSerializableDataObject
{
    [Inject] private readonly PAchievementManager _achievementManager = null!;
    [Inject] private readonly PICurrentStageProvider _stages = null!;
    [Inject] private readonly PSkillManager _skillManager = null!;
    [Inject] private readonly PUIController _uiController = null!;

    private PSkill _targetSkill = null!;
    private PSkillLearnedPopup _popup = null!;
    private Action _onFinished = null!;

    public void Run(PSkillUnlockChildCommandData data, Action onFinished)
    {
        (_targetSkill, _popup) = data;
        _onFinished = onFinished;
        ShowPopup();
    }

    /// <summary>
    /// Learning may meet an expectation, or bring other news, so the skill waits its turn among the popups rather than
    /// come up over them. It is filled, and heard from, only once its turn has come.
    /// </summary>
    public void ShowPopup() => _uiController.ShowOrEnqueuePopup(_popup, () =>
    {
        _popup.SetSkill(_targetSkill);
        _popup.EventWindowHidden += OnPopupClosed;
    });

    protected override void HandleDestroy()
    {
        _popup?.EventWindowHidden -= OnPopupClosed;
        base.HandleDestroy();
    }

    private void OnPopupClosed()
    {
        if (_targetSkill.GetUnlockBonus() is var (attribute, amount))
            attribute.AddValue(amount);

        bool isBaby = _stages.GetCurrentStage()?.PlayerAgeStage == PCharacter.AgeStage.Baby;
        if (_targetSkill.ChildSkills.Count > 1 && !isBaby)
            _achievementManager.UnlockAchievement(PAchievementIDs.ChooseYourPath);

        if (_popup.GetChosenChild() is { IsNormal: true } child)
            _skillManager.UnlockNextTurn(child, save: true);

        _skillManager.TriggerSkillClaimed();
        Finish();
    }

    private void Finish()
    {
        Destroy();
        _onFinished();
    }
}
