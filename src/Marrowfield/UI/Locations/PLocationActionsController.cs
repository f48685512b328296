/*
 * Lays out the actions of the current place as rows of buttons and shows a tooltip for the one
 * under the pointer. OnStart subscribes to whatever can alter the offer, and those events end in
 * Rebuild, which discards the old buttons and makes new ones. A reference to a button therefore
 * doesn't outlast a rebuild; read Buttons again instead. The buttons share two tooltips, chosen by
 * the kind of action.
 */
using Marrowfield.Narrative.Stories;
using Marrowfield.UI.Hud;
using Marrowfield.UI.Skills;

namespace Marrowfield.UI.Locations;

/// <summary>A button for each thing that there is to do in the current place.</summary>
public sealed class PLocationActionsController : SceneComponent
{
    private const int MostButtonsInARow = 8;

    [Inject] private readonly PLocationManager _locationManager = null!;
    [Inject] private readonly PSkillManager _skillManager = null!;
    [Inject] private readonly PStoryManager _storyManager = null!;
    [Inject] private readonly PAttributeManager _attributeManager = null!;
    [Inject] private readonly PTurnManager _turnManager = null!;
    [Inject] private readonly PSkillTooltipController _skillTooltip = null!;
    [Inject] private readonly PActionTooltipController _actionTooltip = null!;

    private readonly Column _rows = Theme.Column().Spaced(Space.Small).Aligned(Align.Center);

    public PLocationActionsController() => this.Wrapping(_rows.Padded(new Edges(0f, 0f, 0f, HudLayout.Gap)));

    public IReadOnlyList<PLocationActionButtonController> Buttons { get; private set; } = [];

    protected override void OnStart()
    {
        _locationManager.RegisterOnLocationChanged(Rebuild);
        _skillManager.RegisterOnSkillLearned(OnSkillLearned);
        _storyManager.EventStoryEnded += _ => Rebuild();
        _attributeManager.PrideAttribute.EventValueUpdate += _ => Rebuild();
        _attributeManager.MoneyAttribute.EventValueUpdate += _ => Rebuild();

        // A turn may begin where the last one ended, with more to do there.
        _turnManager.EventNewTurnStarted += Rebuild;
        Rebuild();
    }

    /// <summary>
    /// Rebuilds only for a skill that can be practised here: one that isn't entertainment and has a
    /// location id that resolves to the current place.
    /// </summary>
    private void OnSkillLearned(PSkill skill)
    {
        if (skill.GetSkillType() != PSkillType.Entertainment
            && _locationManager.GetCurrentLocation() is { } here
            && skill.GetLocationIDs().Any(id => _locationManager.GetLocationByID(id) == here))
        {
            Rebuild();
        }
    }

    private void Rebuild()
    {
        // With no current place, the buttons already there are left as they are.
        if (_locationManager.GetCurrentLocation() is not { } location)
            return;

        _rows.Object.DestroyChildren();
        Buttons = [.. location.GetAvailableActions().Select(AddButton)];
        // Stops before the division below, where no buttons would mean zero rows and 0 / 0.
        if (Buttons.Count == 0)
            return;

        // Rows of equal length: nine buttons make five and four, not eight and one.
        var rows = Maths.CeilToInt(Buttons.Count / (float)MostButtonsInARow);
        // Rounds up twice: 17 buttons need 3 rows, 17 / 3 gives chunks of 6, and the rows hold 6,
        // 6 and 5.
        _rows.Holding(Buttons.Chunk(Maths.CeilToInt(Buttons.Count / (float)rows))
            .Select(row => Theme.Row(row).Spaced(Space.Small).Tagged("tutorial_actions")));
    }

    /// <summary>
    /// Wires the button up but doesn't place it; Rebuild puts it into a row.
    /// </summary>
    private PLocationActionButtonController AddButton(PILocationAction action)
    {
        var button = new PLocationActionButtonController(action);
        button.EventEntered += ShowTooltip;
        button.EventExited += _ => TooltipFor(action).Hide();
        return button;
    }

    /// <summary>
    /// Fills the tooltip before placing and showing it, and constrains it last, when its content
    /// and anchor are settled.
    /// </summary>
    private void ShowTooltip(PLocationActionButtonController button)
    {
        if (button.Action is PActivityLocationAction activity)
            _skillTooltip.SetTargetActionSkill(activity.TargetSkill);
        else
            _actionTooltip.SetTargetAction(button.Action);

        var tooltip = TooltipFor(button.Action);
        tooltip.SetAnchor(button.TooltipAnchor, ETooltipSide.BottomCenter);
        tooltip.Show();
        tooltip.EnsureIsConstrainedToScreen();
    }

    /// <summary>
    /// A new kind of action needs an arm here, or both entering and leaving its button will throw.
    /// </summary>
    private PTooltipController TooltipFor(PILocationAction action) => action switch
    {
        PActivityLocationAction => _skillTooltip,
        PStoreLocationAction or PDialogueLocationAction => _actionTooltip,
        _ => throw new ArgumentOutOfRangeException(nameof(PLocationActionButtonController.Action)),
    };
}
