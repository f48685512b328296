/*
 * Holds the state of one expectation and ties it to its condition, quest and story.
 * InitializeCondition must run before IsConditionMet; InitializeQuest then starts the expectation
 * and DeactivateQuest ends it. Deadline, CurrentValue and TargetValue are read through the quest
 * and are 0 without one, while RollValue and TargetID outlive it for the result's texts and
 * amounts.
 */
using System.Text.RegularExpressions;
using Marrowfield.Narrative.Dialogue;

namespace Marrowfield.Development.Expectations;

/// <summary>Something that the parents may ask of the child. While it is active it owns a quest.</summary>
public sealed partial class PExpectation : KXAssetInstance<PExpectationAsset, ExpectationsTuple, PExpectation>
{
    [Inject] private readonly PExpectationManager _expectationManager = null!;
    private PExpectationCondition _condition = null!;
    private KXDialogueStoryController? _activeStory;

    /// <summary>What kind of thing <see cref="TargetID"/> names.</summary>
    public enum EIDType { Attribute, Skill, Location }

    public event Action? EventDeadlineTicked;

    /// <summary>The progress of the present quest. Subscriptions end with that quest.</summary>
    public event Action? EventValueChanged
    {
        // Does nothing without a quest, so listeners must subscribe after InitializeQuest, and
        // again for each new quest.
        add => Quest?.EventValueChanged += value;
        remove => Quest?.EventValueChanged -= value;
    }

    public PExpectationQuest? Quest { get; private set; }

    public bool QuestExists => Quest is not null;

    public float RollWeight { get; set; }

    public int RollValue { get; set; }

    public string? TargetID { get; set; }

    /// <summary>
    /// Starts as Attribute, the enum's zero value, so it must be set before a text names a skill or
    /// location.
    /// </summary>
    public EIDType IDType { get; set; }

    public int Deadline => Quest?.Deadline ?? 0;

    public int CurrentValue => Quest?.CurrentValue ?? 0;

    public int TargetValue => Quest?.TargetValue ?? 0;

    public bool IsSuccessIfActiveAtDeadline => Quest is { IsSuccessIfActiveAtDeadline: true };

    public bool ExpectationStoryShown => _expectationManager.HasStoryForExpectationBeenShown(GetId());

    public string Description => Translate($"ExpectationDescriptions/{GetId()}");

    public string LongDescription => Translate($"ExpectationDescriptions/{GetId()}_long");

    /// <summary>
    /// Unescape turns a written \n in the translation into a real line break, and throws on an
    /// escape it does not know.
    /// </summary>
    public string GetName() => Regex.Unescape(Translate($"Expectations/{GetId()}"));

    public void InitializeWeight() => RollWeight = Asset.Data.RollWeight;

    public void InitializeCondition(PExpectationCondition condition)
    {
        _condition = condition;
        condition.Initialize(this);
    }

    public bool IsConditionMet() => _condition.IsMet();

    public void InitializeQuest(PExpectationQuest quest)
    {
        Quest = quest;
        quest.Initialize(this);
        // Subscribed after Initialize, so changes raised while the quest sets itself up do not
        // save through this handler.
        quest.EventValueChanged += _expectationManager.Save;
    }

    public void DeactivateQuest()
    {
        Quest?.Deactivate();
        Quest?.Destroy();
        Quest = null;
    }

    public void TickDeadline()
    {
        Quest?.TickDeadline();
        // The tick may have ended the expectation, and listeners then find no quest and a Deadline
        // of 0.
        EventDeadlineTicked?.Invoke();
    }

    public void SetActiveStoryController(KXDialogueStoryController controller)
    {
        // Keeps to one subscription even if the same controller is set twice, so a story's end is
        // handled once.
        _activeStory?.EventStoryDialogueEnded -= OnExpectationStoryEnded;
        _activeStory = controller;
        controller.EventStoryDialogueEnded += OnExpectationStoryEnded;
    }

    private void OnExpectationStoryEnded()
    {
        _activeStory?.EventStoryDialogueEnded -= OnExpectationStoryEnded;
        _activeStory = null;
        _expectationManager.AddShownExpectationStory(GetId());
        _expectationManager.TriggerExpectationStoryEnded(this);
        _expectationManager.Save();
    }

    // The variables are shared by all texts, so they are set anew for each one.
    private string Translate(string term)
    {
        Localizer.SetVariable("roll", $"{RollValue}");
        // With a TargetID of "x" and an IDType of Skill, this looks up "Skills/x".
        Localizer.SetVariable("id", string.IsNullOrEmpty(TargetID) ? "" : Localizer.Get($"{TargetSheet}/{TargetID}"));
        return Localizer.Get(term);
    }

    private string TargetSheet => IDType switch
    {
        EIDType.Attribute => "Attributes",
        EIDType.Skill => "Skills",
        EIDType.Location => "Locations",
        _ => "",
    };
}
