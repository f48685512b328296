using Marrowfield.Minigames.Brainmap;

namespace Marrowfield.UI.Hud;

/// <summary>The brain points and their cap, on the turns when cells cost something. It ticks as it counts.</summary>
public sealed class PBrainPointDisplay : SceneComponent
{
    [Inject] private readonly PBrainPointManager _brainPoints = null!;
    [Inject] private readonly PBrainmapController _brainmap = null!;

    private readonly Counter _counter = new();
    private readonly Image _icon = new Image().Sized(48f);

    public PBrainPointDisplay() =>
        this.Wrapping(Theme.Pill(_icon, _counter, new PBrainPointCapDisplay()).Spaced(Space.Tiny)).And(new HudHint("UI/BrainPoints"));

    protected override void OnStart()
    {
        _icon.Sprite = _brainPoints.GetBrainPointIcon();
        _counter.SetValue(_brainPoints.BrainPoints, tween: false);
        _brainPoints.EventBrainPointsUpdated += () => _counter.SetValue(_brainPoints.BrainPoints, tween: true);
        _brainmap.EventBrainnmapSetttingsUpdated += RefreshVisibility;
        RefreshVisibility();
    }

    private void RefreshVisibility() => Object.Active = _brainmap.BPCostsEnabled;

    private sealed class Counter() : PTweenedValueDisplay(Theme.Subheading().OnOneLine())
    {
        [Inject] private readonly PBrainmapController _brainmap = null!;
        [Inject] private readonly PSFXManager _sfx = null!;

        protected override void OnDisplayedValueChanged(int oldValue, int newValue)
        {
            if (_brainmap.IsBrainmapOpened)
                _sfx.PlayBrainpointChangeSound();
        }
    }
}
