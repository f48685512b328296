/*
 * Damages save files while a game is closed or idle, then checks that what loads next is one
 * consistent state. Most tests take a snapshot of the game, spoil files in the callback that
 * Reload runs between two sessions, and compare the snapshot after the restart. The copies spoiled
 * decide how far back the game goes: to the previous save, to the start of the turn, or to no
 * profile at all. The last two tests check PSaveLimits itself, first against the numbers a game
 * really saves and then against tags built by hand.
 */
using System.IO.Compression;
using Marrowfield.Narrative.Endings;
using Marrowfield.Narrative.Stories;
using Marrowfield.Services.Cloud;
using Marrowfield.Tests.Fixtures;
using Marrowfield.Tests.Minigames.Brainmap;

namespace Marrowfield.Tests.Foundation.Saves;

/// <summary>A life is only ever played from files that were all saved at one point of play.</summary>
public class OnePointTests
{
    public static TheoryData<string, string> Damages => new()
    {
        { "turn_data", "missing" }, { "turn_data", "cut" }, { "ap_data", "noise" }, { "ap_data", "folder" },
        { "schedule_data", "folder" }, { "psm_data", "cut" },
    };

    [Theory]
    [MemberData(nameof(Damages))]
    public void A_file_lost_in_both_copies_takes_the_life_back_to_the_start_of_its_turn_at_every_start(
        string file, string damage)
    {
        using var game = new TestGame();
        game.SkipToTurn(3);
        var turnStart = game.Snapshot();
        // Spending points makes the present differ from the start of the turn. Without that, the
        // final comparison could not tell going back from simply loading.
        game.Get<PActionPointManager>().AddActionPoints(-3);
        Assert.NotEqual(turnStart, game.Snapshot());

        game.Reload(whileClosed: folder =>
        {
            // Both the current file and its previous copy are spoiled, so the data folder alone
            // cannot supply this file and an older state has to be used.
            Damage(Path.Combine(folder, "data", file + ".sav"), damage);
            Damage(Path.Combine(folder, "data", file + ".sav_old"), damage);
            // Proves that the damage is seen before the restart, so the test cannot pass on an
            // intact profile.
            Assert.NotEqual(EProfileCondition.Sound, PCloudSaveIO.InspectProfile(game.ProfileID, new PSaveLimits(10)));
        });

        Assert.Equal(turnStart, game.Snapshot());
        Assert.Contains(game.Host.Warnings, line => line.Contains("goes back to the start of its turn"));
        Assert.Single(Directory.GetFiles(Path.Combine(game.Host.Folders.PersistentData, "Damaged profiles")));

        // Written again whole, and the next save takes the place of whatever stood there.
        game.Get<PActionPointManager>().AddActionPoints(-1);
        // A second round of play and restart shows that the recovered profile is sound on disk: it
        // loads the latest state, with no further warning about save points.
        var played = game.Snapshot();
        game.Host.ClearLog();
        game.Reload(whileClosed: folder =>
            Assert.Equal(EProfileCondition.Sound, PCloudSaveIO.InspectProfile(game.ProfileID, new PSaveLimits(10))));
        Assert.Equal(played, game.Snapshot());
        Assert.DoesNotContain(game.Host.Warnings, line => line.Contains("save point"));
    }

    [Theory]
    [InlineData("data/ap_data.sav")]
    [InlineData("data/turn_data.sav_old")]
    [InlineData("data/schedule_data.sav")]
    public void A_folder_that_comes_to_stand_in_a_file_s_place_during_play_is_kept_aside_and_the_file_written(
        string file)
    {
        using var game = new TestGame();
        game.SkipToTurn(3);
        game.Host.Step();
        // The folder is put in place only when nothing is being written, so the damage falls
        // between saves and not in the middle of one.
        Assert.True(SpinWait.SpinUntil(() => !game.Saves.IsWriting, TimeSpan.FromSeconds(10)));
        var path = Path.Combine(PSaveIO.GetProfileSaveDir(game.ProfileID), file);
        Damage(path, "folder");

        game.SkipToTurn(4);
        game.Get<PActionPointManager>().AddActionPoints(-1);
        game.Host.Step();
        var played = game.Snapshot();

        // Written in the folder's place, and the folder kept with the rest of the profile as it stood.
        game.Reload(whileClosed: _ =>
        {
            Assert.True(File.Exists(path));
            var kept = Directory.GetFiles(Path.Combine(game.Host.Folders.PersistentData, "Damaged profiles"));
            using var zip = ZipFile.OpenRead(Assert.Single(kept));
            // The entry has to end with the file's own relative path followed by held.txt, which
            // shows that the folder was kept under the place where it stood. Single also fails if
            // it was stored twice.
            using var held = new StreamReader(zip.Entries.Single(entry => entry.FullName.EndsWith($"{file}/held.txt")).Open());
            Assert.Equal("held", held.ReadToEnd());
        });

        Assert.Equal(played, game.Snapshot());
    }

    [Fact]
    public void A_previous_copy_a_save_behind_takes_every_file_back_to_that_save()
    {
        using var game = new TestGame();
        game.SkipToTurn(3);
        var points = game.Get<PActionPointManager>();
        // The first save has two action points spent, and the next has three more and a brain
        // point gone. Spoiling only the current ap_data leaves its previous copy one save behind,
        // so the intact bpts_data must go back with it.
        points.AddActionPoints(-2);
        game.Saves.SaveAll();
        game.Host.Step();
        var before = game.Snapshot();
        points.AddActionPoints(-3);
        game.Get<PBrainPointManager>().SubtractBrainPoints(1);
        game.Host.Step();

        game.Reload(whileClosed: folder => File.WriteAllText(Path.Combine(folder, "data", "ap_data.sav"), "{"));

        // The brain points of the lost save go back with its action points.
        Assert.Equal(before, game.Snapshot());
        Assert.Contains(game.Host.Warnings, line => line.Contains("ap_data does not read")
            && line.Contains("bpts_data"));
    }

    [Fact]
    public void A_file_lost_in_every_copy_of_a_profile_with_no_cloud_copy_is_never_uploaded()
    {
        using var game = new TestGame();
        game.SkipToTurn(3);

        game.Reload(whileClosed: folder =>
        {
            // Cleared after the first session, so that an upload logged during that session cannot
            // trip the last assertion.
            game.Host.ClearLog();
            Directory.Delete(Path.Combine(game.Host.Folders.PersistentData, "Local account", "Saved games"), true);
            // The file has four copies, current and previous in both the data folder and the turn
            // snapshot. All must go, since any one left could still restore the profile.
            foreach (var copy in (string[])["data/ap_data.sav", "data/ap_data.sav_old", "snapshots/turn/ap_data.sav",
                         "snapshots/turn/ap_data.sav_old"])
                File.Delete(Path.Combine(folder, copy));
            Assert.Equal(EProfileCondition.Broken, PCloudSaveIO.InspectProfile(game.ProfileID, new PSaveLimits(10)));
        });
        game.Host.Run(3);

        Assert.Equal("Menu", App.Scenes.Active.Name);
        Assert.False(PSaveIO.DoesProfileExist(game.ProfileID));
        Assert.DoesNotContain(game.Host.Logged, entry => entry.Message.Contains("Uploading data"));
    }

    [Fact]
    public void Every_place_that_the_limits_hold_is_one_where_the_game_saves_a_number()
    {
        // A child at an open brainmap, with a strike and a warning unread, a chosen friend and a stranger changed to
        // look unlike the player, saves a number at every place that play ever gives one.
        using var child = new Thinker();
        var game = child.Game;
        game.Get<PEndingManager>().GrantStrike(PEndingStrikeType.Satisfaction);
        game.Get<PEndingManager>().RuntimeState.UnreadWarnings.Add(PEndingStrikeType.MentalHealth);
        var stories = game.Get<PStoryManager>().RuntimeState;
        stories.ChosenCharacterIDsByStage[PCharacter.AgeStage.Baby] = "bea";
        stories.CharactersAvailableToRoll[PCharacter.AgeStage.Preschool] = ["bea"];
        game.Characters.RuntimeState.PredefinedCharacterOverrides["bea"] = new(
            PCharacter.FaceType.Latino, PCharacter.HairType.Curly, PCharacter.HairColor.Blonde);
        var limits = game.Get<PSaveLimits>();

        // The two sets of file names must match exactly. A new saved object without an entry in
        // the limits fails here, and so does an entry whose object is gone. Sorting keeps their
        // order from mattering.
        Assert.Equal(game.Saves.SerializableIDs.Order(), limits.Files.Order());
        // Gathers the unused places of all files before asserting, so that one failure names each
        // of them.
        var unused = limits.Files.SelectMany(file => limits
                .PlacesUnusedIn(file, game.Saves.RuntimeState.Serializables[file].GetSerializedValues())
                .Select(place => $"{file} saves no number at '{place}', though its limits hold one there"))
            .ToList();
        Assert.True(unused.Count == 0, string.Join("\n", unused));
    }

    [Theory]
    [InlineData("skill_data", "state", 12345)]
    [InlineData("attribute_data", "centile", 500)]
    [InlineData("end_data", "strikes", 7)]
    [InlineData("brainmap_data", "bf_collected", -4)]
    public void A_tag_of_a_limited_name_in_another_place_keeps_to_the_ceiling_only(string file, string name, int value)
    {
        // The trees are built by hand, so no game is needed. The same number is tried at its
        // limited place and at two others, which shows that a limit goes by the whole path and not
        // by the tag's name.
        var limits = new PSaveLimits(10);
        TagCompound Tree(params Tag[] tags) => new(file, tags);
        // A set declares the type of its elements, so it is taken from the element given: compound
        // for a named entry, otherwise integer.
        TagSet Set(string set, Tag element) => new(set, element is TagCompound ? TagType.Compound : TagType.Int, [element]);

        // Where the limit is, and then one level down, where it is not.
        Tag limited = name switch
        {
            "state" => Set("skills", new TagCompound("Talking", new TagInt(name, value))),
            "centile" => Set("attributes", new TagCompound("Charm", new TagInt(name, value))),
            "strikes" => Set(name, new TagInt(null, value)),
            _ => new TagInt(name, value),
        };
        Assert.Contains($"is {value}, which play cannot reach", limits.FindUnreachable(file, Tree(limited)));
        Assert.Null(limits.FindUnreachable(file, Tree(new TagCompound("elsewhere", new TagInt(name, value)))));
        Assert.Null(limits.FindUnreachable(file, Tree(Set("elsewhere", new TagCompound("x", new TagInt(name, value))))));
    }

    /// <summary>
    /// Spoils one file in the way named. Any word other than the first three puts a folder in the
    /// file's place.
    /// </summary>
    private static void Damage(string path, string damage)
    {
        switch (damage)
        {
            case "missing":
                File.Delete(path);
                break;
            case "cut":
                // Keeps the first 20 bytes. The file must have at least that many, or the range
                // throws.
                File.WriteAllBytes(path, File.ReadAllBytes(path)[..20]);
                break;
            case "noise":
                // The bytes repeat identically in each run: 0, 37, 74 and so on, wrapping past
                // 255, so that the eighth is 259 - 256 = 3.
                File.WriteAllBytes(path, [.. Enumerable.Range(0, 200).Select(i => (byte)(i * 37))]);
                break;
            default:
                // The file has to go before a folder can take its name. The text inside makes the
                // folder non-empty and lets a test recognise it later.
                File.Delete(path);
                Directory.CreateDirectory(path);
                File.WriteAllText(Path.Combine(path, "held.txt"), "held");
                break;
        }
    }
}
