namespace Marrowfield.Tools.Cli;

/// <summary>Makes a public method of a scene component a console command, listed under its type's name.</summary>
/// <param name="customPath">A dotted path to list it under as well.</param>
[AttributeUsage(AttributeTargets.Method)]
public sealed class ConsoleCommand(string customPath = "") : Attribute
{
    public string CustomPath => customPath;
}
