using Marrowfield.Narrative.Dialogue;
using static Marrowfield.Tools.Stories.Screenplay;

namespace Marrowfield.Tools.Stories;

/// <summary>
/// Who may speak in a story or be placed on its stage: the child and the parents, the voices that tell it, and every
/// row of UniqueCharacters.csv and PredefinedCharacters.csv.
/// </summary>
public sealed class StoryCast(DesignTables tables)
{
    private const string Sheets = "tables/UniqueCharacters.csv or tables/PredefinedCharacters.csv";

    // What a direction sets besides someone's place on the stage.
    private static readonly string[] Settings = ["location", "music"];

    private static readonly PDialogueDefaults Voices = new();

    public bool Has(string id) => id is "PC" or "MOM" or "DAD"
        || tables.UniqueCharacters.Find(id) is not null
        || tables.PredefinedCharacters.Find(id) is not null;

    /// <summary>Each line of the screenplay that gives words to, or places, someone outside the cast.</summary>
    public IEnumerable<string> Strangers(Screenplay play)
    {
        foreach (var step in Flatten(play.Scenes.SelectMany(scene => scene.Steps)))
        {
            var (someone, deed) = step switch
            {
                Speech speech when !Voices.IsVirtualCharacter(speech.Speaker) => (speech.Speaker, "is given a line"),
                Direction { Tag: var tag } when tag.Split(": ") is [var key, _] && !Settings.Contains(key) =>
                    (key, "is placed"),
                _ => (null, ""),
            };
            if (someone is not null && !Has(someone))
                yield return new ScreenplayException(play.File, step.Line, $"{someone} {deed}, and is no row of {Sheets}")
                    .Message;
        }
    }
}
