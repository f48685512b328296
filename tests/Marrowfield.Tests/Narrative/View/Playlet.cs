using Marrowfield.Narrative.Dialogue;
using Marrowfield.Narrative.View;
using Marrowfield.Tests.Fixtures;
using Marrowfield.Tests.Narrative.Dialogue;

namespace Marrowfield.Tests.Narrative.View;

/// <summary>A dialogue of a few lines for the child and the parents, written in the test that plays it.</summary>
public sealed class Playlet
{
    private readonly TestGame _game;
    private readonly KXDialogueCreator _creator = new();

    public Playlet(TestGame game, params string[] cast)
    {
        _game = game;
        foreach (string id in cast is [] ? ["PC", "MOM", "DAD"] : cast)
            _creator.AddCharacter(id);
    }

    /// <summary>The small world, with a shed that nobody has visited.</summary>
    public static DesignTables Tables { get; } = SmallWorld.Tables with
    {
        Locations = new() { Rows = [.. SmallWorld.Tables.Locations.Rows, new() { ID = "Shed" }] },
    };

    /// <summary>What the runner reported, once for each time that it did.</summary>
    public List<PDialogueResults?> Reports { get; } = [];

    /// <param name="speaker">An id, and after it the line's parameters: "MOM right positive".</param>
    public Playlet Line(string speaker, string text, params string[] tags)
    {
        string[] words = speaker.Split(' ');
        _creator.AddDialogueNode(KXDialogueCreator.CreateNode(words[0], text, null, words[1..], tags));
        return this;
    }

    /// <summary>Each answer is then said by the child.</summary>
    public Playlet Choices(params string[] answers)
    {
        _creator.AddDialogueNodesWithChoices(
            answers.Select(answer => KXDialogueCreator.CreateNode("PC", answer, null)));
        return this;
    }

    public Playlet Start(bool leaveCovered = false)
    {
        _game.Get<PDialogueRunner>()
            .RunDialogue(ToStory(), (_, results) => Reports.Add(results), restartMusic: true, leaveCovered);
        return this;
    }

    /// <summary>Reads it straight through, as the walk over the shipped stories does, without a view.</summary>
    public Reading Read() => Reading.Of(ToStory());

    private KXDialogueStoryController ToStory() => _creator.ToStoryController(
        _game.Characters,
        [new(new PDialogueView.DescCharacter("DESC")), new(new PDialogueView.DescCharacter("NARRATOR"))])!;

    public Playlet Open()
    {
        Start();
        _game.WaitForDialogue();
        return this;
    }
}
