namespace Marrowfield.Services.Language;

/// <summary>Adds fonts to those that any label falls back on for a letter that its own font lacks.</summary>
public sealed class PFallbackFontLoader : SceneComponent
{
    public List<string> FontsToAdd { get; init; } = [];

    protected override void OnCreated() => FontsToAdd.ForEach(Fonts.AddFallback);
}
