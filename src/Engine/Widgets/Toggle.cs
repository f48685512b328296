namespace Marrowfield.Engine.Widgets;

/// <summary>On or off; a click turns it over.</summary>
public class Toggle : Control, IClickHandler
{
    private bool _isOn;

    /// <summary>Raised by a click or by setting <see cref="IsOn"/>.</summary>
    public event Action<bool>? ValueChanged;

    /// <summary>Raised by every change, for the look to follow.</summary>
    public event Action<bool>? Shown;

    public bool IsOn
    {
        get => _isOn;
        set
        {
            if (_isOn == value)
                return;

            SetSilently(value);
            ValueChanged?.Invoke(value);
        }
    }

    public void SetSilently(bool isOn)
    {
        _isOn = isOn;
        Shown?.Invoke(isOn);
    }

    public void OnClick()
    {
        if (Reacts)
            IsOn = !IsOn;
    }
}
