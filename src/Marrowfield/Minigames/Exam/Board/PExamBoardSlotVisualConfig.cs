namespace Marrowfield.Minigames.Exam.Board;

/// <summary>The pictures that all slots share.</summary>
public sealed class PExamBoardSlotVisualConfig : KXSerializableDataObject
{
    private readonly Dictionary<(PExamBlockDefinition, Sprite?), BlockFace> _faces = [];

    public List<Sprite?> BlockBackgrounds { get; init; } = [];

    public Sprite? DefaultFillBackground { get; init; }

    /// <summary>An ordinary block's picture, on a background drawn at random.</summary>
    public Sprite GetRandomFace(PExamBlockDefinition block)
    {
        var tile = BlockBackgrounds.GetRandomElement();
        if (_faces.TryGetValue((block, tile), out var face))
            return face;

        var shape = block.FillBackground ?? DefaultFillBackground;
        return _faces[(block, tile)] = new(tile, shape, block.Color, block.Icon);
    }
}
