namespace Marrowfield.Engine.Localization;

/// <summary>
/// A component that refreshes what it shows when it is enabled, and at each change of language after.
/// </summary>
public abstract class LanguageFollower : SceneComponent
{
    protected abstract void Localize();

    protected override void OnEnabled()
    {
        Localizer.LanguageChanged += Localize;
        Localize();
    }

    protected override void OnDisabled() => Localizer.LanguageChanged -= Localize;
}
