namespace Marrowfield.UI.Windows;

/// <summary>A window with no class of its own: its scene fills it and says what showing it does.</summary>
public sealed class PQuickWindow : PUIWindow
{
    public Action? OnShown { get; init; }
    public Action? OnHidden { get; init; }

    protected override void OnEnabled()
    {
        EventWindowShown += OnShown;
        EventWindowHidden += OnHidden;
    }

    protected override void OnDisabled()
    {
        EventWindowShown -= OnShown;
        EventWindowHidden -= OnHidden;
    }
}
