/*
 * Lists the achievements as cards in a two-column grid, under a tally of the unlocked ones. The
 * constructor builds the frame once, while Show reads the entries afresh and builds a new card for
 * each, so progress made since the last opening appears.
 */
using Marrowfield.Services.GameServices;

namespace Marrowfield.UI.Menu;

/// <summary>Every achievement, with how far the player has come towards it.</summary>
public sealed class PAchievementsWindow : PUIWindow
{
    private const float MedalSize = 72f;

    [Inject] private readonly PGameServicesManager _gameServicesManager = null!;

    private readonly Grid _list = Theme.Grid(2).Padded(Space.Small);
    private readonly Label _tally = Theme.Strong();

    public PAchievementsWindow() =>
        Object.Add(Theme.Window(
            Theme.Row(Theme.Heading("MainMenu/Achievements"), Theme.Chip(Theme.Glyph("star", Palette.Gold), _tally)),
            Hide,
            Theme.Scroll(_list)));

    public override void Show()
    {
        var entries = PAchievementEntry.ListAll(_gameServicesManager.Achievements);
        // Unlocked out of all, such as "3/20".
        _tally.Text = $"{entries.Count(entry => entry.IsUnlocked)}/{entries.Count}";
        // The cards of the last opening have to go first, or each entry would be listed twice.
        _list.Object.DestroyChildren();
        _list.Object.Add(entries.Select(Card));
        base.Show();
    }

    private static Column Card(PAchievementEntry entry)
    {
        var words = Theme.Column(Theme.Strong().Saying(entry.Title), Theme.Caption().Saying(entry.Description))
            .Spaced(0f);
        // Only a counted goal that is still open gets a bar; for a goal of 1 it could show nothing
        // between empty and done.
        if (entry is { Goal: > 1, IsUnlocked: false })
        {
            var fill = Theme.BarFill(Palette.Sun);
            // Percent runs to 100 and the bar to 1, so 45 fills 0.45 of it.
            fill.FillAmount = (float)(entry.Percent / 100);
            words.Holding(Theme.Row(Theme.Bar(fill).Growing(), Theme.Caption().Saying($"{entry.Count}/{entry.Goal}")));
        }

        var medal = entry.IsUnlocked
            ? new Box(Palette.Sun, Box.Round).Holding(Theme.Glyph("star", Palette.Card, 48f))
            : new Box(Palette.Disabled, Box.Round).Holding(Theme.Glyph("lock", Palette.DisabledInk));
        return Theme.Card(Theme.Row(medal.Sized(MedalSize), words.Growing()))
            .Padded(Space.Medium).Aligned(y: Align.Center);
    }
}
