namespace Marrowfield.UI.Hud;

/// <summary>Opens the pause menu, as Esc does.</summary>
public sealed class PauseButton : SceneComponent
{
    [Inject] private readonly PUIController _ui = null!;

    public PauseButton() => this.Wrapping(Button = Theme.GlyphButton("pause", () => _ui.PauseMenu?.Show()));

    public Button Button { get; }
}
