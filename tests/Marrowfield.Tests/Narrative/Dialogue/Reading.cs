using Marrowfield.Narrative.Dialogue;
using Marrowfield.Narrative.Parsing;

namespace Marrowfield.Tests.Narrative.Dialogue;

/// <summary>A view that reads one dialogue straight through, and keeps what it was shown.</summary>
public sealed class Reading : KXIDialogueView
{
    private Reading()
    {
    }

    public event Action? EventDialogueStarted;
    public event Action? EventDialogueProceed;
    public event Action<int>? EventDialogueChoiceTaken;
    public event Action? EventWaitForConditionChoice;
    public event Action? EventDialogueEnded;

    public List<KXDialogueModelNode> Nodes { get; } = [];

    public List<string?> Speakers { get; } = [];

    public string Text => string.Join(' ', Nodes.Where(node => !node.EmptyNode).Select(node => node.Text));

    /// <summary>How many choices were offered where the given ones ran out; 0 when the dialogue ended.</summary>
    public int OpenChoices { get; private set; }

    public static KXDialogueStoryModel? Parse(KXDialogueCeltxDialogueAsset asset) =>
        new KXDialogueCeltxParser { JsonSettings = ExportJson.CreateSettings() }.ParseStory(asset);

    public static KXDialogueStoryController Begin(KXDialogueStoryModel model)
    {
        var story = new KXDialogueStoryController();
        story.Initialize();
        story.SetupStory(model, null, null);
        return story;
    }

    /// <summary>Plays the story's next dialogue, taking these choices in turn.</summary>
    public static Reading Of(KXDialogueStoryController story, params IEnumerable<int> choices)
    {
        var (reading, picks) = (new Reading(), new Queue<int>(choices));
        story.SetActiveDialogueView(reading);
        story.ContinueStory();
        while (story.CurrentDialogue is not null && reading.OpenChoices == 0)
        {
            int shown = reading.Nodes.Count;
            reading.Answer(reading.Nodes[^1], picks);
            Assert.True(
                reading.Nodes.Count > shown || reading.OpenChoices > 0 || story.CurrentDialogue is null,
                $"Stuck at \"{reading.Nodes[^1].Text}\".");
        }

        return reading;
    }

    public void StartNewDialogue(IReadOnlyList<KXIDialogueCharacter> characters) => EventDialogueStarted?.Invoke();

    public void ShowNode(KXDialogueModelNode node, KXIDialogueCharacter? character)
    {
        Nodes.Add(node);
        Speakers.Add(character?.GetName());
    }

    public void EndDialogue() => EventDialogueEnded?.Invoke();

    public void Initialize() => Clear();

    public void Clear() => Nodes.Clear();

    private void Answer(KXDialogueModelNode node, Queue<int> picks)
    {
        if (!node.HasChoices())
            EventDialogueProceed?.Invoke();
        else if (!node.HasPlayerChoices())
            EventWaitForConditionChoice?.Invoke();
        else if (picks.TryDequeue(out int pick))
            EventDialogueChoiceTaken?.Invoke(pick);
        else
            OpenChoices = node.Choices.Count;
    }
}
