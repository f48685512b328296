/*
 * Builds short dialogues with KXDialogueCreator, turns them into a story controller and plays them
 * through Reading, which records the text and speakers. The test class is itself the character
 * provider, and its host collects the errors that the tests count. Nodes must all be added before
 * ToStoryController is called.
 */
using Marrowfield.Narrative.Dialogue;
using Marrowfield.Narrative.View;

namespace Marrowfield.Tests.Narrative.Dialogue;

public sealed class DialogueCreatorTests : IDisposable, KXIDialogueCharacterProvider
{
    private readonly HeadlessHost _host = HeadlessHost.WithScene(_ => { });
    private readonly KXDialogueCreator _creator = new();

    public void Dispose() => _host.Dispose();

    /// <summary>
    /// Knows everyone but GHOST. The prefix in the name reveals whether a speaker came from here or
    /// from an override.
    /// </summary>
    public KXIDialogueCharacter? GetCharacter(string characterId) =>
        characterId == "GHOST" ? null : new PDialogueView.DescCharacter($"the real {characterId}");

    [Theory]
    [InlineData(0, "Tea? Yes. Right.")]
    [InlineData(1, "Tea? No. Right.")]
    public void A_fan_of_choices_rejoins_at_the_next_line(int choice, string heard)
    {
        _creator.AddDialogueNode(Line("Tea?"));
        _creator.AddDialogueNodesWithChoices([Line("Yes."), Line("No.")]);
        _creator.AddDialogueNode(Line("Right."));
        var story = _creator.ToStoryController(null, null)!;

        Assert.Equal(heard, Reading.Of(story, choice).Text);
        Assert.True(story.IsStoryEnded());
    }

    /// <summary>
    /// DESC is overridden and so appears without the provider's prefix. GHOST speaks twice, has no
    /// name either time, and is still reported only once.
    /// </summary>
    [Fact]
    public void An_overridden_speaker_comes_before_the_provider_and_an_unknown_one_is_reported_once()
    {
        foreach (string id in new[] { "DESC", "BEA", "GHOST", "GHOST" })
        {
            _creator.AddCharacter(id);
            _creator.AddDialogueNode(KXDialogueCreator.CreateNode(id, "Boo.", null));
        }

        var story = _creator.ToStoryController(this, [new(new PDialogueView.DescCharacter("DESC"))])!;

        Assert.Equal(["DESC", "the real BEA", null, null], Reading.Of(story).Speakers);
        Assert.Contains("cannot find character [GHOST]", Assert.Single(_host.Errors));
    }

    /// <summary>
    /// Name and value are trimmed and lower-cased. One word or three after the colon is an error,
    /// while a second colon makes the whole tag pass unread, with no variable and no error.
    /// </summary>
    [Theory]
    [InlineData(" Set_Var : Mood Happy ", "happy", 0)]
    [InlineData("set_var: mood", null, 1)]
    [InlineData("set_var: mood very happy", null, 1)]
    [InlineData("set_var: mood happy: really", null, 0)]
    public void A_tag_sets_a_variable_only_when_it_has_two_words(string tag, string? mood, int errors)
    {
        _creator.AddDialogueNode(KXDialogueCreator.CreateNode("PC", "Hm.", null, gameplays: [tag]));
        var story = _creator.ToStoryController(null, null)!;

        Reading.Of(story);

        Assert.Equal((mood, errors), (story.GetVariableDictionary().GetValueOrDefault("mood"), _host.Errors.Count));
    }

    private static KXDialogueModelNode Line(string text) => KXDialogueCreator.CreateNode("PC", text, null);
}
