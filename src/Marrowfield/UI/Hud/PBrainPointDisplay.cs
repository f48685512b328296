/*
 * Pairs the current brain points with their cap in a pill that is active only while the brainmap
 * charges for cells. Points and visibility come from separate managers, and each is read once at
 * the start and then followed by its event.
 */
using Marrowfield.Minigames.Brainmap;

namespace Marrowfield.UI.Hud;

/// <summary>The brain points and their cap, on the turns when cells cost something. It ticks as it counts.</summary>
public sealed class PBrainPointDisplay : SceneComponent
{
    [Inject] private readonly PBrainPointManager _brainPointManager = null!;
    [Inject] private readonly PBrainmapController _brainmapController = null!;

    private readonly Counter _counter = new();
    private readonly Image _icon = new Image().Sized(48f);

    public PBrainPointDisplay() =>
        this.Wrapping(Theme.Pill(_icon, _counter, new PBrainPointCapDisplay()).Spaced(Space.Tiny))
            .And(new HudHint("UI/BrainPoints"));

    protected override void OnStart()
    {
        _icon.Sprite = _brainPointManager.GetBrainPointIcon();
        _counter.SetValue(_brainPointManager.BrainPoints, tween: false);
        _brainPointManager.EventBrainPointsUpdated += () =>
            _counter.SetValue(_brainPointManager.BrainPoints, tween: true);
        // A plain C# event still reaches an inactive object's handler, so the pill can bring
        // itself back after hiding.
        _brainmapController.EventBrainnmapSetttingsUpdated += RefreshVisibility;
        RefreshVisibility();
    }

    private void RefreshVisibility() => Object.Active = _brainmapController.BPCostsEnabled;

    private sealed class Counter() : PTweenedValueDisplay(Theme.Subheading().OnOneLine())
    {
        [Inject] private readonly PBrainmapController _brainmapController = null!;
        [Inject] private readonly PSFXManager _sfxManager = null!;

        /// <summary>
        /// The sound is tied to changes of the displayed number, and it stays silent while the
        /// brainmap is closed, as when points change between turns.
        /// </summary>
        protected override void OnDisplayedValueChanged(int oldValue, int newValue)
        {
            if (_brainmapController.IsBrainmapOpened)
                _sfxManager.PlayBrainpointChangeSound();
        }
    }
}
