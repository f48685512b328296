namespace Marrowfield.UI.Hud;

/// <summary>Opens the pause menu, as Esc does.</summary>
public sealed class PauseButton : SceneComponent
{
    [Inject] private readonly PUIController _uiController = null!;

    public PauseButton() => this.Wrapping(Button = Theme.GlyphButton("pause", () => _uiController.PauseMenu?.Show()));

    public Button Button { get; }
}
