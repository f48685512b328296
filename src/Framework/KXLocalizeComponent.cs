namespace Marrowfield.Framework;

/// <summary>Keeps a label showing one term in the current language.</summary>
public sealed class KXLocalizeComponent : LanguageFollower
{
    public string Category { get; init; } = "";

    /// <summary>The whole term, category included.</summary>
    public string Keys { get; set; } = "";

    /// <summary>The label on its own object, unless another is named.</summary>
    public Label? Text { get; set; }

    public static IReadOnlyList<string> Terms() => Localizer.Terms;

    public string GetID() => Keys;

    public bool IdHasTranslation() => Localizer.Has(Keys);

    protected override void Localize()
    {
        Text ??= Object.Get<Label>();
        if (Text is null)
            Log.Error($"[KXLocalizeComponent.Localize] There is no label on object {Name}");
        else
            Text.Text = Localizer.Get(Keys);
    }
}
