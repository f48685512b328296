/*
 * Lays out a grid of tool tiles above a row of platform buttons. A tile opens its scene within the
 * running application, while a platform button reports its choice and quits, after which
 * ToolsApp.Run starts the game as an application of its own.
 */
using Marrowfield.Services.Language;

namespace Marrowfield.Tools.Launcher;

/// <summary>A tile for each tool, and a button for each platform that the game can be told it is on.</summary>
public sealed class LauncherScreen : SceneComponent
{
    public LauncherScreen(Action<PlatformKind> chooseGame)
    {
        var logo = new PLocalizedImage { Sprites = new() { [ESystemLanguage.English] = Theme.Sprite("title/logo") } };
        this.Fill().Holding(
            new Image(Theme.Sprite("title/background"), ImageFit.Cover).Fill(),
            Theme.Column(
                new Image().And(logo).Sized(630f, 200f),
                new PFlexibleGridLayoutGroup(3).Spaced(Space.Large).Tall(480f).Holding(ToolsApp.Tools.Select(Tile)),
                Theme.Card(
                    Theme.Subheading().Saying("Play the game as if on").Centered(),
                    Theme.ButtonRow(Enum.GetValues<PlatformKind>().Select(PlatformButton))))
                .Spaced(Space.Wide).Wide(1560f));

        SceneNode PlatformButton(PlatformKind platform, int index)
        {
            // Keys follow the order of the enum: index 0 gets F1 and index 2 gets F3.
            var key = Key.F1 + index;
            return ToolTheme.Button($"{(platform == PlatformKind.IOS ? "iOS" : platform)}  ({key})", () =>
            {
                // The choice must be reported before quitting, since Run reads it once the
                // launcher has ended and stops if there is none.
                chooseGame(platform);
                App.Quit();
            }).OnKey(key);
        }
    }

    /// <summary>
    /// The number on the chip and the key both come from the index, so the first tile reads 1 and
    /// answers to D1. The digits last for nine tools.
    /// </summary>
    private static SceneNode Tile(ToolsApp.Tool tool, int index) => Theme.Pressable(
        Theme.Card(
            Theme.Glyph(tool.Glyph, Palette.Action, 64f),
            Theme.Heading().Saying(tool.Name).Centered(),
            Theme.Caption().Saying(tool.Purpose).Centered())
            .Spaced(Space.Tiny).Aligned(y: Align.Center)
            .Holding(Theme.Chip(Theme.Strong().Saying($"{index + 1}")).At(Anchor.TopLeft, Space.Medium, -Space.Medium)),
        () => ToolsApp.Open(tool.Name)).OnKey(Key.D1 + index);
}
