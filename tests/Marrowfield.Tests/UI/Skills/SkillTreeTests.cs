/*
 * Checks skill trees from the layout up to the window that shows them. Two tests work on the
 * layout and on the connecting lines alone, without opening a game. The others open one on Rows,
 * use OpenOn to show the window at a skill, and read the info panel beside the tree. What the
 * panel says depends on the skill's state, so most tests set that state first with Lock, Unlock,
 * ForceAcquire or a skipped turn, and only then open the window.
 */
using Marrowfield.Tests.Fixtures;
using Marrowfield.UI.Skills;
using Marrowfield.UI.Skills.Trees;
using static Marrowfield.Tests.Development.Skills.SkillWorld;
using Mode = Marrowfield.UI.Skills.Trees.PSkillTreeLineConnector.EMode;

namespace Marrowfield.Tests.UI.Skills;

public sealed class SkillTreeTests
{
    /// <summary>
    /// Shared by the tests, which rely on its details: Sums forks into Geometry and Odds, Geometry
    /// leads on to Calculus and is outgrown on turn 2, and Reading waits for turn 9 in a tree of
    /// its own.
    /// </summary>
    private static readonly SkillsTuple[] Rows =
    [
        Skill("BABY_Crawling"),
        Skill("SCH_Reading") with { SkillTreeID = "Words", UnlockTurn = 9 },
        Skill("SCH_Sums", "Geometry", "Odds") with { SkillTreeID = "Maths" },
        Skill("Geometry", "Calculus") with { LockAtTurn = 2 },
        Skill("Calculus"),
        Skill("Odds"),
    ];

    [Fact]
    public void A_line_runs_left_to_right_with_its_fork_between_the_branches()
    {
        var maths = new SkillTreeTab("", ["SCH_"]).FindTrees(Rows)[1];

        // X counts the steps from the root and Y is the row. The branches take rows 0 and 1, so
        // the fork sits at their middle, 0.5, while Calculus stays on Geometry's row.
        Assert.Equal(
            [("SCH_Sums", 0f, 0.5f), ("Geometry", 1f, 0f), ("Calculus", 2f, 0f), ("Odds", 1f, 1f)],
            maths.Cells.Select(cell => (cell.Key.ID, cell.Value.X, cell.Value.Y)));
    }

    [Theory]
    [InlineData(Mode.Straight, new float[] { 6, -8, 48, -64 })]
    [InlineData(Mode.VerticalElbow, new float[] { 0, -10, 0, -35, 60, -35, 60, -60 })]
    [InlineData(Mode.HorizontalElbow, new float[] { 10, 0, 25, 0, 25, -80, 40, -80 })]
    public void A_connector_keeps_its_distance_from_both_ends(Mode mode, float[] expected)
    {
        // The target is 100 away in the direction (0.6, -0.8). A straight line therefore starts 10
        // along, at (6, -8), and stops 20 short, at (48, -64). An elbow keeps its distances along
        // one axis and bends halfway: the vertical one runs from y -10 to -60 and turns at -35,
        // the horizontal one from x 10 to 40 and turns at 25.
        var target = new SceneObject().Moved(60f, -80f);
        var line = new PSkillTreeLineConnector { Target = target, Mode = mode };
        (line.DistanceFromSelf, line.DistanceFromTarget) = (10f, 20f);
        new SceneObject().Add(target, line);

        line.Connect();

        // Points are flattened into x, y pairs and rounded, because the distances are worked out
        // in floating point.
        Assert.Equal(expected, line.Points.SelectMany(point => new[] { MathF.Round(point.X), MathF.Round(point.Y) }));
    }

    [Fact]
    public void The_window_opens_on_a_skill_teaches_it_and_keeps_hidden_skills_secret()
    {
        using var game = SkillScreen.Open(Rows);
        var tree = OpenOn(game, "SCH_Sums");
        var shown = tree.Object.GetAll<PSkillTreeButton>().Select(button => button.Name);
        Assert.Equal(["SCH_Sums", "Geometry", "Calculus", "Odds"], shown);

        game.Click(tree.Info.LearnButton);
        Assert.True(game.Skill("SCH_Sums").IsAcquired);
        Assert.False(tree.Info.LearnButton.Object.Active);
        // Learning a fork brings up the branch popup over the tree. It is claimed directly, with
        // no branch picked, so that the next click can reach the tree.
        game.UI.GetSkillChildUnlockPopup().Claim();
        game.WaitForFades();

        game.Click(ButtonOf(tree, "Calculus"));
        Assert.True(tree.Info.SecretInfo.Active);
        // The name of Reading's tree is kept back as well as the name of the hidden skill.
        Assert.DoesNotContain(game.Texts, text => text.Contains("Calculus") || text == "Words");

        // A locked skill counts as seen, unlike a hidden one, so the name of its tree appears in
        // the window that is already open.
        game.Skill("SCH_Reading").Lock(save: false);
        Assert.Contains("Words", game.Texts);
        Problems.None(game.RuleErrors);
    }

    [Theory]
    [InlineData("Odds", 50, true)]
    [InlineData("SCH_Sums", 5, true)]
    [InlineData("Geometry", 50, false)]
    public void A_locked_skill_or_a_worn_out_child_disables_the_button_and_an_outgrown_skill_has_none(
        string id, int mentalHealth, bool hasButton)
    {
        using var game = SkillScreen.Open(Rows);
        game.Skill("Odds").Lock(save: false);
        game.Skill("Geometry").Lock(save: false);
        // Turn 2 is where Geometry is outgrown, which is why it alone has no button, although Odds
        // is locked just the same.
        game.SkipToTurn(2);
        game.SetAttribute("MentalHealth", mentalHealth);

        var info = OpenOn(game, id).Info;

        Assert.Equal((hasButton, false), (info.LearnButton.Object.IsActiveInHierarchy, info.LearnButton.Interactable));
        // Of the two values used, 5 and 50, only the first is low enough for the panel to speak of
        // being worn out.
        Assert.Equal(mentalHealth < 20, info.Description.PlainText.Contains("worn out"));
    }

    // As the next generation finds the skills its parents saw: locked, with their lines still to walk.
    [Theory]
    [InlineData("Odds", "Learn Skills/SCH_Sums first")]
    [InlineData("SCH_Reading", "in 8 turns")]
    [InlineData("fork", "Another skill was picked at this fork")]
    [InlineData("queued", "Opens for learning next turn")]
    [InlineData("SCH_Sums", "Not enough Knowledge yet: you have")]
    public void Every_greyed_learn_button_says_why_it_cannot_be_pressed(string situation, string reason)
    {
        using var game = SkillScreen.Open(Rows);
        string id = situation;
        switch (situation)
        {
            case "SCH_Sums":
                game.SetAttribute("Knowledge", 0);
                break;
            case "fork" or "queued":
                // Both situations need the fork itself to be learned. They differ in what happened
                // next: Geometry was taken instead, or Odds was picked and waits for the next
                // turn.
                game.Skill("SCH_Sums").ForceAcquire();
                if (situation == "fork")
                    game.Skill("Geometry").Unlock(save: false);
                else
                    game.Skills.UnlockNextTurn(game.Skill("Odds"), save: false);
                id = "Odds";
                break;
        }

        game.Skill(id).Lock(save: false);
        // Sums has to end up unlocked, so that the missing knowledge is the one thing left to
        // explain the disabled button. The other situations stay locked.
        if (situation == "SCH_Sums")
            game.Skill(id).Unlock(save: false);
        var info = OpenOn(game, id).Info;

        Assert.Equal((true, false), (info.LearnButton.Object.IsActiveInHierarchy, info.LearnButton.Interactable));
        Assert.Contains(reason, info.Description.PlainText);
    }

    [Fact]
    public void A_skill_taught_at_one_place_says_where_while_the_child_is_elsewhere()
    {
        using var game = SkillScreen.Open([.. Rows, Skill("CAR_Ducks") with { MandatoryLocations = ["CITY_Park"] }]);
        var park = game.Locations.GetLocationByID("CITY_Park")!.DisplayName;
        game.GoTo("CITY_Park");
        var info = OpenOn(game, "CAR_Ducks").Info;
        Assert.Equal((true, false), (info.LearnButton.Interactable, info.Description.PlainText.Contains(park)));

        game.GoTo("HOME_Room_Female");
        // The window is opened again so that the panel is read for the new place.
        info = OpenOn(game, "CAR_Ducks").Info;

        Assert.Equal((true, false), (info.LearnButton.Object.IsActiveInHierarchy, info.LearnButton.Interactable));
        Assert.Contains(park, info.Description.PlainText);
        Problems.None(game.RuleErrors);
    }

    [Fact]
    public void On_a_phone_a_second_tap_on_a_skill_pulls_out_its_panel_and_another_skill_puts_it_away()
    {
        using var game = SkillScreen.Open(Tables(Rows), mobile: true);
        var tree = OpenOn(game, "SCH_Sums");
        var drawer = tree.MobileSidebarToggle!;
        Assert.False(drawer.IsExpanded);

        // OpenOn has already selected this skill, so this tap is the second one on it.
        game.Click(ButtonOf(tree, "SCH_Sums"));
        Assert.True(drawer.IsExpanded);
        game.Click(ButtonOf(tree, "Odds"));
        Assert.False(drawer.IsExpanded);
    }

    private static PSkillTreeWindow OpenOn(TestGame game, string id)
    {
        var tree = game.Find<PSkillTreeWindow>();
        tree.Show();
        tree.ShowSkill(game.Skill(id));
        game.WaitForFades();
        return tree;
    }

    /// <summary>
    /// Buttons carry the ID of their skill as their name. Single fails if the skill is missing from
    /// the tree or drawn twice.
    /// </summary>
    private static PSkillTreeButton ButtonOf(PSkillTreeWindow tree, string id) =>
        tree.Object.GetAll<PSkillTreeButton>().Single(button => button.Name == id);
}
