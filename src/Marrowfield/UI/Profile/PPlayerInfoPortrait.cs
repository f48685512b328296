/*
 * Shows the player character's portrait, once at the start and again whenever the character raises
 * its portrait event.
 */
namespace Marrowfield.UI.Profile;

/// <summary>The child's face in a round frame.</summary>
public sealed class PPlayerInfoPortrait : SceneComponent
{
    [Inject] private readonly PIPlayerCharacterProvider _playerProvider = null!;

    private readonly Image _portrait = new();

    public PPlayerInfoPortrait() => this.Wrapping(Theme.Medallion(_portrait));

    protected override void OnStart()
    {
        var player = _playerProvider.GetPlayerCharacter();
        player.EventPortraitSet += _ => Display(player);
        Display(player);
    }

    private void Display(PCharacter player)
    {
        _portrait.Sprite = player.Portrait;
        // A baby's sprite is mirrored by -1 on x; writing 1 for other ages undoes the flip at the
        // next display.
        _portrait.Object.Scale = new Vector2(player.Look.Age == PCharacter.AgeStage.Baby ? -1f : 1f, 1f);
    }
}
