/*
 * Parses a screenplay by recursive descent over a queue of rows, each with its line number and
 * indent. ReadStory takes the optional owner and then the scenes, whose rows ReadBlock turns into
 * steps. An arm of a fork reads its own body through ReadBody, which calls ReadBlock again at the
 * deeper indent. Rows are used up in order, so each method must leave the row that ends its part
 * in the queue.
 */
using System.Text.RegularExpressions;
using static Marrowfield.Tools.Stories.Screenplay;

namespace Marrowfield.Tools.Stories;

/// <summary>Reads a screenplay's text into its scenes and steps.</summary>
public sealed partial class ScreenplayReader
{
    private readonly string _file;
    private readonly Queue<Row> _rows;

    private ScreenplayReader(string file, string text)
    {
        _file = file;
        // Tabs become four spaces before the indent is measured. Rows are numbered before blanks
        // and # comments are dropped, so mistakes name the line in the file. Trim also removes the
        // \r of Windows line ends.
        _rows = new(text.Replace("\t", "    ").Split('\n')
            .Select((row, index) => new Row(index + 1, row.Length - row.TrimStart().Length, row.Trim()))
            .Where(row => row.Text is not ("" or ['#', ..])));
    }

    /// <exception cref="ScreenplayException">At the first line that makes no sense.</exception>
    public static Screenplay Read(string file, string text) => new ScreenplayReader(file, text).ReadStory();

    private Screenplay ReadStory()
    {
        string character = "";
        // Only peeked at, so that a first row which names no owner is left for the loop below.
        if (_rows.TryPeek(out var first) && Matches(Owner(), first, out var owner))
        {
            character = owner["id"].Value;
            _rows.Dequeue();
        }

        List<Screenplay.Scene> scenes = [];
        while (_rows.TryDequeue(out var row))
        {
            // A block at indent 0 stops only at "==" or the end of the text, so after the first
            // scene this catches malformed headings such as "== First Day".
            if (!Matches(Heading(), row, out var heading))
                throw Mistake(row, "expected a scene heading in lower case, such as \"== first_day\"");

            scenes.Add(new(row.Line, heading["id"].Value, ReadBlock(indent: 0)));
        }

        return scenes.Count > 0 ? new(_file, character, scenes) : throw new ScreenplayException(_file, 1, "no scenes");
    }

    private List<Step> ReadBlock(int indent)
    {
        List<Step> steps = [];
        while (_rows.TryPeek(out var row) && row.Indent >= indent && !row.Text.StartsWith("=="))
        {
            // Arms take their own bodies, so a deeper row here belongs to nothing. With a choice
            // at 0 and its body at 4, a row at 2 ends the body and fails here.
            if (_rows.Dequeue().Indent > indent)
                throw Mistake(row, "only what belongs to a choice or an \"if\" is indented, and all of it alike");

            // An arm joins the fork just before it if both are choices or both test the same
            // variable. Any step between them, or another variable, starts a new fork.
            if (ReadArm(row) is not { } arm)
                steps.Add(ReadStep(row));
            else if (steps is [.., Fork fork] && Continues(fork.Arms[0], arm))
                fork.Arms.Add(arm);
            else
                steps.Add(new Fork(row.Line, [arm]));
        }

        return steps;
    }

    private static bool Continues(Arm first, Arm next) =>
        (first, next) is (Choice, Choice)
        || (first is Case one && next is Case other && one.Variable == other.Variable);

    private Arm? ReadArm(Row row)
    {
        if (row.Text is ['*', .. var text] && text != "")
            return new Choice(row.Line, text.Trim(), ReadBody(row));

        return Matches(Condition(), row, out var test)
            ? new Case(row.Line, Lower(test["name"]), Lower(test["value"]), ReadBody(row))
            : null;
    }

    /// <summary>
    /// The first row below the head sets the indent for the whole body. If it is no deeper than the
    /// head, the arm is empty.
    /// </summary>
    private List<Step> ReadBody(Row head) =>
        _rows.TryPeek(out var row) && row.Indent > head.Indent ? ReadBlock(row.Indent) : [];

    private Step ReadStep(Row row)
    {
        // The word "end" is reserved for ending the story. Other targets are checked by the
        // compiler, once it knows the scenes.
        if (row.Text is ['-', '>', .. var target])
            return new Exit(row.Line, target.Trim() == "end" ? null : target.Trim());

        if (row.Text is ['>', .. var description] && description != "")
            return new Speech(row.Line, "DESC", "", description.Trim());

        // "MOM (happy, waving): Hello" gives the speaker MOM, the manner "happy;waving" and the
        // text "Hello".
        if (Matches(Spoken(), row, out var speech))
            return new Speech(row.Line, speech["id"].Value, Items(speech["manner"]), speech["text"].Value);

        if (Matches(Staging(), row, out var staging))
            return new Direction(row.Line, $"{staging["id"].Value}: {Items(staging["settings"])}");

        return row.Text.Split(' ', StringSplitOptions.RemoveEmptyEntries) switch
        {
            _ when row.Text.Contains(':') => throw Mistake(row, "a line is written as \"SPEAKER (pose): words\""),
            [("@location" or "@music") and var name, var value] => new Direction(row.Line, $"{name[1..]}: {value}"),
            [("@skill" or "@baby_skill" or "@expectation") and var name, var id] =>
                new Trigger(row.Line, $"{name[1..]}_id: {id}"),
            ["@set", var name, "=", var value] =>
                new Assignment(row.Line, name.ToLowerInvariant(), value.ToLowerInvariant()),
            ["@ending", var value] => new Ending(row.Line, value.ToLowerInvariant()),
            _ => throw Mistake(row, $"cannot make sense of \"{row.Text}\""),
        };
    }

    /// <summary>The game splits a list at semicolons, and does not trim what it finds.</summary>
    private static string Items(Group list) =>
        string.Join(';', list.Value.Split(',', StringSplitOptions.TrimEntries | StringSplitOptions.RemoveEmptyEntries));

    private static string Lower(Group word) => word.Value.ToLowerInvariant();

    private static bool Matches(Regex pattern, Row row, out GroupCollection parts)
    {
        parts = pattern.Match(row.Text).Groups;
        return parts[0].Success;
    }

    private ScreenplayException Mistake(Row row, string problem) => new(_file, row.Line, problem);

    [GeneratedRegex(@"^Story of (?<id>[A-Z][A-Z_ ]*)$")]
    private static partial Regex Owner();

    [GeneratedRegex(@"^== *(?<id>[a-z][a-z0-9_]*)$")]
    private static partial Regex Heading();

    [GeneratedRegex(@"^if +(?<name>\w+) *= *(?<value>\w+)$")]
    private static partial Regex Condition();

    /// <summary>
    /// The id cannot hold a colon, so the first one after the name and manner splits the row, and
    /// the text may have more.
    /// </summary>
    [GeneratedRegex(@"^(?<id>[A-Z][A-Z_ ]*?) *(\((?<manner>[^)]*)\))?: *(?<text>.+)$")]
    private static partial Regex Spoken();

    [GeneratedRegex(@"^@(?<id>[A-Z][A-Z_ ]*?) +(?<settings>[a-z][^:]*)$")]
    private static partial Regex Staging();

    private readonly record struct Row(int Line, int Indent, string Text);
}
