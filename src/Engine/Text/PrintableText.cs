using System.Buffers;
using System.Globalization;
using System.Text;

namespace Marrowfield.Engine.Text;

/// <summary>Text from outside the game, whether typed, pasted or read from a file, made fit to show on one line.</summary>
public static class PrintableText
{
    private const char ZeroWidthNonJoiner = '\u200C';
    private const char ZeroWidthJoiner = '\u200D';

    /// <summary>
    /// Drops line breaks, and what no font draws: control and format codes, half a surrogate pair, code points not yet
    /// assigned and those for private use. The joiners that emoji and some scripts are built with stay.
    /// </summary>
    public static string OneLine(string? text)
    {
        if (string.IsNullOrEmpty(text))
            return "";

        var printable = new StringBuilder(text.Length);
        for (var at = 0; at < text.Length;)
        {
            if (Rune.DecodeFromUtf16(text.AsSpan(at), out var rune, out var length) != OperationStatus.Done)
            {
                at += Math.Max(length, 1);
                continue;
            }

            at += length;
            if (IsDrawn(rune))
                printable.Append(rune.ToString());
        }

        return printable.ToString();
    }

    private static bool IsDrawn(Rune rune) => Rune.GetUnicodeCategory(rune) switch
    {
        UnicodeCategory.Control or UnicodeCategory.LineSeparator or UnicodeCategory.ParagraphSeparator
            or UnicodeCategory.Surrogate or UnicodeCategory.OtherNotAssigned or UnicodeCategory.PrivateUse => false,
        UnicodeCategory.Format => rune.Value is ZeroWidthNonJoiner or ZeroWidthJoiner,
        _ => true,
    };
}
