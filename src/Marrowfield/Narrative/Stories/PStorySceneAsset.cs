namespace Marrowfield.Narrative.Stories;

/// <summary>One row of the StoryScenes table.</summary>
public sealed class PStorySceneAsset : KXAsset<StoryScenesTuple>;
