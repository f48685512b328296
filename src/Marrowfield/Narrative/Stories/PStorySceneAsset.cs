using SceneKind = Marrowfield.Narrative.Stories.PStoryManager.EDialogueSceneType;

namespace Marrowfield.Narrative.Stories;

/// <summary>When and where one scene of a story may play: a row of the StoryScenes table.</summary>
public sealed class PStorySceneAsset : KXAsset<StoryScenesTuple>
{
    public SceneKind SceneType { get; private set; }

    public OrderedSet<string> OptionalLocationIDs { get; private set; } = [];

    /// <summary>Whether some moment of every turn calls for the scene, wherever the child goes.</summary>
    public bool IsMandatory => Data.MandatoryTurnStart || Data.MandatoryTurnMiddle || Data.MandatoryTurnEnd;

    public void ParseSceneType()
    {
        if (string.IsNullOrWhiteSpace(Data.ID) || Data is { IsMandatory: true, IsMentor: false })
            return;

        SceneType = Data.IsMandatory ? SceneKind.LocationEntered : SceneKind.Optional;
        if (Data.OptionalLocationID.Count == 0)
        {
            Log.Error("[PStorySceneAsset.ParseSceneType] OptionalLocationID is required when scene is "
                + $"{(Data.IsMandatory ? "for a mentor start" : "optional")}! When parsing {Data.ID}");
        }
    }

    public void ParseLocationIDs() => OptionalLocationIDs = [.. Data.OptionalLocationID];
}
