namespace Marrowfield.UI.Skills.Trees;

/// <summary>Where each skill of a tree stands. Lines run from left to right; skills without any form a grid.</summary>
public sealed class SkillTreeShape
{
    /// <summary>The most that the window has room for.</summary>
    public const int MaxColumns = 6, MaxLanes = 3;

    private const int GridColumns = 4;

    private readonly IReadOnlyList<SkillsTuple> _rows;
    private readonly OrderedDictionary<SkillsTuple, Vector2> _cells = [];

    public SkillTreeShape(IReadOnlyList<SkillsTuple> roots, IReadOnlyList<SkillsTuple> rows)
    {
        _rows = rows;
        if (roots.All(root => root.ChildSkills.Count == 0))
        {
            PlaceInGrid(roots);
            return;
        }

        foreach (var root in roots)
            PlaceLine(root, column: 0);
    }

    /// <summary>Column and lane, the first root first. A fork stands halfway between its branches.</summary>
    public IReadOnlyDictionary<SkillsTuple, Vector2> Cells => _cells;

    public int Columns { get; private set; }
    public int Lanes { get; private set; }

    private void PlaceInGrid(IReadOnlyList<SkillsTuple> skills)
    {
        Lanes = Math.Min(MaxLanes, Maths.CeilToInt((float)skills.Count / GridColumns));
        Columns = Maths.CeilToInt((float)skills.Count / Lanes);
        foreach (var (index, skill) in skills.Index())
            _cells[skill] = new Vector2(index % Columns, index / Columns);
    }

    private float PlaceLine(SkillsTuple skill, int column)
    {
        _cells[skill] = default;
        Columns = Math.Max(Columns, column + 1);

        List<float> branches = [];
        foreach (string id in skill.ChildSkills)
        {
            if (_rows.FirstOrDefault(row => row.ID == id) is { } child && !_cells.ContainsKey(child))
                branches.Add(PlaceLine(child, column + 1));
        }

        float lane = branches.Count > 0 ? branches.Average() : Lanes++;
        _cells[skill] = new Vector2(column, lane);
        return lane;
    }
}
