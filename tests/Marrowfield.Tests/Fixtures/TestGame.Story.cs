using Marrowfield.Narrative.Dialogue;
using Marrowfield.Narrative.Stories;

namespace Marrowfield.Tests.Fixtures;

// A story that says nothing, for the rules that wait for one.
public sealed partial class TestGame
{
    public void BeginStory() =>
        Get<PStoryManager>().TryContinueStory(new KXDialogueStoryController { StoryID = "Tale" }, false, save: true);

    public void EndStory() => Get<PStoryManager>().EndStory(new KXDialogueStoryController { StoryID = "Tale" });
}
