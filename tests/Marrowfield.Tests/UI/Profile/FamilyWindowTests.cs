/*
 * Plays the running game through the profile button and reads the family tree off the screen as
 * the generations pass. The first test starts from a couple made by Parent, moves on twice with
 * StartNewGeneration and EnterNextGeneration, and has Name type in the new child's name before the
 * tree is read. FamilyTree clicks its way from a cleared screen to the tree, so it can be called
 * at any point between generations. The second test watches one label of the profile while the
 * tree is opened and closed.
 */
using Marrowfield.Tests.Fixtures;
using Marrowfield.UI.Hud;
using Marrowfield.UI.Profile;
using static Marrowfield.Game.Characters.PCharacter;

namespace Marrowfield.Tests.UI.Profile;

public sealed class FamilyWindowTests
{
    [Fact]
    public void Over_the_generations_the_family_tree_shows_everyone_grown_up_and_by_their_own_name()
    {
        // Named as the intro names the couple that the player picks, and a friend as the one their child marries.
        var couple = new PGameNewGameData
        {
            PlayerCharacter = Parent("Rosa", Sex.Female),
            SpouseCharacter = Parent("Kwame", Sex.Male),
        };
        using var game = TestGame.OnScreen(newGame: couple);
        // Kept before the generation changes, because the sprite is compared further down to show
        // that the grown-up is not still drawn as a child.
        var childhood = game.Player.Portrait;
        Assert.NotNull(childhood);
        game.Manager.StartNewGeneration(game.Characters.GetPCharacter("BEA"));
        game.EnterNextGeneration();
        Name(game, "Sky");

        // The newest parents come first. Sky, the child now being played, has no card.
        Assert.Equal([["Robin", "Bea"], ["Rosa", "Kwame"]], FamilyTree(game));
        Assert.DoesNotContain(childhood, App.Scenes.FindAll<Image>().Select(image => image.Sprite));

        // A stranger from the terminal has no name of their own, and is only ever Mum or Dad.
        game.Manager.StartNewGeneration(spouse: null);
        game.EnterNextGeneration();
        Name(game, "Wren");
        game.Reload();

        // StartNewGeneration got no spouse, so the stranger is whichever of the two is not called
        // Sky. Single fails if both or neither are.
        var stranger = new[] { "MOM", "DAD" }
            .Select(id => game.Characters.GetPCharacter(id)!)
            .Single(parent => parent.Name != "Sky");
        var title = Localizer.Get(stranger.Look.Sex == Sex.Male ? "CharacterNames/DAD" : "CharacterNames/MOM");
        Assert.Equal([["Sky", title], ["Robin", "Bea"], ["Rosa", "Kwame"]], FamilyTree(game));
    }

    [Fact]
    public void The_profile_steps_out_of_sight_while_the_family_tree_stands_over_it_and_comes_back_after()
    {
        using var game = TestGame.OnScreen();
        game.ClearScreen();
        game.Click(game.Find<PlayerProfileButton>());
        var profile = game.Find<PPlayerProfileWindow>();
        var words = profile.FamilyButton.Object.GetAll<Label>().Single();
        Assert.True(App.Renderer.Shows(words));

        game.Click(profile.FamilyButton);
        Assert.False(App.Renderer.Shows(words), "The family tree's card would cut the profile's words");

        game.Click(game.Find<PPlayerFamilyWindow>().CloseButton);
        Assert.True(App.Renderer.Shows(words));
    }

    private static void Name(TestGame game, string name)
    {
        game.Host.Type(name);
        game.Press(Key.Enter);
    }

    private static List<List<string>> FamilyTree(TestGame game)
    {
        game.ClearScreen();
        game.Click(game.Find<PlayerProfileButton>());
        game.Click(game.Find<PPlayerProfileWindow>().FamilyButton);
        return [.. App.Scenes.FindAll<PAncestryCard>()
            .Select(row => row.Object.GetAll<Label>().Select(label => label.PlainText).ToList())];
    }

    /// <summary>
    /// The with expression copies the new character's look and changes sex and age, leaving its
    /// other traits at their defaults.
    /// </summary>
    private static PCharacter Parent(string name, Sex sex)
    {
        var parent = new PCharacter();
        parent.Look = parent.Look with { Sex = sex, Age = AgeStage.Adult };
        parent.SetName(name);
        return parent;
    }
}
