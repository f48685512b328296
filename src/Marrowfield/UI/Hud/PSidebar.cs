/*
 * Holds two tab contents in one card and shows one at a time, with a news mark on each tab.
 * Managers and other callers set the marks through the two SetNotification methods, which store a
 * flag and leave RefreshNotificationVisibility to light the marks and the optional outside icon. A
 * new turn goes back to the default tab and checks again whether the skill tree button is due. The
 * card hugs its content but is capped at the panel's height.
 */
namespace Marrowfield.UI.Hud;

/// <summary>The panel on the right: the skills to learn on one tab, the parents' expectations on the other.</summary>
public sealed class PSidebar : PUIWindow
{
    [Inject] private readonly PExpectationManager _expectationManager = null!;
    [Inject] private readonly PDefaults _defaults = null!;
    [Inject] private readonly PTurnManager _turnManager = null!;

    private readonly SceneObject _skillsLayout;
    private readonly SceneObject _expectationsLayout;
    private readonly SceneObject _skillTreeButton;
    private readonly PRadioButtonGroup _tabs;
    private readonly Box _skillsNotice = Theme.Notice().At(Anchor.TopRight, Space.Small, Space.Small).Inactive();
    private readonly Box _expectationsNotice = Theme.Notice().At(Anchor.TopRight, Space.Small, Space.Small).Inactive();
    /// <summary>
    /// The flags keep what was announced; what is lit is derived from them in
    /// RefreshNotificationVisibility, so change them through the setters.
    /// </summary>
    private bool _skillToLearnAvailable;
    private bool _expectationAvailable;

    /// <param name="skillTreeButton">Somewhere in the skills tab; hidden until the tree is introduced.</param>
    public PSidebar(SceneNode skills, SceneNode skillTreeButton, SceneNode expectations)
    {
        _skillsLayout = skills.Object;
        _skillTreeButton = skillTreeButton.Object;
        _expectationsLayout = expectations.Object;
        SkillsButton = Theme.Tab("UI/SkillsTab").Holding(_skillsNotice).Growing(2f).Tagged("tutorial_skills_tab");
        ExpectationsButton = Theme.Tab("UI/ExpectationsTab").Holding(_expectationsNotice).Growing(3f)
            .Tagged("tutorial_expectations_tab");
        SkillsButton.EventPressed += ShowSkills;
        ExpectationsButton.EventPressed += ShowExpectations;
        var tabRow = Theme.Row(SkillsButton, ExpectationsButton).Spaced(Space.Small);
        // The default is the first button of the row, the skills tab, which matches the
        // expectations starting inactive below.
        _tabs = new PRadioButtonGroup(tabRow) { SelectFirstDefault = true };

        // The card is as tall as its list, up to the room between the calendar and the main button.
        var room = new Edges(
            0f, HudLayout.TopHeight + Space.Small, 0f, HudLayout.MainButtonHeight + 2f * HudLayout.Gap);
        Card = Theme.Card(_tabs, new Layers(skills, expectations.Inactive()).Growing()).Padded(Space.Medium).Object;
        // The panel spans the height left over: its bottom margin is the main button's 104 with a
        // Gap below and a Gap above it. The card is pinned to the top of that span.
        this.Spanning(Anchor.BottomRight, Anchor.TopRight, room).Wide(HudLayout.RightWidth).Moved(-HudLayout.Gap, 0f)
            .Holding(Card.Spanning(Anchor.TopLeft, Anchor.TopRight).Tagged("tutorial_sidebar"));
        GetFader().FadeInInstantly();
    }

    public PRadioButton SkillsButton { get; }
    public PRadioButton ExpectationsButton { get; }

    /// <summary>Whether the expectations' tab is marked as having news.</summary>
    public bool ShowsExpectationNews => _expectationsNotice.Object.Active;

    /// <summary>A further mark, lit while either tab has news; the phone's drawer handle carries it.</summary>
    public SceneObject? NotificationIcon { get; set; }

    private SceneObject Card { get; }

    public void ShowSkills() => (_skillsLayout.Active, _expectationsLayout.Active) = (true, false);

    /// <summary>
    /// Opening the tab counts as reading the news, so its mark goes out here. The skills mark stays
    /// lit when its tab is opened, until a caller clears it.
    /// </summary>
    public void ShowExpectations()
    {
        (_skillsLayout.Active, _expectationsLayout.Active) = (false, true);
        SetNotificationForExpectation(false);
    }

    public void SetNotificationForSkills(bool available)
    {
        _skillToLearnAvailable = available;
        RefreshNotificationVisibility();
    }

    public void SetNotificationForExpectation(bool available)
    {
        _expectationAvailable = available;
        RefreshNotificationVisibility();
    }

    /// <summary>The expectations' mark promises news in their list, so it goes out with the last of them.</summary>
    public void RefreshNotificationVisibility()
    {
        // The flag alone is not enough: when the last active expectation is fulfilled, the count
        // drops to 0 and the mark goes out though the flag is still true. That is why the events
        // for fulfilled, failed and dequeued expectations only need a refresh.
        bool expectationNews = _expectationAvailable && _expectationManager.ActiveExpectations.Count > 0;
        _skillsNotice.Object.Active = _skillToLearnAvailable;
        _expectationsNotice.Object.Active = expectationNews;
        NotificationIcon?.Active = _skillToLearnAvailable || expectationNews;
    }

    protected override void OnStart()
    {
        // Reads the present state first, since the event on the next line tells only of later
        // changes.
        ExpectationsButton.Object.Active = _expectationManager.IsSystemEnabled;
        _expectationManager.EventSystemStateChanged += enabled => ExpectationsButton.Object.Active = enabled;
        _expectationManager.EventNewExpectationShown += () =>
            SetNotificationForExpectation(_expectationManager.ActiveExpectations.Count > 0);
        _expectationManager.EventExpectationFulfilled += _ => RefreshNotificationVisibility();
        _expectationManager.EventExpectationFailed += _ => RefreshNotificationVisibility();
        _expectationManager.EventExpectationDequeued += _ => RefreshNotificationVisibility();
        _turnManager.EventNewTurnStarting += () =>
        {
            AdjustSkillTreeButton();
            _tabs.SelectDefault();
        };
        AdjustSkillTreeButton();
    }

    /// <summary>
    /// The cap depends on the panel's real height, which varies with the screen, so it is set again
    /// on every resize.
    /// </summary>
    protected override void OnResized() => Card.AtMost(height: Object.Size.Y);

    private void AdjustSkillTreeButton()
    {
        // The mobile layout leaves the button as it is. The pattern also matches a null
        // UIController, which is therefore treated like the desktop. With an unlock turn of 5, the
        // button is off on turn 4 and on from turn 5.
        if (UIController is not { IsMobileLayout: true })
            _skillTreeButton.Active = _turnManager.GetTurnCount() >= _defaults.SkillTreeUnlockTurn;
    }
}
