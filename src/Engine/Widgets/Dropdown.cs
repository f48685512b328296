namespace Marrowfield.Engine.Widgets;

/// <summary>One of several options. A click opens the list under it; a press anywhere else closes it.</summary>
/// <param name="buildList">Makes the open list from the options, given the call that picks one.</param>
public sealed class Dropdown(Func<IReadOnlyList<string>, Action<int>, SceneNode> buildList) : Control, IClickHandler
{
    private const int ListSortOrder = SceneLoader.ProjectSortOrder - 1;

    private SceneObject? _list;
    private int _value;

    /// <summary>Raised when the player picks another option.</summary>
    public event Action<int>? ValueChanged;

    /// <summary>Raised with the chosen option's text by every change, for the look to follow.</summary>
    public event Action<string>? Shown;

    public IReadOnlyList<string> Options { get; private set; } = [];
    public string Placeholder { get; set; } = "";

    /// <summary>The chosen option's index; outside the list, the placeholder shows.</summary>
    public int Value
    {
        get => _value;
        set
        {
            _value = value;
            Shown?.Invoke(Options.ElementAtOrDefault(value) ?? Placeholder);
        }
    }

    public bool IsOpen => _list.IsAlive();

    public void SetOptions(IEnumerable<string> options, int chosen)
    {
        Options = [.. options];
        Value = chosen;
    }

    public void OnClick()
    {
        if (!Reacts || IsOpen || Options.Count == 0)
            return;

        var list = buildList(Options, Pick).At(Anchor.Bottom).Pivoted(Anchor.Top).Wide(Object.Size.X);
        var backdrop = new Button(Close).Sized(4f * Display.CanvasSize.X, 4f * Display.CanvasSize.Y);
        Object.Add(_list = new SceneObject("Options").Fill().Sorted(ListSortOrder).Holding(backdrop, list));
        if (list.Object.WorldRect.Y < Display.CanvasRect.Y)
            list.At(Anchor.Top).Pivoted(Anchor.Bottom);
    }

    protected override void OnUpdate()
    {
        if (IsOpen && !Reacts)
            Close();
    }

    private void Pick(int index)
    {
        Close();
        if (index == Value)
            return;

        Value = index;
        ValueChanged?.Invoke(index);
    }

    public void Close() => _list?.Destroy();
}
