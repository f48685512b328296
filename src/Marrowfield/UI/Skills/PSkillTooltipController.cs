/*
 * Fills a tooltip with a skill's name, its description and a footer chosen by mode: price hints
 * where it can be learned, gains where it is scheduled, gains and a raised cost where it is acted
 * on. Each of the three setters stores the skill with its mode and rebuilds the text and the
 * mastery block at once. ShowAt changes no content, so a setter has to run before it.
 * UpdateTooltipVisuals can be called again to redraw the same target after its figures have
 * changed.
 */
using Marrowfield.Services.Language;

namespace Marrowfield.UI.Skills;

/// <summary>Describes a skill, with a footer that suits the place where it is offered.</summary>
public sealed class PSkillTooltipController : PTooltipController
{
    private const float Width = 480f;

    [Inject] private readonly PFontManager _fontManager = null!;
    [Inject] private readonly PMoodManager _moodManager = null!;

    private readonly SceneObject _masteryBlock;
    private readonly PMasteryIndicator _masteryIndicator;
    private readonly Label _rewardNumbersLabel;
    private PSkill? _targetSkill;
    private EMode _mode;

    public PSkillTooltipController()
    {
        _masteryBlock = Theme.Column(
            Theme.Divider(),
            Theme.Row(Theme.Body("ScheduleUI/MasteryRewards").Growing(), _rewardNumbersLabel = Theme.Strong()),
            _masteryIndicator = new PMasteryIndicator()).Spaced(Space.Small).Object;
        this.Wrapping(Theme.Tip(MainText, _masteryBlock).Wide(Width));
    }

    public enum EMode
    {
        Learnable,
        Schedule,
        Action,
    }

    public Label MainText { get; } = Theme.Body();

    public void SetTargetLearnableSkill(PSkill skill) => SetTarget(skill, EMode.Learnable);

    public void SetTargetScheduleSkill(PSkill skill) => SetTarget(skill, EMode.Schedule);

    public void SetTargetActionSkill(PSkill skill) => SetTarget(skill, EMode.Action);

    /// <summary>Shows what was last set beside a control, and keeps it on the screen.</summary>
    public void ShowAt(SceneNode anchor, ETooltipSide side, Func<IEnumerable<Rect>>? alsoInSight = null)
    {
        Show();
        SetAnchor(anchor, side, alsoInSight);
        EnsureIsConstrainedToScreen();
    }

    public void UpdateTooltipVisuals()
    {
        // Before a setter has run there is no target: the text becomes a literal NULL and the
        // mastery block is left as it was.
        if (_targetSkill is not { } skill)
        {
            MainText.Text = "NULL";
            return;
        }

        MainText.Text = SkillText.Paragraphs([.. Introduction(skill), .. Footer(skill)]);
        // Hides the divider along with the rewards for a skill still to be learned. The lines
        // below fill the block even while it is hidden.
        _masteryBlock.Active = _mode != EMode.Learnable;
        _masteryIndicator.Show(skill);
        _rewardNumbersLabel.Text = skill.MasteryAttributeChangesString;
    }

    private static IEnumerable<string> PriceHints(PSkill skill)
    {
        if (SkillText.CanGetCheaper(skill) && skill.TargetAttribute is { } attribute)
        {
            // Set just before the lookup that uses them, because Localizer variables are shared by
            // name with other texts.
            Localizer.SetVariable("attribute_icon", attribute.InlineSprite);
            Localizer.SetVariable("attribute_name", attribute.DisplayName);
            yield return SkillText.Colored(Localizer.Get("UI/SkillTooltip"), Palette.Good);
        }

        yield return SkillText.MinimalCost(skill);
    }

    private void SetTarget(PSkill skill, EMode mode)
    {
        (_targetSkill, _mode) = (skill, mode);
        UpdateTooltipVisuals();
    }

    private IEnumerable<string> Introduction(PSkill skill)
    {
        string name = $"<font=\"{_fontManager.GetDefaultHeaderFont()}\"><size=33>{skill.DisplayName}</size></font>";
        yield return $"{SkillText.Colored(skill.SkillTreeDisplayName, Palette.SoftInk)}\n{name}";
        yield return skill.Description;
        // All three conditions must hold, so a skill with a LockAtTurn of 12, or a special one,
        // gets no such line.
        if (skill is { IsNormal: true, Asset.Data: { IsSpecial: false, LockAtTurn: 0 } })
            yield return Localizer.Get("IsExamSkill");
    }

    private IEnumerable<string> Footer(PSkill skill) => _mode switch
    {
        EMode.Learnable => PriceHints(skill),
        EMode.Schedule => Gains(skill, "ScheduleUI/GainsFromScheduling"),
        EMode.Action => [.. Gains(skill, "UI/GainsFromAction"), .. CostHints(skill)],
        _ => throw new ArgumentOutOfRangeException(nameof(_mode), _mode, null),
    };

    // The button's price has risen with the child's mood, so the tooltip over it says so.
    private IEnumerable<string> CostHints(PSkill skill)
    {
        // Compares the cost as it stands now with the one in the skill's data. With 2 in the data,
        // a current cost of 3 adds the line, while 2 or less adds nothing.
        if (skill.CalculateLocationPerformanceActionPointCost() > skill.Asset.Data.LocationPerformanceAPCost)
        {
            string why = $"{_moodManager.GetCurrentMood().DisplayName}: {Localizer.Get("UI/ActionCostRaised")}";
            yield return SkillText.Colored(why, Palette.Bad);
        }
    }

    // Where a win gives more than a loss, each is named by the word that the activity's stamp will show.
    private string[] Gains(PSkill skill, string term)
    {
        // This string alone decides whether gains are shown, whatever the win and loss strings
        // hold. An empty array, unlike an empty string, adds no paragraph break to the footer.
        if (string.IsNullOrWhiteSpace(skill.SchedulingAttributeChangesString))
            return [];

        if (skill.IsNextPerformanceCertain)
        {
            // Where a loss would have given less, say why only one figure is left.
            var gains = $"{Localizer.Get(term)}\n{_fontManager.AsHeader(skill.SchedulingAttributeChangesString)}";
            return skill.WinAttributeChangesString == skill.LossAttributeChangesString
                ? [gains]
                : [gains, SkillText.Colored(Localizer.Get("UI/ActivityCertain"), Palette.Good)];
        }

        // Joined by plain line breaks into one paragraph, so that both outcomes stay close under
        // their heading; the wider break goes only between paragraphs.
        return [string.Join('\n',
            Localizer.Get(term),
            $"{Localizer.Get("UI/ActivityWon")}  {_fontManager.AsHeader(skill.WinAttributeChangesString)}",
            $"{Localizer.Get("UI/ActivityFailed")}  {_fontManager.AsHeader(skill.LossAttributeChangesString)}")];
    }
}
