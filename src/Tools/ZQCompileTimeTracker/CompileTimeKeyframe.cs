/*
 * Turns a timed build into text and back. Fields are joined by one delimiter and records by
 * another, and reading undoes both, logging and dropping a record that it cannot parse.
 * CompileTimeHistory writes back the list it has read plus the new record, so a dropped record is
 * gone from the file after the next build. The CSV form is for output only.
 */
using System.Globalization;

namespace Marrowfield.Tools.ZQCompileTimeTracker;

/// <summary>One compilation: how long it took, when, whether it failed, and at which revision.</summary>
/// <param name="SerializedDate">Local time, in the current culture's general form.</param>
public sealed partial record CompileTimeKeyframe(
    int ElapsedCompileTimeInMs, string SerializedDate, bool HadErrors, int Revision)
{
    /// <summary>
    /// Nothing escapes these two characters, so no field may contain them, and changing either
    /// makes existing histories unreadable.
    /// </summary>
    public const char KeyframeDelimiters = '@';
    public const char ListDelimiters = '#';

    /// <summary>A compilation that has just ended.</summary>
    public CompileTimeKeyframe(int time, bool hadErrors)
        : this(time, Clock.UtcNow.LocalDateTime.ToString(CultureInfo.CurrentCulture), hadErrors, GetRevisionNumber())
    {
    }

    /// <summary>
    /// Parsed once, in the current culture as it was written; text that is no date becomes
    /// DateTime.MinValue.
    /// </summary>
    public DateTime Date { get; } = DateTime.TryParse(SerializedDate, out var date) ? date : DateTime.MinValue;

    public static string Serialize(CompileTimeKeyframe? keyframe) => keyframe is var (time, date, hadErrors, revision)
        ? string.Join(KeyframeDelimiters, time, date, hadErrors, revision)
        : "";

    public static CompileTimeKeyframe? Deserialize(string text)
    {
        var tokens = text.Split(KeyframeDelimiters);
        if (tokens.Length is not (3 or 4))
        {
            Log.Error("Failed to deserialize CompileTimeKeyframe because splitting by @ did not result in 4 tokens!");
            return null;
        }

        // The older form has no revision.
        if (int.TryParse(tokens[0], out var time) && bool.TryParse(tokens[2], out var hadErrors)
            && int.TryParse(tokens.ElementAtOrDefault(3) ?? "0", out var revision))
        {
            // The four-argument constructor keeps the recorded date and revision; the shorter one
            // would stamp the present time and run the revision tool.
            return new CompileTimeKeyframe(time, tokens[1], hadErrors, revision);
        }

        Log.Error($"Failed to deserialize CompileTimeKeyframe because a token of \"{text}\" is malformed!");
        return null;
    }

    public static string SerializeList(IEnumerable<CompileTimeKeyframe?> keyframes) =>
        string.Join(ListDelimiters, keyframes.OfType<CompileTimeKeyframe>().Select(Serialize));

    /// <summary>
    /// Splitting an empty text still gives one empty entry, which Deserialize would log as an
    /// error, hence the early way out.
    /// </summary>
    public static List<CompileTimeKeyframe> DeserializeList(string? text) => string.IsNullOrEmpty(text)
        ? []
        : [.. text.Split(ListDelimiters).Select(Deserialize).OfType<CompileTimeKeyframe>()];

    public static string ToCSV(IEnumerable<CompileTimeKeyframe?> keyframes) =>
        "date,compile_time,revision,had_errors\n" + string.Join('\n', keyframes.OfType<CompileTimeKeyframe>());

    public static string ToCSV(CompileTimeKeyframe? keyframe) => keyframe?.ToString() ?? "";

    /// <summary>
    /// The order must match the header in ToCSV, and differs from the order of the record's
    /// parameters.
    /// </summary>
    public override string ToString() => $"{Date},{ElapsedCompileTimeInMs},{Revision},{HadErrors}";
}
