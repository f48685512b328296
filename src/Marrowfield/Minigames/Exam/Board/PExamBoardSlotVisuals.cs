namespace Marrowfield.Minigames.Exam.Board;

/// <summary>Draws a slot's block, and lets it fall into place.</summary>
public sealed class PExamBoardSlotVisuals : SceneComponent
{
    public const float Side = 96f;

    private const float RaisedScale = 1.1f;
    private const float RaiseSeconds = 0.08f;

    private readonly PExamBoardSlotVisualConfig _config;
    private readonly Image _block = new();
    private int _tweenID = Tween.None;
    private int _raiseTweenID = Tween.None;

    public PExamBoardSlotVisuals(PExamBoardSlotVisualConfig config)
    {
        _config = config;
        this.Sized(Side).And(_block);
    }

    public Ease MovementEase { get; init; } = Ease.OutBounce;

    public float TweenTime { get; init; } = 0.35f;

    /// <summary>In rows: how much higher a new block starts, so that it lands just after those under it.</summary>
    public float OffboardOffset { get; init; } = 0.25f;

    public bool MultiplyTweenTimeByOffset { get; init; } = true;

    public bool IsFalling => Tween.IsRunning(_tweenID);

    public void SetFromDefinition(PExamBlockDefinition? definition)
    {
        Object.Active = definition is not null;
        if (definition is not null)
            _block.Sprite = definition.IsPowerup ? definition.Icon : _config.GetRandomFace(definition);
    }

    /// <param name="fromBoardY">Negative for a block that enters from above the board.</param>
    public void MoveOnBoard(int fromBoardY, int toBoardY)
    {
        float rows = toBoardY - fromBoardY + (fromBoardY < 0 ? OffboardOffset : 0f);
        Object.Position = Object.Position with { Y = rows * Side };
        Tween.Cancel(ref _tweenID);
        _tweenID = Tween.Move(Object, Object.Position with { Y = 0f }, FallSeconds(rows)).Eased(MovementEase);
    }

    /// <summary>Marks the block as one of those that a tap would take.</summary>
    public void SetRaised(bool raised)
    {
        Tween.Cancel(ref _raiseTweenID);
        _raiseTweenID = Tween.Scale(Object, new Vector2(raised ? RaisedScale : 1f), RaiseSeconds);
    }

    /// <summary>Each further row adds less time than the one before, as if the block gathered speed.</summary>
    private float FallSeconds(float rows) => MultiplyTweenTimeByOffset
        ? TweenTime * Enumerable.Range(1, Maths.CeilToInt(MathF.Abs(rows))).Sum(row => 1f / row)
        : TweenTime;
}
