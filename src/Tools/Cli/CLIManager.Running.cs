/*
 * Runs a command picked in the menu, typed on the input line or repeated from last time. All three
 * end in TryInvoke, which calls the node's method by reflection on its component and remembers the
 * node for InvokeAgain. A typed line is split at spaces: FindNode looks up the first token, and
 * ConvertArguments turns the rest into the parameters' types.
 */
using System.Reflection;

namespace Marrowfield.Tools.Cli;

// Running a command, and reporting what came of it.
public sealed partial class CLIManager
{
    private CLINode? _lastInvokedNode;

    internal void RunFromMenu(CLINode node)
    {
        if (node.Parameters is not [])
        {
            Engine.Log.Warning("Methods with parameters in the button menu are not supported yet!");
            return;
        }

        Log(node.Name);
        if (TryInvoke(node, [], out var result))
            Log($"Return value: {result ?? "null"}\n");
        Menu.CloseAllPanels();
    }

    /// <summary>
    /// A token that can't be converted is logged and left out. For SetMultiple with "abc hi", "abc"
    /// is no int, so only "hi" remains, and the call then fails on its argument count.
    /// </summary>
    private static List<object> ConvertArguments(ParameterInfo[] parameters, string[] tokens)
    {
        List<object> arguments = [];
        foreach (var (index, token) in parameters is [] ? [] : tokens.Index())
        {
            try
            {
                if (index < parameters.Length)
                    arguments.Add(Convert.ChangeType(token, parameters[index].ParameterType));
                else
                    Engine.Log.Error($"There is no parameter for '{token}'.");
            }
            catch (Exception error) when (error is FormatException or InvalidCastException or OverflowException)
            {
                Engine.Log.Error(error.Message);
            }
        }

        return arguments;
    }

    private void RunInputLine()
    {
        var line = Input.Text;
        // The line joins the history before it runs, so a failed one can be recalled too. The
        // position goes one past it, where Up finds it first.
        _previousCommands.Add(line);
        _commandPos = _previousCommands.Count;
        if (Run(line))
            Input.Text = "";
    }

    /// <returns>False when the command failed, so that the line stays to be corrected.</returns>
    private bool Run(string line)
    {
        var tokens = line.Split(' ');
        if (tokens[0].Equals(ClearNode.Name, StringComparison.OrdinalIgnoreCase))
        {
            Output.Clear();
            return true;
        }

        // A group has no method, so its bare name counts as invalid, like an unknown one.
        if (FindNode(tokens[0]) is not { Method: not null } node)
        {
            Log($"'{line}' is not a valid command!");
            return true;
        }

        var arguments = ConvertArguments(node.Parameters, tokens[1..]);
        Log(line);
        if (!TryInvoke(node, [.. arguments], out var result))
            return false;
        Log($"Return value: {result ?? "null"}");
        return true;
    }

    private void InvokeAgain()
    {
        if (_lastInvokedNode is { Parameters: [] } node)
            TryInvoke(node, [], out _);
        else if (_lastInvokedNode is not null)
            Engine.Log.Warning("Re-invoking a method with parameters is not supported yet.");
    }

    /// <summary>
    /// The node must have a method. It is remembered before the call, so a command that threw can
    /// be repeated.
    /// </summary>
    private bool TryInvoke(CLINode node, object[] arguments, out object? result)
    {
        (_lastInvokedNode, result) = (node, null);
        try
        {
            result = node.Method!.Invoke(node.Component, arguments);
            return true;
        }
        catch (Exception error)
            when (error is TargetInvocationException or TargetParameterCountException or ArgumentException)
        {
            // Reflection wraps what the command threw, and the inner exception is the one worth
            // reading.
            Engine.Log.Exception(error.InnerException ?? error);
            return false;
        }
    }
}
