namespace Marrowfield.UI.Windows;

/// <summary>Anything that can be shown and hidden.</summary>
public interface PIPanel
{
    void Show();

    void Hide();
}
