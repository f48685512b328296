using Marrowfield.Narrative.Parsing;

namespace Marrowfield.Tools.Stories;

/// <summary>A run of lines on its way into an export.</summary>
/// <param name="line">Where it begins in the screenplay.</param>
internal sealed class Sequence(string id, string title, int line)
{
    public string Id => id;
    public string Title => title;
    public int Line => line;
    public List<Screenplay.Speech> Lines { get; } = [];
    public List<string> Tags { get; } = [];
    public List<RawVariable> Variables { get; } = [];
    public string Description { get; set; } = "";
    public Sequence? Next { get; set; }

    public bool HasEffects => Tags.Count > 0 || Variables.Count > 0;

    public RawReference Reference => new(title, id);
}
