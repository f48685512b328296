/*
 * Builds the HUD in one constructor: player card and attribute list at the left, currencies and
 * news along the top, calendar at the top right, then the sidebar and main button that the caller
 * made. One fader holds them all, so fading it hides the lot. The pieces inject their own managers
 * and refresh themselves, so no game state passes through here. The mobile layout adds a handle
 * that turns the sidebar into a drawer and lets the player card fade by itself.
 */
using Marrowfield.Minigames.Exam.Announcements;
using Marrowfield.UI.Profile;
using Marrowfield.UI.Strikes;

namespace Marrowfield.UI.Hud;

/// <summary>The edges of the game scene: the child on the left, the turn's choices on the right.</summary>
public sealed class GameHud : SceneComponent
{
    /// <summary>
    /// Attribute IDs, not display names, in the order of the rows. PAttributeDisplay looks each one
    /// up and uses the result without a null check, so an ID here must be one that the attribute
    /// manager knows.
    /// </summary>
    private static readonly string[] Talents =
        ["Intelligence", "Empathy", "Physique", "Memory", "Imagination", "Charm"];

    public GameHud(PSidebar sidebar, PMainButtonController mainButton, bool mobileLayout)
    {
        const float Gap = HudLayout.Gap;
        // The card has a fader of its own inside the HUD's, because the mobile branch below hands
        // it to a controller that fades the card alone.
        var playerCard = new PCanvasGroupFader(PlayerCard(), visible: true);
        Fader = new PCanvasGroupFader(this.Fill(), visible: true).Holding(
            Theme.Column(playerCard, Attributes()).Wide(HudLayout.LeftWidth).At(Anchor.TopLeft, Gap, -Gap),
            Top = Theme.Column(Currencies(), News()).Aligned(Align.Center)
                .Spanning(Anchor.TopLeft, Anchor.TopRight, HudLayout.Stage).Moved(0f, -Gap),
            Calendar().Wide(HudLayout.RightWidth).At(Anchor.TopRight, -Gap, -Gap),
            sidebar,
            mainButton.Sized(HudLayout.RightWidth, HudLayout.MainButtonHeight).At(Anchor.BottomRight, -Gap, Gap));

        if (!mobileLayout)
            return;

        DrawerHandle = new PSidebarMobileToggle(sidebar.Object).At(Anchor.Left).Pivoted(Anchor.Right)
            .Tagged("tutorial_drawer").Inactive();
        // The handle becomes a child of the sidebar, pinned outside its left edge, so it travels
        // with the drawer and still sticks out when the drawer has slid off to the right.
        sidebar.Holding(DrawerHandle);
        this.And(new PPlatformObjectHider { EnableOnMobile = [DrawerHandle] })
            .And(new PPlayerInfoCardMobileVisibilityController(playerCard));
    }

    /// <summary>The currencies along the top, and the news under them, such as an exam drawing near.</summary>
    public Column Top { get; }

    /// <summary>Fades the whole HUD, for views that need the screen to themselves.</summary>
    public PCanvasGroupFader Fader { get; }

    /// <summary>Only in the mobile layout.</summary>
    public PSidebarMobileToggle? DrawerHandle { get; }

    /// <summary>What shows under the currencies only while it matters.</summary>
    private static Row News() => Theme.Row(new PExamAnticipationDisplay());

    /// <summary>
    /// The strikes hang over the card's corner: at TopRight positive offsets point outward, where
    /// the HUD's own -Gap points inward.
    /// </summary>
    private static Column PlayerCard() =>
        Theme.Card(
            new PlayerProfileButton(),
            Theme.Column(new PMentalHealthBar(), new PSatisfactionBar()).Spaced(Space.Small)
                .And(new PPlayerInfoMobileBar()).Tagged("tutorial_bars"))
            .Padded(Space.Medium).Spaced(Space.Small)
            .Holding(new PStrikeDisplay().At(Anchor.TopRight, Space.Medium, Space.Medium));

    private static Column Attributes() =>
        Theme.Card(Talents.Select(PAttributeDisplay.Row))
            .Padded(Space.Medium).Spaced(Space.Tiny).Tagged("tutorial_attributes");

    private static Row Currencies() =>
        Theme.Row(
            new PBrainPointDisplay().Tagged("tutorial_brain_points"),
            PAttributeDisplay.Currency("Knowledge").Tagged("tutorial_knowledge"),
            PAttributeDisplay.ActionPoints().Tagged("tutorial_action_points"),
            PAttributeDisplay.Currency("Money").Tagged("tutorial_money"),
            PAttributeDisplay.Currency("Pride").Tagged("tutorial_pride"))
            .Spaced(Space.Small);

    private static Row Calendar() =>
        Theme.Row(
            Theme.Pill(Theme.Glyph("calendar", Palette.Action), Theme.Subheading("UI/Turn"), new PTurnCountDisplay())
                .Growing(),
            new PauseButton());
}
