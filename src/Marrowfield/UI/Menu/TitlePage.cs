/*
 * Lays out the title picture, the localized logo, the version and the buttons, and hands nearly
 * every click to the main menu controller. The buttons sit under a fader of their own, so they can
 * fade while the picture stays. OfferContinue decides whether continuing or starting a new game is
 * the primary action.
 */
using Marrowfield.Services.GameServices;
using Marrowfield.Services.Language;

namespace Marrowfield.UI.Menu;

/// <summary>The main menu's picture and buttons.</summary>
public sealed class TitlePage : SceneComponent
{
    public const string BackgroundAddress = "title/background";
    public const string LogoAddress = "title/logo";

    private const float MenuWidth = 460f;

    /// <summary>
    /// Two buttons do the same thing in different styles: this one is primary and stands in for
    /// Continue, the other is secondary and stands below it.
    /// </summary>
    private readonly Button _firstGameButton;
    private readonly Button _anotherGameButton;

    public TitlePage(PMainMenuController menu)
    {
        // Kept in a local because the localization component is attached to this image and also
        // needs it as its LogoImage.
        var logo = new Image().Sized(820f, 260f);
        var buttons = Theme.Card(
            ContinueButton = Theme.Primary("MainMenu/Continue", menu.ContinueGame),
            _firstGameButton = Theme.Primary("MainMenu/NewGame", menu.ShowAutosavePrompt),
            _anotherGameButton = Theme.Secondary("MainMenu/NewGame", menu.ShowAutosavePrompt),
            LoadButton = Theme.Secondary("MainMenu/Load", menu.OpenLoadMenu),
            SettingsButton = Theme.Secondary("MainMenu/Settings", menu.OpenOptionsMenu),
            QuitButton = Theme.Secondary("MainMenu/Quit", menu.ShowQuitPrompt));

        Fader = new PCanvasGroupFader(new SceneObject("Buttons").Fill(), visible: true).Holding(
            buttons.Padded(Space.Wide).Wide(MenuWidth).At(Anchor.Center, -520f, 110f).Pivoted(Anchor.Top),
            Theme.Row(
                AchievementsButton = Theme.Secondary("MainMenu/Achievements").And(new PAchievementsButton()),
                CreditsButton = Theme.Secondary("MainMenu/Credits", menu.ShowCredits),
                Theme.Secondary(null).And(new PGooglePlaySigningButton()).And(new PActiveOnlyOnAndroid()))
                .At(Anchor.BottomRight, -Space.Wide, Space.Wide));

        this.Fill().Holding(
            new Image(Theme.Sprite(BackgroundAddress), ImageFit.Cover).Fill(),
            logo.And(new PGameLogoLocalization { LogoImage = logo, DefaultLogo = Theme.Sprite(LogoAddress) })
                .At(Anchor.Center, -480f, 300f),
            Theme.Chip(new PVersion { Prefix = "v" }).At(Anchor.BottomLeft, Space.Large, Space.Large),
            Fader);
    }

    /// <summary>Fades the buttons, and leaves the picture.</summary>
    public PCanvasGroupFader Fader { get; }

    public Button ContinueButton { get; }
    /// <summary>
    /// Follows the Continue button, so callers get the New Game button that OfferContinue left
    /// showing.
    /// </summary>
    public Button NewGameButton => ContinueButton.Object.Active ? _anotherGameButton : _firstGameButton;
    public Button LoadButton { get; }
    public Button SettingsButton { get; }
    public Button AchievementsButton { get; }
    public Button CreditsButton { get; }
    public Button QuitButton { get; }

    /// <summary>The main action is to continue when there is a family to go back to, and else to start one.</summary>
    public void OfferContinue(bool offered)
    {
        // With true, Continue and the secondary New Game show and the primary one is hidden; with
        // false, only the primary New Game of these three shows.
        ContinueButton.Object.Active = _anotherGameButton.Object.Active = offered;
        _firstGameButton.Object.Active = !offered;
    }
}
