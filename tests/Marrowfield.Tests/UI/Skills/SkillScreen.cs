using Marrowfield.Tests.Development.Skills;
using Marrowfield.Tests.Fixtures;

namespace Marrowfield.Tests.UI.Skills;

/// <summary>The real game scene, on skill rows of a test's own.</summary>
internal static class SkillScreen
{
    public static TestGame Open(params SkillsTuple[] skills) => Open(SkillWorld.Tables(skills));

    public static TestGame Open(DesignTables tables, bool mobile = false)
    {
        var game = TestGame.OnScreen(tables, mobile: mobile);
        game.ClearScreen();
        return game;
    }

    /// <summary>Makes activities of skills, past every rule and popup.</summary>
    public static void Know(this TestGame game, params string[] ids)
    {
        foreach (string id in ids)
            game.Skill(id).ForceAcquire();
    }
}
