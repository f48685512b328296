namespace Marrowfield.Tools.Cli;

/// <summary>Closes the menus when the console under them is clicked.</summary>
public sealed class CLIPanel(CLIMenu menu) : SceneComponent, IClickHandler
{
    public void OnClick() => menu.CloseAllPanels();
}
