/*
 * Builds the tree of commands and finds nodes in it by dotted path. BuildTree goes through the
 * scene components, takes their public methods marked with ConsoleCommand, and adds a node for
 * each to the groups that GroupAt finds or makes. FindNode follows a path down the tree to run a
 * command, and GetSuggestions uses it to list completions. Both read _nodes, which BuildTree has
 * to fill first.
 */
using System.Reflection;

namespace Marrowfield.Tools.Cli;

// Finding the commands, and finding one's way among them.
public sealed partial class CLIManager
{
    /// <summary>
    /// Stands outside _nodes, so it is suggested but not shown in the menu. It has no method: Run
    /// knows it by its name.
    /// </summary>
    private static readonly CLINode ClearNode = new("Clear");

    private static readonly Dictionary<Type, string> TypeAliases = new()
    {
        [typeof(byte)] = "byte",
        [typeof(sbyte)] = "sbyte",
        [typeof(short)] = "short",
        [typeof(ushort)] = "ushort",
        [typeof(int)] = "int",
        [typeof(uint)] = "uint",
        [typeof(long)] = "long",
        [typeof(ulong)] = "ulong",
        [typeof(float)] = "float",
        [typeof(double)] = "double",
        [typeof(decimal)] = "decimal",
        [typeof(object)] = "object",
        [typeof(bool)] = "bool",
        [typeof(char)] = "char",
        [typeof(string)] = "string",
        [typeof(void)] = "void",
    };

    private readonly List<CLINode> _nodes = [];

    public static ConsoleCommand? GetConsoleCommand(MethodInfo method) => method.GetCustomAttribute<ConsoleCommand>();

    public static bool IsConsoleCommand(MethodInfo method) => GetConsoleCommand(method) is not null;

    public static IEnumerable<MethodInfo> GetConsoleCommands(IEnumerable<MethodInfo> methods) =>
        methods.Where(IsConsoleCommand);

    /// <summary>
    /// Names must match in case here. The walk has to stop at an unknown name, or the next token
    /// would be looked for among the roots again.
    /// </summary>
    public CLINode? FindNode(string path)
    {
        CLINode? node = null;
        foreach (var token in path.Split('.'))
        {
            node = (node?.Children ?? _nodes).Find(candidate => candidate.Name == token);
            if (node is null or { Children: [] })
                break;
        }

        return node;
    }

    public List<CLISuggestion> GetSuggestions(string text)
    {
        if (text == "")
            return [];
        var dot = text.LastIndexOf('.');
        // "CommandsController.Pi" splits into "CommandsController." and "Pi", which suggests Ping
        // and Ping2 with their full paths. Without a dot the parent is empty and the roots are
        // searched.
        var (parent, start) = (text[..(dot + 1)], text[(dot + 1)..]);
        var candidates = dot < 0 ? [.. _nodes, ClearNode] : FindNode(text[..dot])?.Children ?? [];
        return
        [
            .. candidates
                .Where(node => node.Name.StartsWith(start, StringComparison.OrdinalIgnoreCase))
                .Select(node => new CLISuggestion(parent + node.Name, TypeText(node), node)),
        ];
    }

    private static string TypeText(CLINode node) => node.Parameters is []
        ? ""
        : $"({string.Join(", ", node.Parameters.Select(parameter => AliasOf(parameter.ParameterType)))})";

    /// <summary>
    /// A nullable type is named by what it wraps, so int? gives "int?".
    /// </summary>
    private static string AliasOf(Type type) => Nullable.GetUnderlyingType(type) is { } plain
        ? AliasOf(plain) + "?"
        : TypeAliases.GetValueOrDefault(type, type.Name);

    private void BuildTree()
    {
        var methodData = App.Scenes.FindAll<SceneComponent>().Select(component =>
            new CLIMethodData(component, component.GetType().GetMethods(BindingFlags.Public | BindingFlags.Instance)));
        foreach (var (component, methods) in methodData)
        {
            foreach (var method in GetConsoleCommands(methods))
            {
                // One node can hang in two groups: HotKeysInfo is listed under Help and under
                // CommandsController.
                var command = new CLINode(method.Name, method, component);
                if (GetConsoleCommand(method) is { CustomPath: not "" and var path })
                    GroupAt(path).Add(command);

                // The short name, since the dots of a namespace would read as a path.
                GroupAt(method.DeclaringType!.Name).Add(command);
            }
        }
    }

    /// <summary>
    /// Makes the groups that are missing on the way, and returns the child list of the last one for
    /// the caller to add to.
    /// </summary>
    private List<CLINode> GroupAt(string path)
    {
        var level = _nodes;
        foreach (var name in path.Split('.'))
        {
            if (level.Find(node => node.Name == name) is not { } group)
                level.Add(group = new CLINode(name));
            level = group.Children;
        }

        return level;
    }
}
