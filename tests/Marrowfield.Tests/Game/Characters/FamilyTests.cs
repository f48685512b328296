/*
 * Plays through family life in a TestGame: who becomes DAD and MOM, what the baby looks like, what
 * happens at new ages and when the grown child becomes a parent. Tests start a game, some with the
 * pair from Couple, and act on it through game methods or terminal commands. Several call Reload
 * before checking, so that the result has to survive a load. Both parents from Couple share
 * FamilyLook apart from their sex, which leaves little to chance in the child's look.
 */
using Marrowfield.Tests.Fixtures;
using static Marrowfield.Game.Characters.PCharacter;

namespace Marrowfield.Tests.Game.Characters;

public sealed class FamilyTests
{
    private static readonly Descriptor FamilyLook = new(
        Sex.Male, AgeStage.Adult, FaceType.Latino, SkinColor.Tan, EyeColor.Green, HairColor.Black, HairType.Wavy);

    /// <summary>
    /// With a man and a woman, the man takes the DAD slot whichever of them was the player. With
    /// two of the same sex, the former player, First, takes it and both slots get the same title.
    /// </summary>
    [Theory]
    [InlineData(Sex.Female, Sex.Male, "Second", "DAD", "MOM")]
    [InlineData(Sex.Male, Sex.Female, "First", "DAD", "MOM")]
    [InlineData(Sex.Male, Sex.Male, "First", "DAD", "DAD")]
    [InlineData(Sex.Female, Sex.Female, "First", "MOM", "MOM")]
    public void Parents_fill_both_slots_and_are_called_by_their_sex(
        Sex first, Sex second, string inDadSlot, string dadTitle, string momTitle)
    {
        using var game = new TestGame(newGame: Couple(first, second, baby: Sex.Female));

        game.Reload();

        var (dad, mom) = (game.Characters.GetPCharacter("DAD")!, game.Characters.GetPCharacter("MOM")!);
        // The player of the new game is the baby, so its sex is the one passed to Couple.
        Assert.Equal((inDadSlot, Sex.Female), (dad.Name, game.Player.Look.Sex));
        Assert.Equal(Localizer.Get($"CharacterNames/{dadTitle}"), dad.DisplayName);
        Assert.Equal(Localizer.Get($"CharacterNames/{momTitle}"), mom.DisplayName);
    }

    [Fact]
    public void The_baby_takes_after_the_parents_and_only_lookalikes_get_a_lasting_new_look()
    {
        // Has the same features as FamilyLook, so it is a lookalike of the baby. The variants
        // below differ by sex or by the teacher flag and should keep their look.
        var twin = new PredefinedCharactersTuple
        {
            ID = "TWIN",
            Sex = "m",
            FaceType = "latino",
            SkinColor = "tan",
            EyeColor = "green",
            HairColor = "black",
            HairType = "wavy",
        };
        PredefinedCharactersTuple[] cast =
        [
            twin,
            twin with { ID = "GIRL", Sex = "f" },
            twin with { ID = "TEACHER", UseTeacherTemplate = true },
        ];
        var tables = SmallWorld.Tables with { PredefinedCharacters = new() { Rows = cast } };
        using var game = new TestGame(tables, newGame: Couple(Sex.Male, Sex.Female, baby: Sex.Male));
        // Read before the reload, so the later comparison shows that the new look was kept rather
        // than drawn again.
        var changed = Features("TWIN");

        game.Reload();

        Assert.Equal(FamilyLook with { Age = AgeStage.Baby }, game.Player.Look);
        Assert.True(changed is (not FaceType.Latino, not HairType.Wavy, not HairColor.Black));
        Assert.Equal(changed, Features("TWIN"));
        Assert.Equal([Features("PC"), Features("PC")], [Features("GIRL"), Features("TEACHER")]);

        var lookalike = game.Characters.GetPCharacter("TWIN")!;
        // Dressing the twin like the player forces the clash that the reroll has to resolve.
        lookalike.ClothingSetID = game.Player.ClothingSetID;
        game.Characters.RerollCharacterClothingIfTooSimillarForPlayer(lookalike);
        Assert.NotEqual(game.Player.ClothingSetID, lookalike.ClothingSetID);

        (FaceType, HairType, HairColor) Features(string id)
        {
            var look = game.Characters.GetPCharacter(id)!.Look;
            return (look.FaceType, look.HairType, look.HairColor);
        }
    }

    [Fact]
    public void The_grown_child_is_a_parent_in_a_new_generation_that_replaces_the_old_profile()
    {
        using var game = new TestGame();
        game.Player.SetName("Robin");
        game.SkipToTurn(9);
        // Taken now, because the next generation plays under another profile.
        string oldProfile = game.ProfileID;

        game.Command("procreate");
        game.EnterNextGeneration();
        game.Reload();

        var history = game.Get<PPlayerHistoryManager>();
        Assert.Equal([0, 1], history.GetAncestorsList().Select(couple => couple.GenerationID));
        Assert.False(history.IsFirstGeneration);
        // The child's sex is not fixed in this game, so Robin may end up in either slot.
        Assert.Contains("Robin", new[] { "MOM", "DAD" }.Select(id => game.Characters.GetPCharacter(id)!.Name));
        Assert.Equal((1, AgeStage.Baby), (game.Turn, game.Player.Look.Age));
        Assert.False(PSaveIO.DoesProfileExist(oldProfile));
        Problems.None(game.Host.Errors);
    }

    [Fact]
    public void At_each_new_age_the_child_outgrows_their_clothes_and_is_given_an_outfit()
    {
        // Two turns, two genders and four sets make 16 outfits, with IDs such as "8 Male 2".
        var outfits =
            from turn in new[] { 5, 8 }
            from gender in new[] { PerksTuple.EItemGender.Male, PerksTuple.EItemGender.Female }
            from set in Enumerable.Range(0, 4)
            select new PerksTuple
            {
                ID = $"{turn} {gender} {set}",
                ItemType = PerksTuple.EItemType.Clothing,
                ItemGender = gender,
                ItemClothingID = set,
                ItemMoneyCost = 40,
                ItemUnlockTurn = turn,
                ItemLockTurn = turn + 2,
                IsItemSingleBuy = true,
            };
        using var game = new TestGame(SmallWorld.Tables with { Perks = new() { Rows = [.. outfits] } });

        game.SkipToTurn(8);

        // A single outfit is left: one given at turn 5 locks at turn 7, so it must be gone by turn
        // 8.
        var owned = Assert.Single(game.Perks.GetOwnedClothes());
        Assert.Equal($"8 {game.Player.Look.Sex} {game.Player.ClothingSetID}", owned.GetId());
        // Each outfit costs 40, yet the money is expected to be 100: the clothes are given, not
        // sold.
        Assert.Equal(100, game.Attribute("Money").Value);
    }

    [Fact]
    public void The_terminal_can_remake_the_child_at_their_age()
    {
        using var game = new TestGame();
        game.SkipToTurn(5);
        var born = game.Player;

        game.Command("player_regen");
        Assert.NotSame(born, game.Player);
        // Worked out after player_regen, since the new child may not have the sex of the old one.
        var other = game.Player.Look.Sex == Sex.Male ? Sex.Female : Sex.Male;
        game.Command($"psex_set {other.ToString()[0]}");
        game.Reload();

        Assert.Equal((other, AgeStage.Elementary), (game.Player.Look.Sex, game.Player.Look.Age));
    }

    [Fact]
    public void The_terminal_shows_a_character_in_every_pose_and_brings_the_game_back()
    {
        using var game = new TestGame();
        var home = game.Locations.GetCurrentLocation();

        game.Command("show_character_dialogue pc elementary away");
        // Choices count from 0, so 1 picks the one that leads to "Choice 2".
        var lines = game.ReadDialogue(choice: 1);

        Assert.Equal(["Neutral", "Positive", "Negative", "Choice 2", "Positive Again"], lines.Select(line => line.Text));
        Assert.Equal(("PC", "Game"), (lines[0].Node.CharacterId, App.Scenes.Active.Name));
        Assert.Same(home, game.Locations.GetCurrentLocation());
        Problems.None(game.Host.Errors);
    }

    private static PGameNewGameData Couple(Sex first, Sex second, Sex baby) => new()
    {
        PlayerCharacter = Parent("First", first),
        SpouseCharacter = Parent("Second", second),
        IsBabySexOverriden = true,
        OverridenBabySex = baby,
    };

    private static PCharacter Parent(string name, Sex sex)
    {
        var parent = new PCharacter { Look = FamilyLook with { Sex = sex } };
        parent.SetName(name);
        return parent;
    }
}
