namespace Marrowfield.Engine.Widgets;

/// <summary>A control that reports clicks.</summary>
public class Button : Control, IClickHandler
{
    public Button(Action? clicked = null) => Clicked += clicked;

    public event Action? Clicked;

    public void OnClick()
    {
        if (Reacts)
            RaiseClicked();
    }

    /// <summary>Acts as a click would, whether or not the button could be clicked.</summary>
    public void RaiseClicked() => Clicked?.Invoke();
}
