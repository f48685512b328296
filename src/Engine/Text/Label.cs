namespace Marrowfield.Engine.Text;

/// <summary>Text on screen. By default it wraps, reads <see cref="RichText"/> and shrinks to fit.</summary>
public sealed partial class Label : Graphic, IMeasurable
{
    private string _text;
    private string? _term;
    private string? _termLanguage;

    public Label(string text, TextStyle style)
    {
        _text = text;
        Style = style;
    }

    /// <summary>Setting it ends the label's tie to a <see cref="Term"/>.</summary>
    public string Text
    {
        get => _text;
        set
        {
            _term = null;
            Reshape(ref _text, value ?? "");
        }
    }

    /// <summary>The term shown, with its variables as they are when it is set. It follows the language.</summary>
    public string? Term
    {
        get => _term;
        set
        {
            Text = value is null ? "" : Localizer.Get(value);
            (_term, _termLanguage) = (value, Localizer.Language);
        }
    }

    /// <summary>A style of another colour also sets <see cref="Graphic.Color"/>.</summary>
    public TextStyle Style
    {
        get;
        set
        {
            if (field?.Color != value.Color)
                Color = value.Color;
            Reshape(ref field!, value);
        }
    }

    /// <summary>When false, markup is shown as it is written.</summary>
    public bool Rich { get; set => Reshape(ref field, value); } = true;

    public bool Wrap { get; set => Reshape(ref field, value); } = true;

    public TextOverflow Overflow { get; set => Reshape(ref field, value); }

    /// <summary>How far the text may shrink, as a share of its size.</summary>
    public float MinScale { get; set => Reshape(ref field, value); } = 0.7f;

    /// <summary>Hides the later <see cref="Characters"/> without moving the earlier ones.</summary>
    public int MaxVisibleCharacters { get; set => Change(ref field, value); } = int.MaxValue;

    /// <summary>The text as a reader sees it, without tags and sprites.</summary>
    public string PlainText => Rich ? RichText.Strip(_text) : _text;

    public static Label Localized(string term, TextStyle style) => new("", style) { Term = term };

    /// <summary>The same label with its lines set to one side or the middle, for use inside a layout.</summary>
    public Label Aligned(TextAlign align, VerticalAlign? vertical = null)
    {
        Style = Style with { Align = align, Vertical = vertical ?? Style.Vertical };
        return this;
    }

    protected override void OnEnabled()
    {
        Localizer.LanguageChanged += FollowLanguage;
        FollowLanguage();
    }

    protected override void OnDisabled() => Localizer.LanguageChanged -= FollowLanguage;

    protected override void OnDestroyed() => ForgetLayout();

    private void FollowLanguage()
    {
        if (_term is not null && _termLanguage != Localizer.Language)
            Term = _term;
    }

    private void Reshape<T>(ref T setting, T value)
    {
        if (!Change(ref setting, value))
            return;

        ForgetLayout();
        AttachedObject?.Invalidate();
    }
}
