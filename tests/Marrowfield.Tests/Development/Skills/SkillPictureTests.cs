/*
 * Checks which activity animation a skill loads and that unloading stops one still on its way. The
 * tests register a provider under the "activity_animations/" prefix, ask the skill to load, then
 * step the host, because the load finishes only as the host runs.
 */
using Marrowfield.UI.Activity;
using static Marrowfield.Tests.Development.Skills.SkillWorld;

namespace Marrowfield.Tests.Development.Skills;

public class SkillPictureTests
{
    /// <summary>
    /// A missing girl's animation gives way to the boy's, but one that exists and fails to load
    /// goes straight to the fallback, even with the boy's available.
    /// </summary>
    [Theory]
    [InlineData("yodelling_f yodelling_m", "yodelling_f")]
    [InlineData("yodelling_m", "yodelling_m")]
    [InlineData("", "fallback")]
    [InlineData("yodelling_f:broken yodelling_m", "fallback")]
    public void A_girl_gets_her_own_animation_or_the_boys_or_the_fallback(string available, string shown)
    {
        using var game = Start(Skill("Yodelling"));
        game.Player.Look = game.Player.Look with { Sex = PCharacter.Sex.Female };
        AssetLoader.Register("activity_animations/", new Animations([.. available.Split(' '), "fallback"]));
        var skill = game.Skill("Yodelling");
        var announced = new List<string?>();
        skill.EventActivityAnimationLoaded += animation => announced.Add(animation?.Name);

        skill.TryLoadActivityAnimation();
        // The second request must not cause a second announcement, as the single expected entry
        // shows.
        skill.TryLoadActivityAnimation();
        game.Host.Step(10);

        Assert.Equal([shown], announced);
        Assert.True(skill.AnimLoaded);
    }

    [Fact]
    public void An_animation_unloaded_on_its_way_never_arrives()
    {
        using var game = Start(Skill("Yodelling"));
        AssetLoader.Register("activity_animations/", new Animations(["yodelling_m"]));
        var skill = game.Skill("Yodelling");

        skill.TryLoadActivityAnimation();
        skill.UnloadActivityAnimation();
        // Gives a load that was not stopped the time to arrive; checked right after the unload,
        // the assertion would prove little.
        game.Host.Step(10);

        Assert.False(skill.AnimLoaded);
    }

    /// <summary>
    /// A name with the suffix ":broken" exists but cannot be loaded: Exists compares only the part
    /// before the colon, while Load needs the whole name and throws.
    /// </summary>
    private sealed class Animations(string[] names) : IAssetProvider<PSpriteSequence>
    {
        public bool Exists(string address) => names.Any(name => name.Split(':')[0] == Path.GetFileName(address));

        public PSpriteSequence Load(string address) => names.Contains(Path.GetFileName(address))
            ? new PSpriteSequence { Name = Path.GetFileName(address) }
            : throw new InvalidDataException("broken");
    }
}
