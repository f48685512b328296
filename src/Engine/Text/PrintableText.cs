using System.Buffers;
using System.Globalization;
using System.Text;

namespace Marrowfield.Engine.Text;

/// <summary>Text from outside the game, whether typed, pasted or read from a file, made fit to show on one line.</summary>
public static class PrintableText
{
    /// <summary>
    /// Drops what would break the line or that no font draws: control codes, line and paragraph separators, half a
    /// surrogate pair, code points not yet assigned and those for private use. Format characters stay, since real names
    /// and emoji are built with them: the tags of a subdivision's flag, joiners, and the marks of a script's direction.
    /// </summary>
    public static string OneLine(string? text) => Printable(text, lineBreak: "");

    /// <summary>
    /// A name as <see cref="OneLine"/> keeps it, where a line break or a tab had parted two words: it becomes a space.
    /// Typed, pasted or read from a save alike.
    /// </summary>
    public static string Name(string? text) => Printable(text, lineBreak: " ");

    /// <summary>Whether the text shows nothing: it is empty, or all spaces and marks of zero width.</summary>
    public static bool IsBlank(string? text) => string.IsNullOrEmpty(text)
        || text.EnumerateRunes().All(rune => Rune.IsWhiteSpace(rune)
            || Rune.GetUnicodeCategory(rune) is UnicodeCategory.Format or UnicodeCategory.NonSpacingMark
                or UnicodeCategory.EnclosingMark);

    private static string Printable(string? text, string lineBreak)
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
            if (IsLineBreak(rune))
            {
                // A carriage return and the line feed after it are one break.
                if (rune.Value == '\r' && at < text.Length && text[at] == '\n')
                    at++;
                printable.Append(lineBreak);
            }
            else if (IsDrawn(rune))
            {
                printable.Append(rune.ToString());
            }
        }

        return printable.ToString();
    }

    private static bool IsLineBreak(Rune rune) =>
        rune.Value is '\n' or '\t' or '\v' or '\f' or '\r' or '\u0085' or '\u2028' or '\u2029';

    private static bool IsDrawn(Rune rune) => Rune.GetUnicodeCategory(rune) is not (UnicodeCategory.Control
        or UnicodeCategory.LineSeparator or UnicodeCategory.ParagraphSeparator or UnicodeCategory.Surrogate
        or UnicodeCategory.OtherNotAssigned or UnicodeCategory.PrivateUse);
}
