namespace Marrowfield.Services.Language;

/// <summary>Shows the current language's version of a picture, or the first version when it has none.</summary>
public sealed class PLocalizedImage : LanguageFollower
{
    public OrderedDictionary<ESystemLanguage, Sprite?>? Sprites { get; init; } = [];

    /// <summary>The image on its own object, unless another is named.</summary>
    public Image? TargetImage { get; set; }

    protected override void Localize()
    {
        TargetImage ??= Object.Get<Image>();
        if (TargetImage is null)
            Log.Error($"[PLocalizedImage.Localize] Localization error, no Image component on object {Name}");
        else if (Sprites is null)
            Log.Error("[PLocalizedImage.Localize] Sprites dictionary must not be null!");
        else
            TargetImage.Sprite = Sprites.GetValueOrDefault(PUtil.CurrentLanguage, Sprites.Values.FirstOrDefault());
    }
}
