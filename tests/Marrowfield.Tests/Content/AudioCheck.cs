using System.Text.Json;
using Marrowfield.Engine.Audio.Scores;
using Marrowfield.Services.Music;

namespace Marrowfield.Tests.Content;

/// <summary>
/// Every clip that the cues and the soundtrack name can be played. The game would log a missing one as an error the
/// first time that it is wanted, and stay silent.
/// </summary>
public sealed class AudioCheck : ContentCheck
{
    protected override void Run()
    {
        var scores = new ScoreLibrary(Path.Combine(Root, "audio"));

        var cues = Read("audio/cues.json");
        foreach (var cue in cues.Root.EnumerateObject())
        {
            foreach (var clip in cue.Value.GetProperty("Clips").EnumerateArray())
                RequireClip(scores, cues, $"the cue \"{cue.Name}\"", clip.GetString()!);
        }

        var soundtrack = Read("audio/soundtrack.json");
        var music = soundtrack.Root;
        RequireClip(scores, soundtrack, "MenuFirst", music.GetProperty("MenuFirst").GetString()!);
        RequireClip(scores, soundtrack, "MenuLoop", music.GetProperty("MenuLoop").GetString()!);
        foreach (var clip in music.GetProperty("Credits").EnumerateArray())
            RequireClip(scores, soundtrack, "Credits", clip.GetString()!);

        var overrides = music.GetProperty("Overrides");
        foreach (var piece in overrides.EnumerateObject())
        {
            var clip = piece.Value.GetProperty("Clip").GetString()!;
            RequireClip(scores, soundtrack, $"the piece \"{piece.Name}\"", clip);
        }

        foreach (var stage in music.GetProperty("Stages").EnumerateObject())
        {
            var intro = stage.Value.TryGetProperty("Intro", out var name) ? name.GetString()! : null;
            if (intro is not null && !overrides.TryGetProperty(intro, out _))
                Report(soundtrack.Where(intro), $"\"{intro}\" of {stage.Name} is no piece of Overrides");

            // Both arrangements of a tune are played together, and one switches to the other in the afternoon.
            foreach (var tune in stage.Value.GetProperty("Tunes").EnumerateArray().Select(tune => tune.GetString()!))
            {
                foreach (var type in Enum.GetValues<PMusicAsset.EMusicType>())
                    RequireClip(scores, soundtrack, $"a tune of {stage.Name}", $"{tune}:{type}", tune);
            }
        }
    }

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
