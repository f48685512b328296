/*
 * Builds a headless scene of 150 shadowed panels on a filled background, and prints the median
 * time of 301 whole draws onto a 1920x1080 surface.
 */
using SkiaSharp;

namespace Marrowfield.Playtest.Bench;

/// <summary>The engine alone: a screen of cards and text, drawn whole.</summary>
internal static class PanelsTrial
{
    public static void Run()
    {
        using var host = HeadlessHost.WithScene(scene =>
            scene.Add([new Box(Palette.Paper).Fill(), .. Enumerable.Range(0, 150).Select(Panel)]));
        using var window = SKSurface.Create(new SKImageInfo(1920, 1080, SKImageInfo.PlatformColorType));
        host.Step();
        var took = Figure.MedianMilliseconds(301, () => App.Renderer.Draw(window.Canvas, whole: true));
        Figure.Print("drawing 150 panels and 60 labels", took, 5, "ms");
    }

    private static SceneNode Panel(int index)
    {
        // Ten to a row, by whole-number division: index 23 is column 3 of row 2, at offsets 582
        // and 150.
        var panel = new Box(Palette.Card, cornerRadius: 16f) { ShadowDrop = 4f, ShadowColor = Palette.Scrim }
            .Sized(180f, 60f).At(Anchor.BottomLeft, 6f + index % 10 * 192f, 6f + index / 10 * 72f);
        // Two in every five hold a label, which makes the 60 of the printed figure.
        return index % 5 < 2 ? panel.Holding(new Label($"Panel {index}", Theme.BodyStyle).Fill()) : panel;
    }
}
