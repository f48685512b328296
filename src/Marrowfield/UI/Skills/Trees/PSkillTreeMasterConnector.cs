/*
 * Lays out the skill buttons of one tab: a single tree fills the page, while several lie over one
 * another below their subtree buttons. The constructor places the buttons but draws no lines.
 * ConnectSkills has to follow it, to find each skill's parent and draw the lines.
 */
namespace Marrowfield.UI.Skills.Trees;

/// <summary>The page under one tab: a single tree, or several with a row of buttons to choose among them.</summary>
public sealed class PSkillTreeMasterConnector : SceneComponent
{
    private const float Width = 1240f;
    private const float Height = 840f;
    private const int MostButtonsInARow = 7;

    private static readonly Vector2 WidestStep = new(280f, 320f);

    private readonly List<PSkillTreeSubtreeButton> _subtrees = [];

    public PSkillTreeMasterConnector(IReadOnlyList<SkillTreeShape> trees, Func<string, PSkillAsset> assetOf)
    {
        this.Sized(Width, Height).At(Anchor.Center);
        if (trees is [var only])
        {
            Object.Add(Graph(only, assetOf, Height));
            return;
        }

        // Two rows lie like bricks, so that a line from the upper one passes through a gap in the lower.
        int rows = trees.Count > MostButtonsInARow ? 2 : 1;
        // Buttons in a row stand "rows" steps apart, so all of them span trees + rows - 1 steps.
        // Nine trees make two rows and a step of 1240 / 10 = 124, with centres from -496 to 496.
        // Four trees would get 310, which is capped at 280.
        float step = MathF.Min(Width / (trees.Count + rows - 1), WidestStep.X);
        float rowHeight = PSkillTreeSubtreeButton.Height + Space.Small;
        var graphs = new SceneObject("Subtrees").Fill();
        foreach (var (index, tree) in trees.Index())
        {
            var graph = Graph(tree, assetOf, Height - rows * rowHeight - Space.Huge);
            graphs.Add(graph);
            _subtrees.Add(new PSkillTreeSubtreeButton(graph.GetAll<PSkillTreeButton>()[0])
                .Wide(rows * (step - Space.Small))
                .At(Anchor.Top, (index - (trees.Count - 1) / 2f) * step, -(index % rows) * rowHeight));
        }

        Object.Add(graphs).Add(_subtrees);
    }

    /// <summary>
    /// Empty when the page holds a single tree.
    /// </summary>
    public IReadOnlyList<PSkillTreeSubtreeButton> Subtrees => _subtrees;

    /// <summary>Joins every skill to its parent, and every first skill to its subtree's button.</summary>
    public void ConnectSkills()
    {
        var buttons = new Dictionary<string, PSkillTreeButton>();
        foreach (var button in Object.GetAll<PSkillTreeButton>(includeInactive: true))
        {
            string id = button.SkillAsset.Data.ID;
            // The first button with an ID keeps it. A duplicate is logged and left out of the map,
            // so no parent is joined to it.
            if (!buttons.TryAdd(id, button))
            {
                Report($"Skill {id} is already assigned to {buttons[id].Name} - "
                    + $"you're trying to assign it to {button.Name}!");
            }
        }

        foreach (var (id, button) in buttons)
        {
            // The data names children, but the line belongs to the child. It has one target, so if
            // two parents name the same child, the later one replaces the earlier.
            foreach (string childID in button.SkillAsset.Data.ChildSkills)
            {
                if (buttons.TryGetValue(childID, out var child))
                    child.LineConnector.Target = button.Object;
                else
                    Report($"Skill {id} has child {childID}, but it doesn't exist in this tree!");
            }
        }

        Object.GetAll<PSkillTreeLineConnector>(includeInactive: true).ForEach(line => line.Connect());
        // Comes last because it turns the first skill's line towards the subtree's button and
        // draws it again.
        _subtrees.ForEach(subtree => subtree.Connect());
    }

    private static SceneObject Graph(SkillTreeShape tree, Func<string, PSkillAsset> assetOf, float height)
    {
        var cells = new Vector2(tree.Columns, tree.Lanes);
        // Shares the area among the cells, up to the widest step. Five columns and three lanes at
        // full height give (248, 280), so column 0 stands at (0 - 2) * 248 = -496 from the centre.
        // Lanes count downwards, hence the minus before place.Y.
        var step = Vector2.Min(new Vector2(Width, height) / cells, WidestStep);
        return new SceneObject("Tree").Sized(Width, height).At(Anchor.Bottom).Holding(tree.Cells.Select(cell =>
        {
            // Raised by half a name, since the names hang below.
            var place = (cell.Value - (cells - Vector2.One) / 2f) * step;
            return new PSkillTreeButton(assetOf(cell.Key.ID)).At(Anchor.Center, place.X, Space.Wide - place.Y);
        }));
    }

    private static void Report(string problem) => Log.Error($"[PSkillTreeMasterConnector.ConnectSkills] {problem}");
}
