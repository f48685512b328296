/*
 * Builds a pressable row of portrait, name, age and arrow that opens the profile window.
 */
using Marrowfield.UI.Hud;

namespace Marrowfield.UI.Profile;

/// <summary>The child's face, name and age; a click opens the profile.</summary>
public sealed class PlayerProfileButton : SceneComponent
{
    [Inject] private readonly PPlayerProfileWindow _profile = null!;

    /// <summary>
    /// The click is a lambda so that _profile is read when clicked; while the constructor runs the
    /// injected field is still null.
    /// </summary>
    public PlayerProfileButton() =>
        this.Tagged("tutorial_profile").Wrapping(Button = Theme.Pressable(
            Theme.Row(
                new PPlayerInfoPortrait().Sized(112f),
                Theme.Column(new PPlayerName(), new PAgeDisplay()).Spaced(0f).Growing(),
                Theme.Glyph("right", Palette.Rule, 28f)),
            () => _profile.Show()));

    public Button Button { get; }
}
