namespace Marrowfield.UI.Maps;

/// <summary>The face of someone who is waiting at a place on the map.</summary>
public sealed class PMapPointPortraitDisplay : SceneComponent
{
    private const float Side = 68f;

    private readonly Image _portrait = new(fit: ImageFit.Cover);

    public PMapPointPortraitDisplay() =>
        this.Sized(Side).And(Theme.Sheet(Palette.Card, Box.Round)).Holding(
            new Box(Palette.Sun).And(new Clip(Side / 2f - Space.Tiny)).Fill(Space.Tiny).Holding(_portrait.Fill()));

    public void SetPortrait(Sprite? image) => _portrait.Sprite = image;
}
