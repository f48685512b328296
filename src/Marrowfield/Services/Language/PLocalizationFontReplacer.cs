namespace Marrowfield.Services.Language;

/// <summary>Keeps the label on its object in the font that the current language calls for.</summary>
public sealed class PLocalizationFontReplacer : LanguageFollower
{
    [Inject(Optional = true)] private readonly PFontManager? _fontManager = null;
    private Label? _text;

    public string? OriginalFont { get; private set; }

    /// <summary>Labels are spared the component as long as no language replaces any font.</summary>
    public static Label AttachIfNeeded(Label label)
    {
        if (App.IsRunning && App.Scenes.Project.Container.TryResolve<PFontManager>() is { FontLanguageMap.Count: > 0 })
            label.Object.With(new PLocalizationFontReplacer());
        return label;
    }

    protected override void Localize()
    {
        _text ??= Object.Get<Label>();
        OriginalFont ??= _text?.Style.Font;
        if (OriginalFont is not null)
            SetFont(_fontManager?.GetFont(OriginalFont));
    }

    protected override void OnDisabled()
    {
        base.OnDisabled();
        SetFont(OriginalFont);
    }

    private void SetFont(string? font)
    {
        if (font is not null && _text.IsAlive() && _text.Style.Font != font)
            _text.Style = _text.Style with { Font = font };
    }
}
