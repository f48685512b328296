namespace Marrowfield.Narrative.Dialogue;

/// <summary>Writers are loose about case and blanks in ids, tags and variables, so these compare as keys.</summary>
public static class StoryKey
{
    public static string Of(string text) => text.Trim().ToLowerInvariant();

    /// <summary>The key after a tag's last colon: "scene_id: Bea_1" gives "bea_1".</summary>
    public static string OfTagValue(string tag) => Of(tag[(tag.LastIndexOf(':') + 1)..]);
}
