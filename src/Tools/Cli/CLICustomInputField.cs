namespace Marrowfield.Tools.Cli;

/// <summary>Has an input line carry on at the end of its text whenever it gets the keyboard back.</summary>
public sealed class CLICustomInputField(InputField input) : SceneComponent
{
    private bool _isCaretPositionReset;

    protected override void OnCreated() => input.FocusChanged += _ => _isCaretPositionReset = false;

    protected override void OnLateUpdate()
    {
        if (_isCaretPositionReset || !input.IsFocused)
            return;
        input.CaretPosition = input.Text.Length;
        _isCaretPositionReset = true;
    }
}
