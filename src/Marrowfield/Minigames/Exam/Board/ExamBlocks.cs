/*
 * Builds the block kinds and their sprites once, in the constructor, from the exam settings and
 * the attributes. Ordinary blocks come first because each Eureka powerup is made from one of them;
 * Flow gets one definition per direction and Intuition a single one.
 */
using static Marrowfield.Minigames.Exam.Board.PExamFlowBlockDefinition;

namespace Marrowfield.Minigames.Exam.Board;

/// <summary>Every kind of block, with its pictures from the art's "exam" folder.</summary>
public sealed class ExamBlocks
{
    public ExamBlocks(ExamSettings settings, IEnumerable<PAttributeAsset> attributes)
    {
        // Attributes that the settings do not list are dropped, and the order is that of the
        // attributes, not of the settings.
        Ordinary = [.. attributes.Where(attribute => settings.Blocks.Contains(attribute.Data.ID)).Select(Block)];
        Powerups = new()
        {
            [EPExamPowerupType.Intuition] = [new PExamIntuitionBlockDefinition { PowerupIcon = Art("intuition") }],
            [EPExamPowerupType.Flow] = [.. Enum.GetValues<EFlowDirection>().Select(Flow)],
            [EPExamPowerupType.Eureka] = [.. Ordinary.Select(Eureka)],
        };
        VisualConfig = new()
        {
            BlockBackgrounds = [.. settings.BlockBackgrounds.Select(Theme.Sprite)],
            DefaultFillBackground = Art("shape_plain"),
        };
    }

    public List<PExamBlockDefinition> Ordinary { get; }

    public Dictionary<EPExamPowerupType, List<PExamBlockDefinition>> Powerups { get; }

    public PExamBoardSlotVisualConfig VisualConfig { get; }

    private static PExamBlockDefinition Block(PAttributeAsset attribute) => new()
    {
        Name = attribute.Data.ID,
        TargetAttribute = attribute,
        Color = attribute.ActivityColor,
        FillBackground = Art($"shape_{attribute.Data.ID}"),
    };

    private static PExamFlowBlockDefinition Flow(EFlowDirection direction) =>
        new() { Direction = direction, PowerupIcon = Art($"flow_{direction}") };

    /// <summary>
    /// Sets no attribute of its own: the kind it aims at is reached through the target, whose
    /// colour it shares.
    /// </summary>
    private static PExamEurekaBlockDefinition Eureka(PExamBlockDefinition target) => new()
    {
        TargetEurekaBlockDefinition = target,
        Color = target.Color,
        PowerupIcon = Art($"eureka_{target.TargetAttributeID}"),
    };

    /// <summary>
    /// Names are put in lower case, so the direction Horizontal gives exam/flow_horizontal.
    /// </summary>
    private static Sprite? Art(string name) => Theme.Sprite("exam/" + name.ToLowerInvariant());
}
