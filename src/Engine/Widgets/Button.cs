namespace Marrowfield.Engine.Widgets;

public class Button : Control, IClickHandler
{
    public Button(Action? clicked = null) => Clicked += clicked;

    public event Action? Clicked;

    public void OnClick()
    {
        if (Reacts)
            Clicked?.Invoke();
    }
}
