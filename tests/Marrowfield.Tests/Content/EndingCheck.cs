using Marrowfield.Narrative.Dialogue;
using Marrowfield.Narrative.Endings;

namespace Marrowfield.Tests.Content;

/// <summary>Every bad ending exists, and every way in which a friendship can end can be told.</summary>
public sealed class EndingCheck : ContentCheck
{
    protected override void Run()
    {
        var settings = EndingSettings.Load();
        RequireRows(Tables.Endings, [.. settings.BadMentalHealthEndings, .. settings.BadSatisfactionEndings.Values]);

        var poses = PDialogueDefaults.Load().DialoguePoses;
        foreach (var row in Tables.CharacterEndings.Rows)
        {
            var (friend, type) = (StoryKey.Of(row.CharacterID), StoryKey.Of(row.EndingType));
            Require(row, poses.ContainsKey(StoryKey.Of(row.Pose)), "a pose of settings/dialogue.json");
            Require(row, row is { CharacterID: not "", Location: not "" }, "a CharacterID and a Location");
            RequireTexts(row, $"Endings/Friend_{friend}_{type}_1");
            if (type.StartsWith("romance"))
                RequireTexts(row, $"Endings/Romance_{friend}_SameSex_1", $"Endings/Romance_{friend}_Hetero_1");
        }
    }
}
