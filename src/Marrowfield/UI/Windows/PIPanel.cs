namespace Marrowfield.UI.Windows;

public interface PIPanel
{
    void Show();

    void Hide();
}
