namespace Marrowfield.Narrative.Intro;

/// <summary>One grown-up who can be picked as a parent.</summary>
public sealed class PIntroParentAsset : KXAsset<IntroParentsTuple>
{
    public Color PortraitBackgroundColor => ColorCell.Parse(Data.PortraitBackgroundColor, new Color(0.5f, 0.5f, 0.5f));
}
