/*
 * Keeps its buttons exclusive by sending each change of selection through Select. A button's press
 * arrives at TryTriggerRadio, which checks it and lets Select update the buttons and raise the
 * index. RefreshOwnedButtons gathers the buttons and attaches them to the group, so it has to run
 * again when children are added, and it clears the selection each time.
 */
namespace Marrowfield.UI.Controls;

/// <summary>Keeps one of the radio buttons directly under its object pressed.</summary>
public sealed class PRadioButtonGroup : SceneComponent
{
    private List<PRadioButton> _buttons = [];
    private PRadioButton? _selected;

    /// <param name="buttonContainer">The group goes on this object.</param>
    public PRadioButtonGroup(SceneNode buttonContainer) => buttonContainer.Object.With(this);

    /// <summary>Carries the index, or -1 for none.</summary>
    public event Action<int>? EventButtonSelected;

    public bool SelectFirstDefault { get; init; }
    public PRadioButton? DefaultSelection { get; set; }
    public bool RefreshOnStart { get; init; }
    public IReadOnlyList<PRadioButton> Buttons => _buttons;

    public PRadioButton? GetCurrentlySelectedButton() => _selected;

    /// <summary>
    /// Counts among the radio buttons, so other children of the object do not shift it.
    /// </summary>
    public int GetCurrentlySelectedButtonIndex() => _selected == null ? -1 : _buttons.IndexOf(_selected);

    public void RefreshOwnedButtons()
    {
        _buttons = [.. Object.Children.Select(child => child.Get<PRadioButton>()).OfType<PRadioButton>()];
        _buttons.ForEach(button => button.SetOwningGroup(this));
        // Listeners hear -1 here, before any default is chosen.
        Select(null);
    }

    public void SelectDefault()
    {
        // The first button takes precedence over DefaultSelection, which serves when
        // SelectFirstDefault is off or there are no buttons.
        if ((SelectFirstDefault && _buttons.Count > 0 ? _buttons[0] : DefaultSelection) is { } button)
            TryTriggerRadio(button);
    }

    public bool TryTriggerRadio(PRadioButton button)
    {
        if (!_buttons.Contains(button))
        {
            Log.Error(
                $"[PRadioButtonGroup.TryTriggerRadio] Group {Name} was triggered by button {button.Name} " +
                "that is not attached to it!");
            return false;
        }

        // Pressing the selected button neither deselects it nor raises the events again.
        if (button == _selected)
            return false;

        Select(button);
        return true;
    }

    protected override void OnCreated() => RefreshOwnedButtons();

    protected override void OnStart()
    {
        // Picks up buttons added since creation. It also drops an earlier choice, so the default
        // applies afterwards.
        if (RefreshOnStart)
            RefreshOwnedButtons();

        // A window that starts earlier may have chosen already.
        if (_selected == null)
            SelectDefault();
    }

    private void Select(PRadioButton? chosen)
    {
        // Handlers of the single buttons run inside this loop and still read the old selection
        // from the group. Those of EventButtonSelected run after it and read the new one.
        foreach (var button in _buttons)
            button.SetPressed(button == chosen);
        _selected = chosen;
        EventButtonSelected?.Invoke(GetCurrentlySelectedButtonIndex());
    }
}
