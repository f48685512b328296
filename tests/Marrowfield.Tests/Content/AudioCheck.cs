using System.Text.Json;
using Marrowfield.Engine.Audio.Scores;
using Marrowfield.Services.Music;

namespace Marrowfield.Tests.Content;

/// <summary>
/// Every clip that the cues and the soundtrack name can be played, and every piece that they or the dialogues name is
/// there. The game would log a missing one as an error the first time that it is wanted, and stay silent.
/// </summary>
public sealed class AudioCheck : ContentCheck
{
    protected override void Run()
    {
        var scores = new ScoreLibrary(Path.Combine(Root, "audio"));

        var cues = Read("audio/cues.json");
        foreach (var cue in cues.Root.EnumerateObject())
        {
            foreach (var clip in Strings(cue.Value, "Clips"))
                RequireClip(scores, cues, $"the cue \"{cue.Name}\"", clip);
        }

        var soundtrack = Read("audio/soundtrack.json");
        var music = soundtrack.Root;
        foreach (var part in (string[])["MenuFirst", "MenuLoop", "Credits"])
        {
            foreach (var clip in Strings(music, part))
                RequireClip(scores, soundtrack, part, clip);
        }

        var overrides = Entries(music, "Overrides").ToDictionary(piece => piece.Name, piece => piece.Value);
        foreach (var (name, piece) in overrides)
        {
            foreach (var clip in Strings(piece, "Clip"))
                RequireClip(scores, soundtrack, $"the piece \"{name}\"", clip);
        }

        foreach (var stage in Entries(music, "Stages"))
        {
            foreach (var intro in Strings(stage.Value, "Intro").Where(intro => !overrides.ContainsKey(intro)))
                Report(soundtrack.Where(intro), $"\"{intro}\" of {stage.Name} is no piece of its Overrides");

            // A tune is two arrangements that are played in step.
            foreach (var tune in Strings(stage.Value, "Tunes"))
            {
                foreach (var type in Enum.GetValues<PMusicAsset.EMusicType>())
                    RequireClip(scores, soundtrack, $"a tune of {stage.Name}", $"{tune}:{type}", tune);
            }
        }

        // The music of a dialogue's mood is a piece of the soundtrack.
        var dialogue = Read("settings/dialogue.json");
        foreach (var mood in Entries(dialogue.Root, "dialogueMusicParameters"))
        {
            foreach (var piece in Strings(mood.Value, "piece").Where(piece => !overrides.ContainsKey(piece)))
                Report(dialogue.Where(piece), $"\"{piece}\" of the mood {mood.Name} is no piece of {soundtrack.File}");
        }
    }

    private static IEnumerable<JsonProperty> Entries(JsonElement element, string name) =>
        Property(element, name) is { } entries ? entries.EnumerateObject() : [];

    /// <summary>A text, or a list of them.</summary>
    private static IEnumerable<string> Strings(JsonElement element, string name) => Property(element, name) switch
    {
        { ValueKind: JsonValueKind.Array } list => list.EnumerateArray().Select(each => each.GetString()!),
        { ValueKind: JsonValueKind.String } text => [text.GetString()!],
        _ => [],
    };

    // The game reads its settings without regard to case.
    private static JsonElement? Property(JsonElement element, string name) =>
        element.ValueKind == JsonValueKind.Object
            ? element.EnumerateObject()
                .Where(property => property.Name.Equals(name, StringComparison.OrdinalIgnoreCase))
                .Select(property => (JsonElement?)property.Value)
                .FirstOrDefault()
            : null;

    private void RequireClip(ScoreLibrary scores, Json file, string user, string address, string? written = null)
    {
        try
        {
            scores.Load(address);
        }
        catch (ContentException mistake)
        {
            var why = mistake switch
            {
                { Row: 0 } => $"there is no audio/{mistake.File}",
                { Column: "clip" } => $"audio/{mistake.File} has no clip \"{address.Split(':', 2)[1]}\"",
                _ => $"it has a mistake at audio/{mistake.Message}",
            };
            Report(file.Where(written ?? address), $"\"{address}\" of {user} cannot be played: {why}");
        }
    }

    private Json Read(string file)
    {
        var text = File.ReadAllText(Path.Combine(Root, file));
        var options = new JsonDocumentOptions
        {
            CommentHandling = JsonCommentHandling.Skip,
            AllowTrailingCommas = true,
        };
        using var document = JsonDocument.Parse(text, options);
        return new Json(file, text.Split('\n'), document.RootElement.Clone());
    }

    /// <summary>A settings file, whose strings are found by the line that first holds them.</summary>
    private sealed record Json(string File, string[] Lines, JsonElement Root)
    {
        public string Where(string text)
        {
            var line = Array.FindIndex(Lines, line => line.Contains($"\"{text}\"", StringComparison.Ordinal));
            return $"{File}, line {line + 1}";
        }
    }
}
