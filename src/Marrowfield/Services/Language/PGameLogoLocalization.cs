namespace Marrowfield.Services.Language;

/// <summary>Shows the game's logo in the script of the current language, where one has been drawn.</summary>
public sealed class PGameLogoLocalization : LanguageFollower
{
    public required Image LogoImage { get; init; }
    public Sprite? DefaultLogo { get; init; }
    public Sprite? ChineseSimplifiedLogo { get; init; }
    public Sprite? ChineseTraditionalLogo { get; init; }

    protected override void Localize() => LogoImage.Sprite = Localizer.Language switch
    {
        nameof(ESystemLanguage.ChineseSimplified) => ChineseSimplifiedLogo ?? DefaultLogo,
        nameof(ESystemLanguage.ChineseTraditional) => ChineseTraditionalLogo ?? DefaultLogo,
        _ => DefaultLogo,
    };
}
