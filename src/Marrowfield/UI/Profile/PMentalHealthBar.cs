/*
 * Colours the bar by the current mood rather than by the value itself, so it listens for mood
 * changes as well as for the value updates that the base class follows.
 */
namespace Marrowfield.UI.Profile;

/// <summary>The child's mental health on the player's card.</summary>
public sealed class PMentalHealthBar()
    : PConditionBar(Theme.Chip(Theme.Glyph("heart", Palette.Empathy, 28f), Theme.Caption("UI/NoWorriesYet")))
{
    [Inject] private readonly PMoodManager _moodManager = null!;

    protected override PAttribute Attribute => Attributes.MentalHealthAttribute;
    protected override Color LevelColor => _moodManager.GetCurrentMood().Asset.Color;

    protected override void ShowTooltip() => Tooltip?.ShowMood();

    protected override void OnStart()
    {
        _moodManager.EventMoodChanged += OnLevelChanged;
        base.OnStart();
    }
}
