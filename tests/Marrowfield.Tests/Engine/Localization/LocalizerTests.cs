/*
 * Checks how tab-separated sheets become terms, and how texts are looked up, filled in and shown
 * on labels. The catalog, the language and the variables are static state of Localizer, so the
 * constructor puts a catalog of its own in place for each test, after the field initializer has
 * started the host. Tests about faulty sheets build a separate catalog and read its problems
 * directly.
 */
namespace Marrowfield.Tests.Engine.Localization;

public sealed class LocalizerTests : IDisposable
{
    /// <summary>
    /// The Quote row holds a backslash and an n, not a line break, which would end the row. Its
    /// German cell is empty, and the Price row stops after its English cell; neither counts as a
    /// mistake.
    /// </summary>
    private const string Sheet =
        "Key\tEnglish\t~Notes\tGerman\n"
        + "Hello\tHello\tA greeting\tHallo\n"
        + "Quote\t\"Well,\" she said.\\nThen nothing.\t\t\n"
        + "\n"
        + "Price\t[name] pays [cost] [sic]\n"
        + "Proud\t[speaker:Dad|Mum] loves you, my [receiver:son|daughter|child]\n";

    private readonly HeadlessHost _host = HeadlessHost.WithScene(_ => { });

    public LocalizerTests() => Localizer.Catalog = new TextCatalog().AddSheet("UI", Sheet);

    public void Dispose() => _host.Dispose();

    [Fact]
    public void Sheets_keep_their_quotes_and_notes_are_no_language()
    {
        Assert.Equal("\"Well,\" she said.\nThen nothing.", Localizer.Get("UI/Quote"));
        Assert.Equal(["English", "German"], Localizer.Languages);
    }

    [Fact]
    public void Variables_are_filled_once_and_other_brackets_stay()
    {
        // The value of one variable looks like another variable. It has to come out as typed,
        // which shows that inserted values are not searched again.
        Localizer.SetVariable("name", "[cost]");
        Localizer.SetVariable("cost", "5");

        Assert.Equal("[cost] pays 5 [sic]", Localizer.Get("UI/Price"));
    }

    /// <summary>
    /// Forms stand in the order male, female, other. With two forms, Any takes the first (Dad);
    /// with three, it takes the third (child).
    /// </summary>
    [Theory]
    [InlineData(Gender.Male, Gender.Female, "Dad loves you, my daughter")]
    [InlineData(Gender.Female, Gender.Male, "Mum loves you, my son")]
    [InlineData(Gender.Any, Gender.Any, "Dad loves you, my child")]
    public void Gendered_forms_follow_speaker_and_receiver(Gender speaker, Gender receiver, string expected) =>
        Assert.Equal(expected, Localizer.GetGendered("UI/Proud", speaker, receiver));

    [Fact]
    public void A_missing_term_shows_itself_and_is_reported_once_unless_only_tried()
    {
        // This lookup must leave no error behind, since the single error expected below belongs to
        // the other term, which is asked for twice.
        Assert.False(Localizer.TryGet("UI/Tried", out _));
        Assert.Equal("UI/Gone", Localizer.Get("UI/Gone"));
        Localizer.Get("UI/Gone");

        Assert.Contains("UI/Gone", Assert.Single(_host.Errors));
    }

    [Fact]
    public void Labels_follow_the_language_even_while_hidden_and_fall_back_to_english()
    {
        var style = new TextStyle(Fonts.Body, 30, Color.Black);
        var shown = Label.Localized("UI/Hello", style);
        var hidden = Label.Localized("UI/Hello", style).Inactive();
        var untranslated = Label.Localized("UI/Quote", style);
        var overwritten = Label.Localized("UI/Hello", style);
        App.Scenes.Project.Add(shown, hidden, untranslated, overwritten);
        // Text set by hand cuts the label's tie to its term, so the change of language below must
        // leave it alone.
        overwritten.Text = "Mine";

        Localizer.Language = "German";
        hidden.Object.Active = true;

        Assert.Equal(("Hallo", "Hallo", "Mine"), (shown.Text, hidden.Text, overwritten.Text));
        Assert.StartsWith("\"Well", untranslated.Text);
    }

    [Fact]
    public void Mistakes_in_a_sheet_are_reported_with_their_row()
    {
        var catalog =
            new TextCatalog().AddSheet("UI", "Key\tEnglish\nA\tone\nA\ttwo\nB\tstray\ttab\nCthree\nD\t\n");

        // Rows count from 1 with the header included. Row 3 repeats a key, row 4 has three cells
        // under two columns, and row 5 has no tab at all.
        Assert.Collection(
            catalog.Problems,
            problem => Assert.StartsWith("text/UI.tsv, row 3", problem),
            problem => Assert.StartsWith("text/UI.tsv, row 4", problem),
            problem => Assert.Equal(
                "text/UI.tsv, row 5: 'UI/Cthree' has no cell for English: a tab is missing", problem));
        // B and Cthree yield no term, while D does: an empty cell is allowed, a missing one is
        // not.
        Assert.Equal(["UI/A", "UI/D"], catalog.Terms);
        Assert.Equal("text/UI.tsv, row 6", catalog.Where("UI/D"));
    }

    [Fact]
    public void A_row_of_a_sheet_with_notes_that_stops_before_its_text_has_lost_a_tab()
    {
        // In row 3 the note and the text have run together, leaving two cells for three columns,
        // so the English one is missing. The last argument replaces the path that problems
        // otherwise derive from the sheet's name.
        var catalog = new TextCatalog().AddSheet(
            "bea", "Keys\t~Chara ID\tEnglish\nbea_1\tBEA\tHello.\nbea_2\tBEAHello again.\n", "text/stories/bea.tsv");

        Assert.Equal(
            "text/stories/bea.tsv, row 3: 'bea/bea_2' has no cell for English: a tab is missing",
            Assert.Single(catalog.Problems));
    }
}
