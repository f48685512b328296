namespace Marrowfield.Engine.Input;

/// <summary>A component that takes keys and text, in the order typed, while it has the keyboard's focus.</summary>
public interface IKeyboardHandler
{
    /// <summary>Also called for each repeat of a held key.</summary>
    void OnKey(Key key);

    void OnText(string text);

    void OnKeyboardFocus(bool focused);
}

/// <summary>The keys as of this frame.</summary>
public static class Keyboard
{
    private static readonly HashSet<Key> Held = [];
    private static readonly HashSet<Key> Pressed = [];
    private static readonly HashSet<Key> Released = [];
    private static IKeyboardHandler? _focus;

    /// <summary>While set, keys that go down are ignored.</summary>
    public static bool IsBlocked { get; set; }

    /// <summary>
    /// Sees each key as it goes down (not its repeats), before anything else reads it. A key that it claims still reaches the focus,
    /// but <see cref="WasPressed"/> does not report it, so that no other part of the game acts on it as well.
    /// </summary>
    public static Func<Key, bool>? Claimant { get; set; }

    /// <summary>The control that typing goes to. A press anywhere else takes the focus away.</summary>
    public static IKeyboardHandler? Focus
    {
        get => _focus is SceneComponent { IsRunning: false } ? null : _focus;
        set
        {
            if (_focus == value)
                return;

            var former = _focus;
            _focus = value;
            App.Host.Window.AcceptsText = value != null;
            former?.OnKeyboardFocus(false);
            value?.OnKeyboardFocus(true);
        }
    }

    public static bool IsHeld(Key key) => Held.Contains(key);

    /// <summary>Went down in this frame, even if it is up again already.</summary>
    public static bool WasPressed(Key key) => Pressed.Contains(key);

    public static bool WasReleased(Key key) => Released.Contains(key);

    internal static void BeginFrame()
    {
        Pressed.Clear();
        Released.Clear();
    }

    internal static void Handle(InputEvent.KeyChanged change)
    {
        if (!change.IsDown)
        {
            Held.Remove(change.Key);
            Released.Add(change.Key);
            return;
        }

        if (IsBlocked)
            return;

        Held.Add(change.Key);
        if (!change.IsRepeat && Claimant?.Invoke(change.Key) != true)
            Pressed.Add(change.Key);
        Focus?.OnKey(change.Key);
    }

    internal static void Reset()
    {
        Held.Clear();
        BeginFrame();
        _focus = null;
        IsBlocked = false;
        Claimant = null;
    }
}
