using Xunit.Sdk;

namespace Marrowfield.Tests.Fixtures;

/// <summary>
/// What a check collects and expects to find nothing in: content mistakes, errors in the log, faults of a life. A
/// failure prints every problem whole, one a line, and the first at the top, where xunit would show a list cut short.
/// </summary>
public static class Problems
{
    public static void None(IEnumerable<string> problems)
    {
        var found = problems.ToList();
        if (found.Count > 0)
            throw new XunitException(string.Join('\n', found));
    }

    /// <param name="heading">What is wrong with each of them, as "Never heard".</param>
    public static void None(IEnumerable<string> problems, string heading)
    {
        var found = problems.ToList();
        if (found.Count > 0)
            throw new XunitException($"{heading}:\n{string.Join('\n', found)}");
    }
}
