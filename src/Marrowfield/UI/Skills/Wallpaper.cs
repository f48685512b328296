/*
 * Fills its place with an image that keeps pointer input from what lies behind, choosing the boy's
 * or the girl's picture at start from the player character's sex; a second constructor lays
 * content over it, inset and limited in size.
 */
namespace Marrowfield.UI.Skills;

/// <summary>The child's own wallpaper, behind a window that takes the whole screen.</summary>
public sealed class Wallpaper : SceneComponent
{
    [Inject] private readonly PGlobalCharacterDataTable _characterDataTable = null!;

    private readonly Image _image = new(fit: ImageFit.Cover) { BlocksPointer = true };

    public Wallpaper() => this.Fill().And(_image);

    public Wallpaper(SceneNode content) : this() =>
        this.Holding(content.Fill(new Edges(Space.Huge, Space.Wide)).AtMost(1824f, 1200f));

    protected override void OnStart()
    {
        bool isBoy = _characterDataTable.GetPlayerCharacter().Look.Sex == PCharacter.Sex.Male;
        _image.Sprite = Theme.Sprite(isBoy ? "skills/wallpaper_male" : "skills/wallpaper_female");
    }
}
