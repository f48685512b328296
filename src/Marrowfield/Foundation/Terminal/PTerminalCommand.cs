/*
 * Ties a handler to its name and help texts; the Set methods change the command itself and return
 * it, so calls can be chained.
 */
namespace Marrowfield.Foundation.Terminal;

/// <summary>A developer command and the texts that "help" shows for it.</summary>
public sealed class PTerminalCommand(
    string name, PTerminal.TerminalCommandDelegate handler, string? description = null, string? usage = null)
{
    private string? _description = description;
    private string? _usage = usage;

    public void Invoke(string[] args) => handler(args);

    public string GetName() => name;

    public string GetDescription() => _description ?? "?";

    /// <summary>
    /// Without a usage text the bare name is shown, which suits a command that takes no arguments.
    /// </summary>
    public string GetUsage() => _usage ?? name;

    public PTerminalCommand SetDescription(string? desc)
    {
        _description = desc;
        return this;
    }

    public PTerminalCommand SetUsage(string? usage)
    {
        _usage = usage;
        return this;
    }
}
