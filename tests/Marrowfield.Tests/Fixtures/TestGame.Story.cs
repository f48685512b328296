using Marrowfield.Narrative.Parsing;
using Marrowfield.Narrative.Stories;
using Marrowfield.Narrative.View;
using Marrowfield.Tools.Stories;

namespace Marrowfield.Tests.Fixtures;

// A test game has only the stories that it is given, so that no scene interrupts a test of something else.
public sealed partial class TestGame
{
    /// <summary>One line that nothing sets off, for the rules that wait for a story.</summary>
    private static readonly KXDialogueCeltxDialogueAsset Tale = Story("tale", "== tale\n> Once.");

    public PStoryManager Stories => Get<PStoryManager>();

    public static KXDialogueCeltxDialogueAsset Story(string id, string screenplay) =>
        ScreenplayCompiler.Compile(ScreenplayReader.Read($"{id}.story", screenplay));

    public void BeginStory() => Stories.TryRunStoryScene("tale");

    /// <summary>Plays the scene that has begun, if any, to its end, and returns its lines.</summary>
    public List<string> EndStory(params int[] choices)
    {
        List<string> lines = [];
        if (Stories.RuntimeState.ActiveStoryID is not { } id)
            return lines;

        var story = Stories.RuntimeState.StoriesByID[id];
        Host.RunUntil(() => story.CurrentDialogue is not null);
        Settle();

        var (view, picks) = (Find<PDialogueView>(), new Queue<int>(choices));
        while (story.CurrentDialogue is not null && view.CurrentNode is { } line)
        {
            lines.Add(line.Text);
            if (line.HasPlayerChoices())
                view.ChoiceTaken(picks.TryDequeue(out int pick) ? pick : 0);
            else if (line.HasChoices())
                view.WaitForConditionChoice();
            else
                view.Proceed();
        }

        bool ended = false;
        Stories.EventStoryEnded += _ => ended = true;
        Host.RunUntil(() => ended);
        return lines;
    }
}
