using Marrowfield.Tools.Launcher;

namespace Marrowfield.Tools;

/// <summary>What the tools add to the game's theme. Their texts are plain English, not terms.</summary>
public static class ToolTheme
{
    private const float CaptionWidth = 170f;
    private const int OverEveryWindow = SceneLoader.ProjectSortOrder - 1;

    /// <summary>A whole screen: a title with the way back beside it, over a body that takes the rest.</summary>
    public static SceneNode Page(string title, SceneNode body, params IEnumerable<SceneNode> actions) =>
        Theme.Column(Theme.Row([Back(), Theme.Heading().Saying(title).Growing(), .. actions]), body.Growing())
            .Spaced(Space.Large).Padded(Space.Wide).And(new Box(Palette.Paper)).Fill();

    public static PZoomyButton Back() => Button("Launcher  (Esc)", ToolsApp.ReturnToLauncher).OnKey(Key.Escape);

    /// <summary>The way back from the game's own scenes, which have little room and their own use for Esc.</summary>
    /// <remarks>High enough to clear the title page's version chip in the same corner.</remarks>
    public static PZoomyButton CornerExit(Action exit) =>
        Theme.GlyphButton("left", exit, 44f).OnKey(Key.F12).At(Anchor.BottomLeft, Space.Tiny, Space.Huge + Space.Large)
            .Sorted(OverEveryWindow);

    public static PZoomyButton Button(string text, Action? clicked = null) =>
        Theme.Secondary(null, clicked).Saying(text);

    public static Column Section(string title, params IEnumerable<SceneNode> children) =>
        Theme.Card([Theme.Subheading().Saying(title), .. children]);

    public static Row Field(string caption, SceneNode control) =>
        Theme.Row(Theme.Body().Saying(caption).Wide(CaptionWidth), control.Growing());

    /// <summary>Equal columns, as tall as the room they are given.</summary>
    public static Row Columns(params IEnumerable<SceneNode> columns) =>
        Theme.Row(columns.Select(column => column.Object.Grow > 0f ? column : column.Growing()))
            .Spaced(Space.Large).Aligned(y: Align.Stretch);

    public static Column Terminal(params IEnumerable<SceneNode> children) =>
        Theme.Column(children).Padded(Space.Large).And(Theme.Sheet(Palette.Console));

    public static Label TerminalText() => new("", Theme.ConsoleStyle) { Rich = false };

    public static PZoomyButton Saying(this PZoomyButton button, string text)
    {
        button.TargetText?.Text = text;
        return button;
    }

    public static PZoomyButton OnKey(this PZoomyButton button, Key key)
    {
        var controller = new ButtonController();
        return button.And(controller).And(new Hotkey(key, controller));
    }
}
