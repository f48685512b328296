/*
 * Tests the audio, text and kit colour checks on small files written to a temporary folder, with
 * empty design tables. The sound tests share a set of texts without mistakes, and each planted
 * case changes one of them by a string replacement before WithSounds writes them all out. The
 * other two tests set up their own catalog or pictures. Reports are compared word for word, line
 * numbers included, so moving a line in a sample means changing the expected report.
 */
using Marrowfield.Engine.Localization;
using Marrowfield.Foundation.Tables;
using Marrowfield.Tests.Fixtures;

namespace Marrowfield.Tests.Content;

/// <summary>The checks that read the content's files themselves, on a small folder of them.</summary>
public sealed class ContentFileCheckTests : IDisposable
{
    private const string Cues = """
        {
          "click": { "Clips": ["effects:click"] }
        }
        """;

    /// <summary>
    /// Replacing "music/tune" changes both the tune and the override's clip. The override asks for
    /// Morning, which the half score still has, so only the missing Afternoon is reported.
    /// </summary>
    private const string Soundtrack = """
        {
          "MenuFirst": "effects:click",
          "Stages": { "Baby": { "Intro": "new-age/Baby", "Tunes": ["music/tune"] } },
          "Overrides": { "new-age/Baby": { "Clip": "music/tune:Morning" } }
        }
        """;

    /// <summary>
    /// The piece must match a key of the soundtrack's Overrides, here "new-age/Baby"; the planted
    /// case swaps it for one that is not there.
    /// </summary>
    private const string Dialogue = """
        {
          "dialogueMusicParameters": { "calm": { "overrideDefaultMusic": true, "piece": "new-age/Baby" } }
        }
        """;

    /// <summary>
    /// Morning must come before Afternoon, because WithSounds makes the half score by cutting this
    /// text where the second clip begins.
    /// </summary>
    private const string Tune = "clip Morning\nplay bell : c4\nclip Afternoon\nplay bell : e4\n";

    private readonly HeadlessHost _host = HeadlessHost.WithScene(_ => { });
    /// <summary>
    /// xUnit builds a new instance for each test case, so each gets a folder of its own and no
    /// files carry over.
    /// </summary>
    private readonly string _root = Directory.CreateTempSubdirectory("marrowfield-content-").FullName;

    public void Dispose()
    {
        _host.Dispose();
        Directory.Delete(_root, recursive: true);
    }

    /// <summary>
    /// Only the names go to the theory, which keeps the test titles readable; the test looks up the
    /// rest in Planted by that name. MemberData needs this member to be public and static.
    /// </summary>
    public static TheoryData<string> SoundMistakes => [.. Planted.Keys];

    /// <summary>Each mistake planted in the cues or the soundtrack, and what is reported of it.</summary>
    private static Dictionary<string, (string Cues, string Soundtrack, string Dialogue, string Report)> Planted => new()
    {
        ["a cue naming a clip that its score lacks"] = (
            Cues.Replace("effects:click", "effects:clik"), Soundtrack, Dialogue,
            "audio/cues.json, line 2: \"effects:clik\" of the cue \"click\" cannot be played: "
            + "audio/effects.score has no clip \"clik\""),
        ["a tune without its afternoon"] = (
            Cues, Soundtrack.Replace("music/tune", "music/half"), Dialogue,
            "audio/soundtrack.json, line 3: \"music/half:Afternoon\" of a tune of Baby cannot be played: "
            + "audio/music/half.score has no clip \"Afternoon\""),
        ["a piece whose score is missing"] = (
            Cues, Soundtrack.Replace("effects:click", "music/gone"), Dialogue,
            "audio/soundtrack.json, line 2: \"music/gone\" of MenuFirst cannot be played: "
            + "there is no audio/music/gone.score"),
        ["an age greeted by no piece"] = (
            Cues, Soundtrack.Replace("\"Intro\": \"new-age/Baby\"", "\"Intro\": \"new-age/Bab\""), Dialogue,
            "audio/soundtrack.json, line 3: \"new-age/Bab\" of Baby is no piece of its Overrides"),
        ["a dialogue's mood with music that is not there"] = (
            Cues, Soundtrack, Dialogue.Replace("new-age/Baby", "dialogue/calm"),
            "settings/dialogue.json, line 2: \"dialogue/calm\" of the mood calm is no piece of audio/soundtrack.json"),
    };

    /// <summary>
    /// This is the baseline for the theory below: as the unchanged texts give no problem, whatever
    /// a planted case reports comes from its replacement.
    /// </summary>
    [Fact]
    public void Sounds_that_can_all_be_played_are_no_mistake() =>
        Problems.None(new AudioCheck().FindProblems(new DesignTables(), WithSounds(Cues, Soundtrack, Dialogue)));

    [Theory]
    [MemberData(nameof(SoundMistakes))]
    public void A_sound_that_cannot_be_played_is_reported_at_its_line_with_its_clip(string mistake)
    {
        var (cues, soundtrack, dialogue, report) = Planted[mistake];

        var problems = new AudioCheck().FindProblems(new DesignTables(), WithSounds(cues, soundtrack, dialogue));

        // Single also fails on a second problem, so a mistake must not set off further reports.
        Assert.Equal(report, Assert.Single(problems));
    }

    [Fact]
    public void A_misspelt_placeholder_is_reported_at_its_row_with_the_name_it_should_have()
    {
        // The header is row 1, so Career_Poet_2 is row 3. Its [receiver:son|daughter] must pass,
        // which shows that placeholders with choices are not taken for misspellings.
        Localizer.Catalog = new TextCatalog().AddSheet(
            "Endings",
            "Key\tEnglish\nCareer_Poet_1\t[PCName] writes.\nCareer_Poet_2\t[PCNmae] [receiver:son|daughter].\n");

        Assert.Equal(
            "text/Endings.tsv, row 3 (Endings/Career_Poet_2): "
            + "\"[PCNmae]\" is no placeholder that the game fills: is it \"[PCName]\"?",
            Assert.Single(new TextCheck().FindProblems(new DesignTables(), _root)));
    }

    /// <summary>
    /// The reports fall on the uses in the place picture, not on the kit's own parts, since a part
    /// may rightly leave its colour to whoever places it.
    /// </summary>
    [Fact]
    public void A_kit_part_that_takes_its_colour_is_reported_wherever_a_picture_gives_it_none()
    {
        // The ball takes its colour from outside, the sign has a fixed one, and painted colours
        // its ball itself. The box has a fixed fill but also holds an uncoloured ball, so it still
        // needs a colour.
        Write("art/kit/toys.svg", """
            <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 100 100"><defs>
              <g id="ball"><circle r="10" fill="currentColor"/></g>
              <g id="sign"><rect width="10" height="10" fill="#D4573F"/></g>
              <g id="painted"><use href="#ball" color="#3FA9A0"/></g>
              <g id="box"><rect width="10" height="10" fill="#33303F"/><use href="#ball"/></g>
            </defs></svg>
            """);
        Write("art/places/city_moon.svg", """
            <svg xmlns="http://www.w3.org/2000/svg" xmlns:xlink="http://www.w3.org/1999/xlink" viewBox="0 0 100 100">
              <defs><g id="shelf"><use href="../kit/toys.svg#ball"/></g></defs>
              <use href="../kit/toys.svg#ball" color="#F6C85F"/>
              <g style="opacity: 1; color: #F6C85F"><use href="../kit/toys.svg#ball"/></g>
              <use href="../kit/toys.svg#sign"/>
              <use href="../kit/toys.svg#painted"/>
              <use href="#shelf" color="#C98F5A"/>
              <use xlink:href="../kit/toys.svg#ball"/>
              <use href="../kit/toys.svg#box"/>
              <use href="#shelf"/>
            </svg>
            """);

        // The comparison covers order as well as content, so the reports must come in the order of
        // the lines.
        Assert.Equal(
            [
                "art/places/city_moon.svg, line 8: \"../kit/toys.svg#ball\" is given no colour, so it comes out black",
                "art/places/city_moon.svg, line 9: \"../kit/toys.svg#box\" is given no colour, so it comes out black",
                "art/places/city_moon.svg, line 10: \"#shelf\" is given no colour, so it comes out black",
            ],
            new KitColourCheck().FindProblems(new DesignTables(), _root));
    }

    /// <summary>
    /// Only the three JSON texts vary between cases; the patches and scores stay the same. The
    /// returned folder is passed to FindProblems as the content root, in place of the shipped
    /// content.
    /// </summary>
    private string WithSounds(string cues, string soundtrack, string dialogue)
    {
        Write("settings/dialogue.json", dialogue);
        Write("audio/patches.txt", "patch bell attack=0.002 release=0.2\n  sine 1 0.8 0.3\n");
        Write("audio/effects.score", "tempo 120\nclip click\nplay bell : c5\n");
        Write("audio/music/tune.score", Tune);
        // The half score keeps the Morning clip alone, for the case of a tune without its
        // afternoon.
        Write("audio/music/half.score", Tune[..Tune.IndexOf("clip Afternoon", StringComparison.Ordinal)]);
        Write("audio/cues.json", cues);
        Write("audio/soundtrack.json", soundtrack);
        return _root;
    }

    private void Write(string file, string text)
    {
        var path = Path.Combine(_root, file);
        // CreateDirectory makes the missing parent folders and does nothing if they exist, so
        // files can be written in any order.
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        File.WriteAllText(path, text);
    }
}
