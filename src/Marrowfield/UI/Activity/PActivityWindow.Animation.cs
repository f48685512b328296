namespace Marrowfield.UI.Activity;

// One activity: loading, playing, holding the last frame, and the result.
public sealed partial class PActivityWindow
{
    private const int FramesToPlay = 2;
    private const float FinalFrameDelay = 0.4f;
    private const float StampAnimationDelay = 0.25f;
    private const float PauseAfterFade = 0.1f;

    [Inject] private readonly PDefaults _defaults = null!;

    private PSkill _targetSkill = null!;
    private PSkill? _nextSkill;
    private bool _isWin;
    private bool _wasSkillMastered;
    private bool _masteryBonusToCount;
    private int _frame;

    public bool IsPlayingActivityAnimation { get; private set; }

    private Color ActivityColor => ColorOf(_targetSkill);

    public void ShowActivity(PSkill skill, bool activityWon, PScheduleCommand.EContext context)
    {
        Begin(EMode.Activity, skill.DisplayName, "ActivitySkip", context == PScheduleCommand.EContext.Schedule);
        (_targetSkill, _isWin, _wasSkillMastered, _frame, _nextSkill) = (skill, activityWon, skill.IsMastered(), 0, null);
        SetButtonsInteractable(false);
        _masteryIndicator.SetValueInstantly(skill.GetMasteryMultiplier(), skill.Asset.Data.MasteryWinIncrease);
        _player.GetImageFader().SetFadeInstantly(skill.AnimLoaded);
        if (!skill.AnimLoaded)
            skill.TryLoadActivityAnimation();

        StartRoutine(PlayOnceLoaded());
    }

    public void ForeseeActivity(PSkill? next) => _nextSkill = next;

    private Color ColorOf(PSkill skill) =>
        skill.Asset.IsColorOverriden ? skill.Asset.CompletedAnimationColor
        : skill.TargetAttribute?.Asset is { HasActivityColor: true } attribute ? attribute.ActivityColor
        : _defaults.DefaultActivityColor;

    private IEnumerator<Wait> PlayOnceLoaded()
    {
        var wasMissing = !_targetSkill.AnimLoaded;
        while (!_targetSkill.AnimLoaded)
            yield return Wait.Frame;

        // Without even a fallback the picture stays empty, but the turn still goes on.
        var animation = _targetSkill.GetActivityAnimation() ?? new PSpriteSequence();
        _player.BakeAhead(animation, ActivityColor);

        // What was not loaded in time fades in, and a few frames' wait for its first pictures goes unseen.
        while (wasMissing && _player.IsBakingAhead(animation))
            yield return Wait.Frame;

        _player.SetSpriteSequence(animation);
        _player.SetColorOverride(ActivityColor);
        PlaceStamp(animation.StampOnLeft);
        if (wasMissing)
        {
            yield return Wait.Frame;
            _player.FadeFrameIn(instant: false);
            yield return Wait.Seconds(_player.GetImageFader().FadeInTime + PauseAfterFade);
        }

        // No sooner: a press before the animation runs would count as asking for the next activity.
        SetButtonsInteractable(true);
        _player.Play();
        _player.BakeSpecialFrameAhead(_isWin ? "win" : "fail");
        IsPlayingActivityAnimation = true;
    }

    private void CountFrame()
    {
        if (IsPlayingActivityAnimation && ++_frame >= FramesToPlay)
            StopAnimation(FinalFrameDelay);
    }

    private void StopAnimation(float delay)
    {
        _player.Stop();
        StartRoutine(ShowResult(delay));
    }

    private IEnumerator<Wait> ShowResult(float delay)
    {
        SetButtonsInteractable(false);
        yield return Wait.Seconds(delay);
        _player.ShowSpecialFrame(_isWin ? "win" : "fail");
        IsPlayingActivityAnimation = false;
        if (_nextSkill is { AnimLoaded: true } next && next.GetActivityAnimation() is { } upcoming)
            _player.BakeAhead(upcoming, ColorOf(next));

        // Meanwhile the performance applies the activity.
        yield return Wait.Seconds(StampAnimationDelay);
        var increase = _targetSkill.Asset.Data.MasteryWinIncrease;
        _masteryIndicator.TweenValue(_targetSkill.GetMasteryMultiplier(), increase, PMasteryIndicator.TweenTime);
        ExplainMasteryGain();
        _stamp.Press(_isWin);
        if (_targetSkill.IsMastered() && !_wasSkillMastered)
        {
            _masteryBonusToCount = true;
            MasteryPopup.Show(_targetSkill);
        }

        SetButtonsInteractable(true);
    }

    /// <summary>A gauge that moves by two practices at once says which mood made it so, as it was at the practice.</summary>
    private void ExplainMasteryGain()
    {
        if (_wasSkillMastered || _targetSkill.LastMasteryGainDoubledBy is not { } mood)
            return;

        _masteryReason.Text = $"{mood.DisplayName}: {Localizer.Get("UI/ActivityMasteryDoubled")}";
        _masteryReason.Object.Active = true;
    }

    private void AbandonAnimation()
    {
        StopAllRoutines();
        _player.Pause();
        IsPlayingActivityAnimation = false;
    }
}
