/*
 * Provides the terminal's text parsing and two scrolling helpers. TokenizeString walks a line with
 * one position, which the Skip and Get methods move forward by reference; each leaves it just past
 * what it has read.
 */
namespace Marrowfield.Foundation.Terminal;

/// <summary>Splits command lines, reads their arguments and scrolls their output.</summary>
public static class PTerminalUtils
{
    /// <summary>
    /// Words beyond this count are dropped without a message.
    /// </summary>
    private const int MaxTokens = 1000;

    public static List<string> TokenizeString(string input)
    {
        var tokens = new List<string>();
        var position = 0;
        while (tokens.Count < MaxTokens)
        {
            SkipWhitespace(input, ref position);
            if (position >= input.Length)
                break;

            // Only a token's first character makes it quoted: in a"b c" the quotes are ordinary,
            // and the tokens are a"b and c".
            var quoted = IsCharQuote(input[position]);
            tokens.Add(quoted ? GetQuotedToken(input, ref position) : GetToken(input, ref position));
        }

        return tokens;
    }

    /// <summary>
    /// The return value tells whether the word was understood. "no" gives true with value false;
    /// "maybe" gives false with value false.
    /// </summary>
    public static bool ParseBoolean(string arg, out bool value)
    {
        var word = arg.Trim().ToLowerInvariant();
        value = word is "true" or "1" or "yes" or "y";
        return value || word is "false" or "0" or "no" or "n";
    }

    public static void ScrollToBottom(ScrollView? scrollRect) => scrollRect?.Offset = new Vector2(0f, float.MaxValue);

    public static void ScrollToTop(ScrollView? scrollRect) => scrollRect?.Offset = Vector2.Zero;

    public static bool IsCharWhitespace(char character) => character is ' ' or '\t';

    public static bool IsCharQuote(char character) => character is '\'' or '"';

    public static void SkipWhitespace(string input, ref int position)
    {
        while (position < input.Length && IsCharWhitespace(input[position]))
            position++;
    }

    public static string GetToken(string input, ref int position)
    {
        var start = position;
        while (position < input.Length && !IsCharWhitespace(input[position]))
            position++;

        return input[start..position];
    }

    /// <summary>A backslash keeps a quote from closing the token, and stays in it.</summary>
    public static string GetQuotedToken(string input, ref int position)
    {
        var quote = input[position];
        var start = position + 1;
        var end = start;
        // At the first step input[end - 1] is the opening quote, so the index stays in range even
        // at position 0.
        while (end < input.Length && (input[end] != quote || input[end - 1] == '\\'))
            end++;

        // For say "a b" c, the token spans 5 to 8 and the position becomes 9, past the closing
        // quote. An unclosed quote takes the rest of the line, and Min keeps the position within
        // it.
        position = Math.Min(end + 1, input.Length);
        return input[start..end];
    }
}
