/*
 * Keeps a guest book, shows it as text, and saves and loads it through the serialization manager.
 * Names arrive by the GuestArrived event and become guests in SignIn. The card is itself the
 * provider of the roots to save, and Show redraws the list along with the status after each step.
 * Book is null until OnCreated has run.
 */
using Marrowfield.Framework.Extras.Events;
using Marrowfield.Framework.Extras.Serialization;

namespace Marrowfield.Tools.Extras;

/// <summary>Lists who has arrived, and keeps the list in a JSON quick save.</summary>
public sealed class GuestBookCard : SceneComponent, ISerializableRootsProvider
{
    [Inject] private readonly KXSerializationManager _saves = null!;
    [Inject] private readonly KXGenericFactory _factory = null!;

    private readonly Label _guests = Theme.Letter().Aligned(TextAlign.Left, VerticalAlign.Top);
    private readonly Label _status = Theme.Caption();

    /// <summary>
    /// GuestArrived is set by its initialiser before this body runs, so the listener can take it
    /// here.
    /// </summary>
    public GuestBookCard() => this
        .And(new KXEventOneParameterListener<string> { Event = GuestArrived, EventResponse = SignIn })
        .Wrapping(ToolTheme.Section(
            "A JSON save",
            Theme.Well(Theme.Scroll(_guests).Growing()).Growing(),
            _status,
            Theme.ButtonRow(
                ToolTheme.Button("Save  (S)", Save).OnKey(Key.S),
                ToolTheme.Button("Load  (L)", Load).OnKey(Key.L))));

    public KXEventOneParameter<string> GuestArrived { get; } = new();

    public GuestBook Book { get; private set; } = null!;

    private bool IsBusy => _saves.Saving || _saves.Loading;

    /// <summary>
    /// Answers for the book's own type only; a request for Guest gets null, as guests are reached
    /// through the book.
    /// </summary>
    public KXSerializableDataObject? GetRoot(Type type) => type == typeof(GuestBook) ? Book : null;

    public KXSerializableDataObject[] GetRoots() => [Book];

    protected override void OnCreated()
    {
        Book = _factory.Create<GuestBook>();
        Show("Ring the bell to fill the guest book.");
    }

    protected override void OnDestroyed() => Book.Destroy();

    private void SignIn(string name)
    {
        var guest = _factory.Create<GuestBook.Guest>(Book);
        (guest.Name, guest.InvitedBy) = (name, Book.Guests.GetRandomElement());
        // Added only after the host was drawn from the list, so guests cannot be their own hosts.
        Book.Guests.Add(guest);
        Show("Not saved yet.");
    }

    private void Save()
    {
        if (IsBusy)
            return;
        // Earlier quick saves go before the new one is written, so that Load does not pick up an
        // older one.
        KXSerializationManager.DeleteQuickSaves();
        _saves.Save(nameof(GuestBook), ESaveType.QuickSave, () => Show("Saved."));
    }

    private void Load()
    {
        if (IsBusy)
            return;
        // Shown first, as the answer for a file that is missing or cannot be read. Once the text
        // has been read, Rebuild replaces it.
        Show("There is no save that can be read.");
        if (KXSerializationManager.TryGetQuickSave(out var file))
            _saves.GetLoad(file, onBeforeLoad: Rebuild);
    }

    // Reached only once the file has been read, so that a bad one never brings back an earlier text.
    private void Rebuild(Action takeOverText)
    {
        takeOverText();
        // The callback may run before this call returns. "Loading..." is therefore shown only if
        // the load is still going, or it would cover "Loaded."
        _saves.LoadFromFile(callback: () => Show("Loaded."));
        if (_saves.Loading)
            Show("Loading...");
    }

    private void Show(string status)
    {
        _status.Text = status;
        // OfType also skips null entries. A guest with a host reads "Ben, invited by Ada", and one
        // without reads "Ben".
        _guests.Text = string.Join('\n', Book.Guests.OfType<GuestBook.Guest>()
            .Select(guest => guest.InvitedBy is { } host ? $"{guest.Name}, invited by {host.Name}" : guest.Name));
    }
}
