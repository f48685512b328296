/*
 * Tries Mentions on short descriptions, using the loaded design tables for the sexes of the cast.
 * The three theories cover who is spoken of, whether everyone is, and whether a crowd is said to
 * be present. xUnit builds the class anew for each case, so each has its own tables and host, and
 * Dispose ends that host.
 */
namespace Marrowfield.Tests.Content;

public sealed class MentionsTests : IDisposable
{
    // Before the host, which would be left running if they did not load.
    private readonly Mentions _mentions = new(DesignTables.Load());
    private readonly HeadlessHost _host = HeadlessHost.WithScene(_ => { });

    public void Dispose() => _host.Dispose();

    /// <summary>
    /// The expected ids follow the order of the cast, which Of only filters. "Your parents" finds
    /// both MOM and DAD through its capital Y, while the shouted "HE" finds nobody, as only a first
    /// letter may vary in case.
    /// </summary>
    [Theory]
    [InlineData("Bea has called a meeting. She has brought one raisin each.", "BEA FINCH", "BEA")]
    [InlineData("He is first out of the building, and has to come back for his bag.", "BEA FINCH", "FINCH")]
    [InlineData("It is very quiet in the attic. Your parents enjoy this for nearly a minute.", "PC MOM DAD", "MOM DAD")]
    [InlineData("Mrs Crake's stick is leaning under it, and you go upstairs for the glasses.", "PC BEA", "")]
    [InlineData("The posters say VOTE KEITH: HE HAS NOTHING TO HIDE.", "ODILE TOBIN", "")]
    [InlineData("Ahead of you, somebody is running like a deckchair.", "PC TOBIN", "")]
    public void A_description_speaks_of_those_of_the_cast_that_it_names_or_calls_he_or_she(
        string text, string cast, string expected)
    {
        Assert.Equal(expected, string.Join(' ', _mentions.Of(text, cast.Split(' '))));
    }

    /// <summary>
    /// "EVERYONE" fails for the same reason: the pattern allows a capital only at the start.
    /// </summary>
    [Theory]
    [InlineData("Four arms are held out, two on each side.", true)]
    [InlineData("One step, at a speed that surprises everyone.", true)]
    [InlineData("The card says EVERYONE WILL LOOK AT YOU.", false)]
    [InlineData("There is a ball, held like something to mind.", false)]
    public void A_description_may_speak_of_everyone_at_once(string text, bool speaksOfAll) =>
        Assert.Equal(speaksOfAll, Mentions.SpeaksOfAll(text));

    /// <summary>
    /// Sentences are judged one at a time. "Sixty parents" counts through the ending "ty"; "ninety
    /// people" would too, but "sound" in the same sentence rules it out. "Two people" is too few to
    /// match.
    /// </summary>
    [Theory]
    [InlineData("The dinner queue. Somebody in a paper crown is coming down it.", true)]
    [InlineData("Three hundred people have come to the bandstand. They all know the words.", true)]
    [InlineData("You have just vanished from a locked trunk before a full house.", true)]
    [InlineData("Opening afternoon. Sixty parents are folded on to very small chairs.", true)]
    [InlineData("From the far side of the curtain comes the sound of ninety people stamping.", false)]
    [InlineData("Your show is over, and the audience has gone home arguing.", false)]
    [InlineData("Round the corner, a crowd is waiting for the bus. It takes two people to carry.", false)]
    public void A_description_may_not_say_that_a_crowd_stands_in_its_empty_picture(string text, bool speaksOfACrowd) =>
        Assert.Equal(speaksOfACrowd, Mentions.SpeaksOfACrowd(text));
}
