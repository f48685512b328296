/*
 * Joins the menu, the output, the suggestions and the input line into one console and drives it by
 * keyboard. OnCreated claims Instance, OnStart builds the command tree and hands its roots to the
 * menu, and OnUpdate reads the keys. A change of the input text refreshes the suggestions and
 * closes the open menus.
 */
namespace Marrowfield.Tools.Cli;

/// <summary>A console for the marked methods of the loaded scenes, which are typed or picked from a menu.</summary>
public sealed partial class CLIManager : SceneComponent
{
    private readonly List<string> _previousCommands = [];
    private readonly CLISuggestionTextSliderController _suggestions = new();
    private readonly CLIPanel _panel;
    /// <summary>
    /// An index into _previousCommands; a value equal to its count stands for the empty line after
    /// the newest command.
    /// </summary>
    private int _commandPos = -1;

    public CLIManager()
    {
        Menu = new CLIMenu(this);
        _panel = new CLIPanel(Menu);
        Input.ValueChanged += OnInputFieldChanged;
        this.Wrapping(Theme.Column(
            Menu,
            ToolTheme.Terminal(Output.Growing(), _suggestions, Input.And(new CLICustomInputField(Input)))
                .And(_panel).Growing()));
    }

    /// <summary>
    /// Reads as null once the console is no longer alive, which lets a later one take its place in
    /// OnCreated.
    /// </summary>
    public static CLIManager? Instance { get => field.IsAlive() ? field : null; private set; }

    public CLIMenu Menu { get; }

    public InputField Input { get; } = Theme.Input();

    public Scrollback Output { get; } = new();

    public static void Log(string text) => Instance?.Output.Append(text);

    public bool IsConsoleInputFiledVisible() => _panel.Object.Active;

    public void Toggle()
    {
        Engine.Log.Info("Toggled CLI");
        _panel.Object.Active = !_panel.Object.Active;
        Menu.Object.Active = !Menu.Object.Active;
        // Open panels hang on this object and not on the menu's, so hiding the menu would not hide
        // them.
        Menu.CloseAllPanels();
    }

    protected override void OnCreated()
    {
        if (Instance is null)
            Instance = this;
        else
            Object.Destroy();
    }

    protected override void OnStart()
    {
        BuildTree();
        Menu.Show(_nodes);
    }

    protected override void OnUpdate()
    {
        if (Keyboard.WasPressed(Key.F1))
            Toggle();
        if (Keyboard.WasPressed(Key.F4))
            InvokeAgain();
        // The keys above work while the console is hidden; those below need it open.
        if (!IsConsoleInputFiledVisible())
            return;

        if (Keyboard.WasPressed(Key.Tab) || Keyboard.WasPressed(Key.Right))
            Complete();
        // With no history, a recall would only blank the line being typed.
        if (Keyboard.WasPressed(Key.Up) && _previousCommands.Count > 0)
            Recall(_commandPos - 1);
        if (Keyboard.WasPressed(Key.Down))
            Recall(_commandPos + 1);
        if (Keyboard.WasPressed(Key.Enter))
            RunInputLine();

        // Only a free keyboard: the game's terminal may be open over this.
        if (Keyboard.Focus is null)
            Input.Focus();
    }

    private void Complete()
    {
        if (GetSuggestions(Input.Text) is [var first, ..])
            Input.Text = first.Path;
    }

    /// <summary>
    /// With three commands, position 2 is the newest and 3 gives an empty line. Going further
    /// either way stays at the end reached.
    /// </summary>
    private void Recall(int position)
    {
        _commandPos = Math.Clamp(position, 0, _previousCommands.Count);
        Input.Text = _previousCommands.ElementAtOrDefault(_commandPos) ?? "";
    }

    private void OnInputFieldChanged(string text)
    {
        _suggestions.Show(GetSuggestions(text));
        Menu.CloseAllPanels();
    }
}
