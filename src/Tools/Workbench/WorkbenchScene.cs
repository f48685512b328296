/*
 * Builds one scene in which the console, a tween, a flip-book and the small effects can be tried
 * by hand. Compose first makes the objects that the page and its buttons share, then adds
 * everything to the scene in a single call. LogWindow supplies the window that the Log button
 * toggles, and Effects fills the grid through Sample and Tile.
 */
using Marrowfield.Tools.Cli;
using Marrowfield.UI.Activity;
using static Marrowfield.Tools.ToolTheme;

namespace Marrowfield.Tools.Workbench;

/// <summary>The reflection console, beside the test behaviours and a sample of each small effect.</summary>
public static class WorkbenchScene
{
    private const string FlipBook = "activity_animations/pre_play_fingerpaint_f";
    /// <summary>
    /// The f suffixes matter: in whole numbers 680 / 520 would give 1 rather than about 1.31.
    /// </summary>
    private const float FlipBookAspect = 680f / 520f;
    private const float SampleSize = 72f;

    public static void Compose(Scene scene)
    {
        var console = new CLIManager();
        var ball = new UITweenTest();
        var player = new PSpriteSequencePlayer(AssetLoader.Load<PSpriteSequence>(FlipBook))
        {
            PlayOnStart = true,
            ColorBackgroundOnly = true,
        }.And(new PCameraAspectChanger { Aspect = FlipBookAspect });
        // The tester stops and restarts the very player on show, so both places must get the same
        // instance.
        var tester = new PSpriteSequencePlayerTester(player);
        var log = LogWindow();

        // Replay has no OnKey, as the ball and the tester each look for Q in their own OnUpdate.
        // The Log button asks for the window's state at each press, not once when the page is
        // built.
        scene.Add(
            new CommandsController(),
            Page(
                "Workbench",
                Columns(
                    console,
                    Theme.Column(
                        Columns(
                            Section("Tween", new SceneObject().Growing().And(new Clip()).Holding(
                                new Box(Palette.Action, Box.Round).Sized(120f).At(Anchor.Bottom).And(ball))),
                            Section("Flip-book", player.And(tester).Growing()).Growing(1.6f)).Growing(),
                        Section("Effects", new PFlexibleGridLayoutGroup(3).Spaced(Space.Medium).Holding(Effects())
                            .Growing()).Growing()).Spaced(Space.Large)),
                Button("Console  (F1)", console.Toggle),
                Button("Log  (F2)", () => (log.IsVisibleOrFadingIn() ? (Action)log.Hide : log.Show)()).OnKey(Key.F2),
                Button("Replay  (Q)", (Action)ball.Drop + tester.Restart)),
            log);
    }

    /// <summary>Most sample commands, and every failure, write to the log rather than the console.</summary>
    private static PQuickWindow LogWindow()
    {
        // The window comes before its content, because the close button inside needs window.Hide.
        var window = new PQuickWindow();
        return window.Holding(Theme.Window(
            Theme.Heading().Saying("Log"), window.Hide, Terminal(new Scrollback { FollowsLog = true }.Growing())));
    }

    private static SceneNode[] Effects() =>
    [
        Sample("star", Palette.Gold, new PRotator { Speed = 90f }),
        Sample("hourglass", Palette.Memory, new PFXObjectSway { MaxAngle = 20f, Speed = 3f }),
        Sample("talk", Palette.Intelligence, new PFXObjectWobbler { WobbleRadius = 10f }),
        Sample("notice", Palette.Action, new PImageBlinkEffect()),
        Sample("heart", Palette.Empathy, new PRectTransformPulseEffect { PulseSizeOffset = 20f }),
        Tile(
            nameof(PBackgroundScroller),
            new PBackgroundScroller(new Image(Theme.Sprite("title/background"))) { ScrollPerSecond = 0.05f }.Fill()),
    ];

    /// <summary>
    /// The run-time type gives the caption, so a PRotator is labelled "PRotator" although the
    /// parameter is a SceneComponent.
    /// </summary>
    private static SceneNode Sample(string glyph, Color color, SceneComponent effect) =>
        Tile(effect.GetType().Name, Theme.Glyph(glyph, color, SampleSize).And(effect));

    /// <summary>Names its effect when pointed at.</summary>
    private static SceneNode Tile(string name, SceneNode sample)
    {
        var tip = new PCanvasGroupFader(Theme.Tip(Theme.Strong().Saying(name)).At(Anchor.Bottom).Sorted(1));
        // The same tip goes to the shower, which controls it, and into the tile, which holds it.
        return new Box(Palette.Sand, Theme.SmallCornerRadius).And(new Clip(Theme.SmallCornerRadius))
            .And(new PTooltipShower(tip)).Holding(sample, tip.LettingPointerThrough());
    }
}
