using Marrowfield.Tests.Fixtures;
using Marrowfield.UI.Menu;

namespace Marrowfield.Tests.UI.Windows;

/// <summary>Where a window lists its settings line by line, every control ends where the others do.</summary>
public sealed class AlignmentTests
{
    [Theory]
    [InlineData(1920, 1080)]
    [InlineData(1280, 720)]
    [InlineData(1280, 1024)]
    public void The_controls_of_the_settings_line_up_at_their_right_edge(int width, int height)
    {
        using var game = TestGame.OnScreen();
        game.ClearScreen();
        game.Host.Resize(width, height);
        game.Press(Key.Escape);
        game.Click(game.Find<PPauseMenuWindow>().SettingsButton);

        var lines = App.Scenes.FindAll<Column>().Where(column => column.Object.IsWithin(
            game.Find<PPauseMenuWindow>().SettingsWindow.Object)).Select(ControlsEnds).MaxBy(ends => ends.Count)!;

        Assert.True(lines.Count > 5);
        Assert.All(lines, line => Assert.True(Math.Abs(line.Right - lines[0].Right) < 0.5f, $"{line.Name} sticks out"));
    }

    /// <summary>Of each line that ends in a control, how far right anything of that control is drawn.</summary>
    private static List<(string Name, float Right)> ControlsEnds(Column column)
    {
        var graphics = App.Renderer.VisibleGraphics().ToList();
        return [.. column.Object.Children
            .Where(line => line.Get<Row>() is not null && line.Children.Count > 1)
            .Select(line => line.Children[^1])
            .Where(last => last.GetAll<Control>().Count > 0)
            .Select(control => (control.Name, Drawn: graphics.FindAll(graphic => graphic.Object.IsWithin(control))))
            .Where(control => control.Drawn.Count > 0)
            .Select(control => (control.Name, control.Drawn.Max(graphic => graphic.Object.WorldRect.Max.X)))];
    }
}
