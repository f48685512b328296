using Marrowfield.UI.Skills;

namespace Marrowfield.Development.Skills;

/// <summary>The skill just learned, and the popup in which the player claims it.</summary>
public readonly record struct PSkillUnlockChildCommandData(PSkill TargetSkill, PSkillLearnedPopup PopupController);

/// <summary>After learning, the player claims the skill, gets its bonus and picks the branch to follow.</summary>
public sealed class PSkillUnlockChildCommand : KXSerializableDataObject
{
    [Inject] private readonly PAchievementManager _achievementManager = null!;
    [Inject] private readonly PICurrentStageProvider _stages = null!;
    [Inject] private readonly PSkillManager _skillManager = null!;

    private PSkill _targetSkill = null!;
    private PSkillLearnedPopup _popup = null!;
    private Action _onFinished = null!;

    public void Run(PSkillUnlockChildCommandData data, Action onFinished)
    {
        (_targetSkill, _popup) = data;
        _onFinished = onFinished;
        SetupPopup();
        ShowPopup();
    }

    public void ShowPopup() => _popup.Show();

    protected override void HandleDestroy()
    {
        _popup?.EventWindowHidden -= OnPopupClosed;
        base.HandleDestroy();
    }

    private void SetupPopup()
    {
        _popup.SetSkill(_targetSkill);
        _popup.EventWindowHidden += OnPopupClosed;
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
