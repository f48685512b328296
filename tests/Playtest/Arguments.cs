/*
 * Parses the pairs up front, then hands each value out once, removing it as it is read. Whatever
 * remains when RejectOthers is called was never asked for, so callers must read all their options
 * first.
 */
namespace Marrowfield.Playtest;

/// <summary>A command line of "--name value" pairs. A mistake in it is an <see cref="ArgumentException"/>.</summary>
public sealed class Arguments
{
    private readonly Dictionary<string, string> _values = [];

    public Arguments(string[] words)
    {
        foreach (var pair in words.Chunk(2))
        {
            // An odd number of words leaves a last chunk of one, which fails this pattern like a
            // name without dashes.
            if (pair is not [['-', '-', .. var name], var value])
                throw new ArgumentException($"expected --name value, not \"{string.Join(' ', pair)}\"");
            _values[name] = value;
        }
    }

    public static int ToNumber(string text) =>
        int.TryParse(text, out var number) ? number : throw new ArgumentException($"\"{text}\" is not a number");

    public string? Text(string name) => _values.Remove(name, out var value) ? value : null;

    public int Number(string name, int fallback) => Text(name) is { } text ? ToNumber(text) : fallback;

    /// <summary>
    /// The fallback passes through the same check, so it must be positive too.
    /// </summary>
    public int Count(string name, int fallback) =>
        Number(name, fallback) is > 0 and var count
            ? count
            : throw new ArgumentException($"--{name} must be 1 or more");

    /// <summary>Call once every known name has been asked for.</summary>
    public void RejectOthers()
    {
        if (_values.Count > 0)
            throw new ArgumentException($"unknown option --{_values.Keys.First()}");
    }
}
