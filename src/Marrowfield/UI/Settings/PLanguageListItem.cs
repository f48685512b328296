using Marrowfield.Services.Language;

namespace Marrowfield.UI.Settings;

/// <summary>One language to choose in the language window.</summary>
public sealed class PLanguageListItem : SceneComponent
{
    private readonly KXLocalizeComponent _name = new() { Keys = "Languages/" + Localizer.DefaultLanguage };

    public PLanguageListItem() =>
        this.Wrapping(Theme.Row(
            LanguageToggle,
            Theme.Strong().And(_name).Growing()));

    public PZoomyToggle LanguageToggle { get; } = Theme.Toggle(grouped: true);
    public string Language { get; private set; } = "";

    public void Initialize(string language, bool chosen)
    {
        Language = language;
        LanguageToggle.SetSilently(chosen);

        // The label reads its key when it is enabled.
        Object.Active = false;
        _name.Keys = "Languages/" + language;
        Object.Active = true;
    }
}
