/*
 * Checks that text, font and picture react to a change of language while they are already on
 * screen. The host starts with an empty scene and a font map that replaces the body font for
 * French only. A label and an image are then added, and the language goes to French and back.
 */
using Marrowfield.Services.Language;

namespace Marrowfield.Tests.Services.Language;

public sealed class LanguageChangeTests
{
    [Fact]
    public void Texts_fonts_and_pictures_follow_the_language_there_and_back()
    {
        using var host = new HeadlessHost();
        var fonts =
            new PFontManager { FontLanguageMap = { [ESystemLanguage.French] = new() { [Fonts.Body] = Fonts.Letter } } };
        host.Start(new AppDefinition("Test", "0", scene => scene.Bind(fonts), [new("Empty", _ => { })]));
        // Columns are parted by tabs and rows by line breaks; sheet name and key together make the
        // term UI/Yes.
        Localizer.Catalog = new TextCatalog().AddSheet("UI", "Key\tEnglish\tFrench\nYes\tYes\tOui");
        var (first, french) = (Picture(), Picture());
        var (label, image) = (Theme.Body(), new Image());
        App.Scenes.Active.Add(
            label.Object.With(new KXLocalizeComponent { Keys = "UI/Yes" }),
            image.Object.With(new PLocalizedImage
            {
                Sprites = new() { [ESystemLanguage.German] = first, [ESystemLanguage.French] = french },
            }));

        Localizer.Language = "French";
        Assert.Equal(("Oui", Fonts.Letter, french), (label.Text, label.Style.Font, image.Sprite));

        // English has neither a font entry nor a picture, so the label returns to its own font and
        // the image falls back to the first picture listed, the German one.
        Localizer.Language = "English";
        Assert.Equal(("Yes", Fonts.Body, first), (label.Text, label.Style.Font, image.Sprite));
    }

    private static Sprite Picture() => PictureSprite.Record(Vector2.One, _ => { });
}
