namespace Marrowfield.Tools.Characters;

/// <summary>Radio buttons labelled from 0, for a list whose length changes.</summary>
public sealed class NumberedButtons : SceneComponent
{
    private const int Columns = 5;
    private const int PoolSize = 8;

    private readonly Action<int> _pressed;
    private readonly SceneNode? _trailer;
    private readonly PObjectPool<PRadioButton> _pool;

    /// <param name="trailer">Stays after the last button.</param>
    public NumberedButtons(Action<int> pressed, SceneNode? trailer = null)
    {
        (_pressed, _trailer) = (pressed, trailer);
        Group = new PRadioButtonGroup(Theme.Grid(Columns).Spaced(Space.Small));
        _pool = new PObjectPool<PRadioButton>(() => Theme.Tab(null), Group.Object, PoolSize);
        this.Wrapping(Group);
    }

    public PRadioButtonGroup Group { get; }

    /// <summary>Presses the wanted button, or the first if there are now too few.</summary>
    public void Rebuild(int count, int wanted)
    {
        _pool.ClearChildren();
        foreach (var index in Enumerable.Range(0, count))
        {
            var button = _pool.GetItem()!;
            button.SetLabel($"{index}");
            button.RegisterOnPressedCallback(() => _pressed(index));
        }

        if (_trailer is not null)
            Group.Object.Add(_trailer);
        Group.RefreshOwnedButtons();
        if (count > 0)
            Group.TryTriggerRadio(Group.Buttons[wanted > 0 && wanted < count ? wanted : 0]);
    }

    protected override void OnCreated() => _pool.Populate();
}
