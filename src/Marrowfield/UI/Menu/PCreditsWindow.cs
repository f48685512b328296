/*
 * Scrolls the localized credits beside a postcard slideshow and closes itself at the end. Show and
 * Hide only ask for a screen fade; Open and Close do the switching once the screen is covered.
 * _inTransition lasts from either request until that switch and makes Hide ignore further calls,
 * while _creditsActive lets OnUpdate scroll. A custom hide action replaces the default uncovering
 * for one closing.
 */
using System.Text;
using Marrowfield.Services.Language;

namespace Marrowfield.UI.Menu;

/// <summary>The credits roll by beside the family's postcards. They open and close behind the scene fade.</summary>
public sealed class PCreditsWindow : PUIWindow
{
    /// <summary>Over the dialogue scene, from which the ending opens it.</summary>
    private const int SortOrder = 400;

    private const float CoveredPause = 0.2f;

    [Inject] private readonly PSceneSwitcher _sceneSwitcher = null!;
    [Inject] private readonly PFontManager _fontManager = null!;

    private readonly Label _creditsText = Theme.Body().Centered();
    private readonly PCreditPostcardDisplay _postcards = new();
    private readonly ScrollView _scroll;
    private Action? _customHideAction;
    private bool _creditsActive;
    private bool _inTransition;

    public PCreditsWindow()
    {
        _scroll = new ScrollView(Theme.Column(_creditsText).Padded(new Edges(0f, 280f)));
        this.Sorted(SortOrder).Holding(
            new Box(Palette.Paper) { BlocksPointer = true }.Fill(),
            Theme.Row(
                _postcards.Sized(880f, 640f).Turned(3f),
                Theme.Column(
                    Theme.Title("Credits/Header").Centered(),
                    Theme.Card(_scroll.Growing()).Growing(),
                    Theme.ButtonRow(BackButton = Theme.Primary("UI/Continue", Hide)))
                    .Spaced(Space.Large).Sized(760f, 960f))
                .Spaced(2f * Space.Huge));
    }

    public Button BackButton { get; }

    /// <summary>Canvas units per second.</summary>
    public float ScrollSpeed { get; init; } = 25f;

    /// <param name="onHide">Runs behind the closing fade, and takes over uncovering the screen.</param>
    public void ShowWithCustomHideAction(Action onHide)
    {
        // Stored before Show, used up by Close.
        _customHideAction = onHide;
        Show();
    }

    public override void Show()
    {
        _inTransition = true;
        // If a fade already covers the screen or is on its way, no second one is started; the
        // routine waits for it instead.
        if (_sceneSwitcher.FadeVisibleOrStarting)
            StartRoutine(OpenOnceCovered());
        else
            _sceneSwitcher.ShowTransitionNoLoad(TransitionType.LoadingStarted, Open, CoveredPause);
    }

    public override void Hide()
    {
        // Covers both a second press while closing and a press before the credits have opened.
        if (_inTransition)
            return;

        (_inTransition, _creditsActive, BackButton.Interactable) = (true, false, false);
        _sceneSwitcher.ShowTransitionNoLoad(TransitionType.LoadingStarted, Close, CoveredPause);
    }

    protected override void OnUpdate()
    {
        if (!_creditsActive)
            return;

        // Unscaled time keeps the roll going at any game speed: 25 units a second is about 0.42 a
        // frame at 60 frames.
        _scroll.ScrollBy(new Vector2(0f, ScrollSpeed * Clock.UnscaledDelta));
        // With a scroll range of zero the first test holds at once, so the second keeps the window
        // from closing before the screen is uncovered.
        if (_scroll.Offset.Y >= _scroll.Range.Y && !_sceneSwitcher.FadeVisibleOrStarting)
            Hide();
    }

    private static string Line(string style, string font, string text) =>
        $"<style=\"{style}\"><font=\"{font}\">{text.Trim()}</font></style>\n";

    private IEnumerator<Wait> OpenOnceCovered()
    {
        yield return Wait.Until(() => _sceneSwitcher.CurrentState == ETransitionState.Visible);
        yield return Wait.Seconds(CoveredPause);
        Open();
    }

    private void Open()
    {
        // Built on each opening, so the text follows the language and fonts in use at that time.
        _creditsText.Text = BuildText();
        // Without this, credits that had rolled to the end would reopen there and close again.
        _scroll.Offset = Vector2.Zero;
        _postcards.LoadPostcardsAndStartSlideshow();
        base.Show();
        _sceneSwitcher.ShowTransitionNoLoad(TransitionType.LoadingEnded);
        (_inTransition, _creditsActive, BackButton.Interactable) = (false, true, true);
    }

    private void Close()
    {
        _inTransition = false;
        base.Hide();
        _postcards.StopSlideshow();
        // Copied and cleared before it runs, so a later plain Show does not repeat it, and an
        // action that sets a new one does not lose it.
        var proceed = _customHideAction ?? (() => _sceneSwitcher.ShowTransitionNoLoad(TransitionType.LoadingEnded));
        _customHideAction = null;
        proceed();
    }

    private string BuildText()
    {
        var text = new StringBuilder();
        // Numbers start at 1 and the first gap ends the search: with Credits_1, Credits_2 and
        // Credits_4 only two blocks appear. Entries such as Credits_2_1 follow the same rule
        // within their block.
        for (var block = 1; Localizer.TryGet($"Credits/Credits_{block}", out var heading); block++)
        {
            text.Append(Line("CR_H", _fontManager.GetDefaultHeaderFont(), heading));
            for (var entry = 1; Localizer.TryGet($"Credits/Credits_{block}_{entry}", out var line); entry++)
                text.Append(Line("CR_C", _fontManager.GetDefaultContentFont(), line));
            text.Append("\n\n");
        }

        return text.ToString();
    }
}
