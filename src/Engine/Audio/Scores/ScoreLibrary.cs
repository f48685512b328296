using System.Collections.Concurrent;
using Marrowfield.Engine.Audio.Synthesis;

namespace Marrowfield.Engine.Audio.Scores;

/// <summary>
/// Makes clips from a folder of scores. An address is a file without its ".score", and, when the file holds several
/// clips, a colon and the clip's name. The statements above a file's first clip belong to all of them.
/// </summary>
public sealed class ScoreLibrary(string folder)
{
    private const string Extension = ".score";
    private const int DeepestInclude = 8;

    private readonly ConcurrentDictionary<string, AudioClip> _clips = [];
    private Dictionary<string, Patch>? _patches;

    /// <summary>Any thread may call it, and none waits for another's clip.</summary>
    /// <exception cref="ContentException">The score is missing or has a mistake.</exception>
    public AudioClip Load(string address) => _clips.GetOrAdd(address, _ => new AudioClip(address, Arrange(address)));

    private Score Arrange(string address)
    {
        _patches ??= Patch.ReadAll(Read("patches.txt"));
        var chart = new Chart(Statements(address, depth: 0));
        if (chart.Bars <= 0 || chart.Parts.Count == 0)
            throw new ContentException(address, 1, "play", "nothing is played");

        var notes = chart.Parts.SelectMany((part, index) =>
        {
            Patch patch = _patches.GetValueOrDefault(part.Word(0))
                ?? throw part.Mistake($"there is no patch '{part.Word(0)}'");
            return new Player(chart, part, patch, seed: index + address.Sum(letter => letter * 31)).Play();
        });
        return new Score(
            [.. notes.OrderBy(note => note.Start)],
            chart.FrameAt(chart.Bars),
            AudioFormat.ToFrames(chart.TailSeconds),
            chart.Room);
    }

    private List<ScoreLine> Statements(string address, int depth)
    {
        string[] halves = address.Split(':', 2);
        string? wanted = halves.ElementAtOrDefault(1);
        string? open = null;
        bool found = wanted is null;
        List<ScoreLine> statements = [];
        foreach (ScoreLine line in Read(halves[0] + Extension))
        {
            if (line.Keyword == "clip")
                found |= (open = line.Word(0)) == wanted;
            else if (open is null || open == wanted)
                statements.AddRange(line.Keyword == "include" ? Include(line, depth) : [line]);
        }
        return found
            ? statements
            : throw new ContentException(halves[0] + Extension, 1, "clip", $"there is no clip '{wanted}'");
    }

    private List<ScoreLine> Include(ScoreLine line, int depth) =>
        depth < DeepestInclude ? Statements(line.Word(0), depth + 1) : throw line.Mistake("it includes itself");

    private List<ScoreLine> Read(string file)
    {
        string path = Path.Combine(folder, file);
        return File.Exists(path)
            ? ScoreLine.ReadAll(file, File.ReadAllText(path))
            : throw new ContentException(file, 0, "", "there is no such file");
    }
}
