/*
 * Runs the content checks over the shipped tables, and shows on small made-up tables what some of
 * those checks report. One theory finds the check classes by reflection and expects no problems
 * from any of them. Most other tests build a DesignTables in code, write it to a temporary folder
 * through SmallContent, and hand both the tables and the folder's Root to a check's FindProblems.
 * The two must agree, because the rows come from the tables while the file and row named in a
 * report are looked up in the folder. The expected reports are compared word for word, so
 * rewording a check's message means changing it here too.
 */
using Marrowfield.Foundation.Tables;
using Marrowfield.Framework.Tables;
using Marrowfield.Tests.Fixtures;
using static Marrowfield.Foundation.Tables.LocationsTuple;

namespace Marrowfield.Tests.Content;

public sealed class ContentTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance of this class for each test case, so each case gets its own host
    /// before it runs and gives it up in Dispose.
    /// </summary>
    private readonly HeadlessHost _host = HeadlessHost.WithScene(_ => { });

    /// <summary>
    /// A check joins the theory by deriving from ContentCheck in the same assembly, with no list to
    /// keep. Abstract classes are left out because they cannot be instantiated.
    /// </summary>
    public static TheoryData<Type> Checks =>
        [.. typeof(ContentCheck).Assembly.GetTypes().Where(t => t.IsSubclassOf(typeof(ContentCheck)) && !t.IsAbstract)];

    public void Dispose() => _host.Dispose();

    [Theory]
    [MemberData(nameof(Checks))]
    public void The_shipped_content_keeps_its_rules(Type area)
    {
        // CreateInstance calls the parameterless constructor, so a check that asks for constructor
        // arguments would throw here instead of reporting.
        var problems = ((ContentCheck)Activator.CreateInstance(area)!).FindProblems(DesignTables.Load());

        Problems.None(problems);
    }

    [Fact]
    public void A_wish_that_opens_before_its_stage_shows_the_wishes_is_reported_at_its_row()
    {
        var shipped = DesignTables.Load();
        var rows = shipped.Expectations.Rows.ToList();
        // The turn just before the first row unlocks has to be one on which the wishes are still
        // hidden, so this test leans on the shipped first row opening as soon as they are shown. A
        // first row that opened later would yield no such report, and the test would fail.
        int hidden = rows[0].TurnUnlocked - 1;
        // The list is a copy and "with" makes a new row, so the tables loaded above keep their own
        // first row.
        rows[0] = rows[0] with { TurnUnlocked = hidden };

        var problems = new ExpectationCheck().FindProblems(shipped with { Expectations = new() { Rows = rows } });

        // Opening the wish earlier can break other rules as well, such as the one about Pride, so
        // the reports are narrowed to those that say "shown" before exactly one is demanded. The
        // first data row is row 2 because the header is row 1.
        Assert.Equal(
            $"tables/Expectations.csv, row 2 ({rows[0].ID}): "
            + $"expected the wishes to be shown on turn {hidden}, when it can be wished for",
            Assert.Single(problems, problem => problem.Contains("shown")));
    }

    /// <summary>
    /// The theory receives just the names, which are readable in a test run, and the test looks up
    /// the delegate, the maps and the report by name.
    /// </summary>
    public static TheoryData<string> Mistakes => [.. Planted.Keys];

    /// <summary>Each mistake planted in <see cref="Clean"/>, and what is reported of it.</summary>
    private static Dictionary<string, (Func<DesignTables, DesignTables> Plant, string Maps, string Report)> Planted =>
        new()
        {
            ["a misspelt place"] = (
                tables => WithSkill(tables, 1, skill => skill with { OptionalLocations = ["CITY_Prak"] }),
                Maps,
                "tables/Skills.csv, row 3 (BABY_PHY_Walking): "
                + "expected \"CITY_Prak\" in OptionalLocations to be in tables/Locations.csv"),
            ["a skill where a place belongs"] = (
                tables => WithSkill(tables, 0, skill => skill with { MandatoryLocations = ["BABY_PHY_Walking"] }),
                Maps,
                "tables/Skills.csv, row 2 (BABY_PHY_Crawling): "
                + "expected \"BABY_PHY_Walking\" in MandatoryLocations to be in tables/Locations.csv"),
            ["an attribute among amounts"] = (
                tables => WithSkill(tables, 0, s => s with { AttributeValueChanges = ["Charm*2", "Chram*1"] }),
                Maps,
                "tables/Skills.csv, row 2 (BABY_PHY_Crawling): "
                + "expected \"Chram\" in AttributeValueChanges to be in tables/Attributes.csv"),
            ["a character that no table knows"] = (
                tables => tables with
                {
                    StoryScenes = new() { Rows = [tables.StoryScenes.Rows[0] with { MainCharacterID = "WERN" }] },
                },
                Maps,
                "tables/StoryScenes.csv, row 2 (bea_torch): "
                + "expected \"WERN\" in MainCharacterID to be in tables/UniqueCharacters.csv"),
            ["an id in a column that does not say what it names"] = (
                tables => tables with { Expectations = new() { Rows = [new() { ID = "Out", ArgIDs = ["CITY_Pk"] }] } },
                Maps,
                "tables/Expectations.csv, row 2 (Out): expected \"CITY_Pk\" in ArgIDs to name a row of a table"),
            ["a misspelt place in a settings file"] = InMaps(
                Maps.Replace("CITY_Park", "CITY_Prak"),
                "\"CITY_Prak\" names no row of a table"),
            ["a place in the wrong case in a settings file"] = InMaps(
                Maps.Replace("CITY_Park", "City_Park"),
                "\"City_Park\" is written \"CITY_Park\" in the tables"),
            ["a text that is not written"] = InMaps(
                Maps.Replace("\"city\": {", "\"city\": {\n    \"title\": \"Maps/Nowhere\","),
                "\"Maps/Nowhere\" is no text of text/Maps.tsv"),
            ["a picture that is not drawn"] = InMaps(
                Maps.Replace("\"city\": {", "\"city\": {\n    \"picture\": \"maps/nowhere\","),
                "\"maps/nowhere\" is no picture of art/maps"),
            ["a settings file that is no JSON"] = (
                tables => tables,
                Maps.Replace("[610, 450]", "[610, 450"),
                "settings/maps.json, line 4: it is no JSON: '}' is invalid without a matching open."),
        };

    private const string Maps = """
        {
          "city": {
            "HOME_Room": [560, 690], "CITY_Park": [610, 450]
          }
        }
        """;

    /// <summary>
    /// Tables without a wrong reference, built once and shared by the cases, so a plant must return
    /// a changed copy and leave these rows alone. Each kind of reference that a plant spoils occurs
    /// here in its right form.
    /// </summary>
    private static DesignTables Clean { get; } = new()
    {
        Attributes = new() { Rows = [new() { ID = "Physique" }, new() { ID = "Charm" }] },
        Locations = new()
        {
            Rows =
            [
                new() { ID = "HOME_Room_Female", Area = EArea.Home },
                new() { ID = "CITY_Park", Area = EArea.City },
            ],
        },
        Skills = new()
        {
            Rows =
            [
                new()
                {
                    // HOME_Room has no row of its own, only HOME_Room_Female, and must still count
                    // as a known place. "Physique*2" likewise has to be looked up without its
                    // amount.
                    ID = "BABY_PHY_Crawling", Reliance = "Physique", MandatoryLocations = ["HOME_Room"],
                    ChildSkills = ["BABY_PHY_Walking"], AttributeValueChanges = ["Physique*2"],
                },
                new() { ID = "BABY_PHY_Walking", Reliance = "Charm", OptionalLocations = ["CITY_Park"] },
            ],
        },
        UniqueCharacters = new() { Rows = [new() { ID = "BEA" }] },
        StoryScenes = new()
        {
            Rows = [new() { ID = "bea_torch", MainCharacterID = "BEA", OptionalLocationID = ["CITY_Park"] }],
        },
        Expectations = new() { Rows = [new() { ID = "Out", ArgIDs = ["CITY_Park", "Charm"] }] },
    };

    /// <summary>
    /// This is the ground for the mistakes below: since the clean tables and maps give no report,
    /// whatever is reported there comes from the plant. The blank cells are those that the rows
    /// leave unset, such as the MandatoryLocations of BABY_PHY_Walking.
    /// </summary>
    [Fact]
    public void Ids_that_name_their_rows_and_blank_cells_are_no_mistake()
    {
        using var content = new SmallContent(Clean, Maps);

        Problems.None(new ReferenceCheck().FindProblems(Clean, content.Root));
    }

    [Theory]
    [MemberData(nameof(Mistakes))]
    public void A_mistake_is_reported_with_its_file_and_row(string mistake)
    {
        var (plant, maps, report) = Planted[mistake];
        // The folder is written from the changed tables, not from the clean ones, so that a
        // changed id, such as "Out" in a replaced sheet, is found at its row.
        var tables = plant(Clean);
        using var content = new SmallContent(tables, maps);

        // Single fails on no report as well as on two, so each plant has to break one rule exactly
        // once.
        Assert.Equal(report, Assert.Single(new ReferenceCheck().FindProblems(tables, content.Root)));
    }

    /// <summary>
    /// The map follows from the Area and not from the id's prefix: CITY_Moon with the area
    /// Elementary is expected on the elementary map. That case also covers a map that the settings
    /// do not have at all.
    /// </summary>
    [Theory]
    [InlineData(EArea.City, "city")]
    [InlineData(EArea.Elementary, "elementary")]
    public void A_new_place_of_any_area_needs_its_pictures_and_a_point_on_its_map(EArea area, string map)
    {
        var tables = new DesignTables { Locations = new() { Rows = [new() { ID = "CITY_Moon", Area = area }] } };
        using var content = new SmallContent(tables, Maps);

        var problems = new PlacePictureCheck().FindProblems(tables, content.Root);

        // The order of the list counts, since the sequences are compared item by item. Reports
        // about anything else are dropped by the prefix, which is then cut off to keep the
        // expected texts short. Picture addresses have the id in lower case, while the point keeps
        // it as written.
        Assert.Equal(
            [
                "expected a picture \"places/city_moon\"",
                "expected a picture \"place_thumbnails/city_moon\"",
                "expected a picture \"popup_images/locations/city_moon\"",
                "expected what its picture shows of the sky, in settings/scenery.json",
                $"expected a point \"CITY_Moon\" on the {map} map of settings/maps.json",
            ],
            problems.Where(problem => problem.StartsWith("tables/Locations.csv, row 2 (CITY_Moon): "))
                .Select(problem => problem["tables/Locations.csv, row 2 (CITY_Moon): ".Length..]));
    }

    [Fact]
    public void A_point_off_its_map_is_reported_at_its_place()
    {
        var tables = new DesignTables { Locations = new() { Rows = [new() { ID = "CITY_Park", Area = EArea.City }] } };
        // Only x leaves the map: 6100 is beyond 2060, while 450 stays between 180 and 940. The
        // report still gives both ranges and both numbers.
        using var content = new SmallContent(tables, Maps.Replace("[610, 450]", "[6100, 450]"));

        // Contains lets the check report other things about this place, such as pictures, without
        // failing the test.
        Assert.Contains(
            "tables/Locations.csv, row 2 (CITY_Park): expected its point on the city map of settings/maps.json within "
            + "x 460 to 2060 and y 180 to 940, as the file asks, not 6100, 450",
            new PlacePictureCheck().FindProblems(tables, content.Root));
    }

    /// <summary>
    /// Both rows are on the loop, yet it is to be reported a single time, at the row that comes
    /// first in the table, with the path written out until it is back at its start.
    /// </summary>
    [Fact]
    public void Skills_whose_child_skills_go_round_are_reported_once_as_a_loop_and_as_what_no_tab_can_hold()
    {
        var tables = new DesignTables
        {
            Skills = new()
            {
                Rows =
                [
                    new() { ID = "BABY_PHY_Rolling", ChildSkills = ["BABY_PHY_Rocking"] },
                    new() { ID = "BABY_PHY_Rocking", ChildSkills = ["BABY_PHY_Rolling"] },
                ],
            },
        };
        using var content = new SmallContent(tables, Maps);

        const string Loop = "BABY_PHY_Rolling → BABY_PHY_Rocking → BABY_PHY_Rolling";
        Assert.Equal(
            $"tables/Skills.csv, row 2 (BABY_PHY_Rolling): expected ChildSkills to lead down from a root, not round a "
            + $"loop: {Loop}",
            Assert.Single(new SkillCheck().FindProblems(tables, content.Root), problem => problem.Contains("loop")));
        // The second check meets the same loop from another side and must explain it by the loop,
        // not merely say that a tab is missing.
        Assert.Contains(
            $"tables/Skills.csv, row 2 (BABY_PHY_Rolling): expected one tab of settings/skill_tabs.json to hold it, "
            + $"which none can, since ChildSkills loop: {Loop}",
            new SkillTreeCheck().FindProblems(tables, content.Root));
    }

    [Fact]
    public void A_skill_without_an_activity_is_reported_at_its_row_as_wanting_one()
    {
        // FigureCheck goes on to the next skill when there is no entry to draw, so this row gives
        // one report and not a second one about a failed drawing.
        var tables = new DesignTables { Skills = new() { Rows = [new() { ID = "BABY_PHY_Juggling" }] } };
        using var content = new SmallContent(tables, Maps);

        // FigureCheck also reports under settings/ and art/, so the filter keeps the reports made
        // at a table's row.
        Assert.Equal(
            "tables/Skills.csv, row 2 (BABY_PHY_Juggling): "
            + "expected an entry \"BABY_PHY_Juggling\" in settings/figures/activities.json",
            Assert.Single(
                new FigureCheck().FindProblems(tables, content.Root),
                problem => problem.StartsWith("tables/")));
    }

    private static (Func<DesignTables, DesignTables>, string, string) InMaps(string maps, string report) =>
        (tables => tables, maps, $"settings/maps.json, line 3: {report}");

    /// <summary>
    /// The index counts from 0 among the data rows, so index 1 is reported as row 3. The sheet is
    /// rebuilt rather than edited, which keeps the shared clean tables intact; an index beyond the
    /// rows would change nothing.
    /// </summary>
    private static DesignTables WithSkill(DesignTables tables, int index, Func<SkillsTuple, SkillsTuple> change) =>
        tables with
        {
            Skills = new() { Rows = [.. tables.Skills.Rows.Select((skill, i) => i == index ? change(skill) : skill)] },
        };

    /// <summary>
    /// A content folder for a few rows made in code: each table lists its rows' ids, one a line, as a check locates
    /// them, and settings/maps.json is given.
    /// </summary>
    private sealed class SmallContent : IDisposable
    {
        public SmallContent(DesignTables tables, string maps)
        {
            // The system adds a unique ending to the prefix, so cases that run at the same time do
            // not write into each other's folder.
            Root = Directory.CreateTempSubdirectory("marrowfield-content-").FullName;
            Directory.CreateDirectory(Path.Combine(Root, "tables"));
            Directory.CreateDirectory(Path.Combine(Root, "settings"));
            File.WriteAllText(Path.Combine(Root, "settings", "maps.json"), maps);
            // The sheets are found by reflection, so a table added to DesignTables gets its file
            // without a change here. Each public property must therefore be a sheet with a Rows
            // property of ITableRow items, or this loop throws.
            foreach (var property in typeof(DesignTables).GetProperties())
            {
                var rows = ((System.Collections.IEnumerable)property.PropertyType.GetProperty("Rows")!
                    .GetValue(property.GetValue(tables))!).Cast<ITableRow>();
                // The header goes first so that line numbers match a real table: the clean Skills
                // become "ID,", "BABY_PHY_Crawling," and "BABY_PHY_Walking,", which puts Walking
                // on row 3. An empty sheet still gets a file with its header.
                File.WriteAllLines(
                    Path.Combine(Root, "tables", property.Name + ".csv"),
                    [.. rows.Select(row => row.ID + ",").Prepend("ID,")]);
            }
        }

        public string Root { get; }

        /// <summary>
        /// The folder holds files and subfolders, and a delete that is not recursive would throw on
        /// it.
        /// </summary>
        public void Dispose() => Directory.Delete(Root, recursive: true);
    }
}
