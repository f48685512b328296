/*
 * Shows one attribute's insight as a number that follows the insight manager's updates. The
 * constructor only draws the block and notes its attribute ID; the attribute itself is looked up
 * on start.
 */
using Marrowfield.Minigames.Exam.Board;

namespace Marrowfield.Minigames.Exam.Widgets;

/// <summary>The unspent insight of one attribute, beside a small copy of its block.</summary>
public sealed class PExamInsightDisplay : SceneComponent
{
    [Inject] private readonly PAttributeManager _attributeManager = null!;
    [Inject] private readonly PExamInsightManager _examInsightManager = null!;
    [Inject] private readonly PExamConfigManager _examConfigManager = null!;

    private readonly string _attributeID;
    private readonly Image _block;

    public PExamInsightDisplay(PExamBlockDefinition block)
    {
        // Needs a block that has a target attribute, as the ordinary ones passed by ExamScreen are
        // expected to.
        _attributeID = block.TargetAttributeID!;
        _block = new Image(block.FillBackground).Colored(block.Color).Sized(64f)
            .Holding(new Image(block.Icon).Sized(36f));
        this.Wrapping(Theme.Row(_block, ValueDisplay.Wide(60f)).Spaced(Space.Tiny));
    }

    public PTweenedValueDisplay ValueDisplay { get; } = new(Theme.Subheading().OnOneLine()) { TweenDuration = 0.25f };

    protected override void OnStart()
    {
        var target = _attributeManager.GetAttribute(_attributeID)!;
        _examInsightManager.RegisterOnAttributeValueUpdate((attribute, value) =>
        {
            // Updates arrive for all attributes, so without this check the number would show
            // another attribute's value.
            if (attribute != target)
                return;

            ValueDisplay.SetValue(value, tween: true);
            _block.Pop();
        });
        // The starting value is set without a tween, so it does not count up from nothing.
        ValueDisplay.SetValue(_examInsightManager.GetInsightValue(target), tween: false);
        Object.Active = _examConfigManager.Current.GeneratedAttributeIDs.Contains(_attributeID);
    }
}
