using System.Reflection;

namespace Marrowfield.Tools.Cli;

/// <summary>A command with the component to run it on, or a group of them.</summary>
public sealed record CLINode(string Name, MethodInfo? Method = null, SceneComponent? Component = null)
{
    public List<CLINode> Children { get; } = [];

    public ParameterInfo[] Parameters => Method?.GetParameters() ?? [];
}

/// <summary>A component and its public instance methods.</summary>
public sealed record CLIMethodData(SceneComponent Component, MethodInfo[] Methods);

/// <summary>A way to complete what has been typed.</summary>
public sealed record CLISuggestion(string Path, string TypeText, CLINode Node)
{
    public override string ToString() => $"{Path}{(Node.Children.Count > 0 ? "..." : "")} {TypeText}";
}
