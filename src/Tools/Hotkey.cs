namespace Marrowfield.Tools;

/// <summary>Clicks the button on its object when a key is pressed.</summary>
public sealed class Hotkey(Key key, ButtonController button) : SceneComponent
{
    [Inject] private readonly PSceneSwitcher _sceneSwitcher = null!;

    private long _enabledFrame;

    // The press that brought the button back is not meant for it.
    protected override void OnEnabled() => _enabledFrame = Clock.Frame;

    protected override void OnUpdate()
    {
        var isTyped = Keyboard.Focus is not null && key is not (Key.Escape or >= Key.F1);
        var isReady = Clock.Frame > _enabledFrame && !_sceneSwitcher.FadeVisibleOrStarting;
        if (Keyboard.WasPressed(key) && isReady && !isTyped)
            button.InvokeClickOnlyIfActiveAndInteractable();
    }
}
