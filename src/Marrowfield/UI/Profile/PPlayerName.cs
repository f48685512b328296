/*
 * Shows the player character's name, once at the start and again whenever the character raises its
 * name event.
 */
namespace Marrowfield.UI.Profile;

/// <summary>The child's name, once they have one.</summary>
public sealed class PPlayerName : SceneComponent
{
    [Inject] private readonly PIPlayerCharacterProvider _playerProvider = null!;

    private readonly Label _label = Theme.Subheading().OnOneLine();

    public PPlayerName() => this.And(_label);

    protected override void OnStart()
    {
        var player = _playerProvider.GetPlayerCharacter();
        player.EventNameSet += _ => Display(player);
        Display(player);
    }

    /// <summary>
    /// An empty name falls back to a localised text; a given one is escaped, so markup typed into
    /// it shows as plain characters.
    /// </summary>
    private void Display(PCharacter player) =>
        _label.Text = player.DisplayName == "" ? Localizer.Get("UI/Unnamed") : RichText.Escape(player.DisplayName);
}
