/*
 * Shows the project version behind a prefix, joined at start because an init property is set after
 * the constructor.
 */
namespace Marrowfield.UI.Menu;

/// <summary>The game's version, as a label.</summary>
public sealed class PVersion : SceneComponent
{
    private readonly Label _versionText = Theme.Caption();

    public PVersion() => this.And(_versionText);

    public string Prefix { get; init; } = "";

    protected override void OnStart() => _versionText.Text = Prefix + PProjectVersion.Current;
}
