using Marrowfield.Minigames.Brainmap.Variants;
using Marrowfield.Minigames.Brainmap.View;
using Marrowfield.UI.Hud;

namespace Marrowfield.Minigames.Brainmap;

/// <summary>The prize wheel. Its prizes are cell variants that never lie on the map.</summary>
public sealed class PBrainmapWheelController : SceneComponent
{
    public const int WheelPieceCount = 8;
    public const float WheelPieceAngle = 360f / WheelPieceCount;
    private const float MaxSpinTime = 4.5f;
    private const float SecondsBeforeSpin = 1f;
    private const float SecondsBeforePrize = 0.5f;
    private const float MaxDegreesOffCenter = 12.5f;
    private const string DebugVariable = "wheel_angle";

    private static readonly Curve WheelInterpolationCurve = new(new Curve.Key(0f, 0f, 3f), new Curve.Key(1f, 1f));

    private static readonly Type[] NormalPrizes =
        [typeof(PKnowledgePointCellVariant), typeof(PBrainPointCellVariant), typeof(PAttributeCellVariant)];

    [Inject] private readonly KXGenericFactory _factory = null!;
    [Inject] private readonly PBrainmapManager _brainmapManager = null!;
    [Inject] private readonly PISaveManager _saveManager = null!;
    [Inject] private readonly PSFXManager _sfxManager = null!;

    private readonly PCanvasGroupFader _fader;
    private readonly PrizeWheel _wheel;
    private List<PBrainCellVariant> _slots = [];
    private Routine? _activeSpinRoutine;
    private float _totalSpinDistance;
    private float _spinTimeLeft;

    // The sky hides the map outright: drawing it under a veil as well would double the cost of each frame of a spin.
    public PBrainmapWheelController() => _fader = new PCanvasGroupFader(this.Fill()).Holding(
        BrainmapBoard.Sky(),
        _wheel = new PrizeWheel().Fill(HudLayout.Stage));

    public event Action? EventSlotsInitialized;

    public IReadOnlyList<PBrainCellVariant> Slots => _slots;

    /// <summary>Where the prizes that spread over the map will start from.</summary>
    public PBrainCell SourceCell { get; set; } = null!;

    public BrainmapGenerationTuple CurrentSpawnSettings { get; set; } = null!;

    /// <summary>The cell that is still owed a prize, if any.</summary>
    public PBrainCell? SpinningFor => _activeSpinRoutine is null ? null : SourceCell;

    public bool IsShown => _fader.CurrentState != PCanvasGroupFader.State.Hidden;

    public int SlotUnderPointer => GetSlotIDFromAngle(_wheel.Angle);

    public static int GetSlotIDFromAngle(float angle) => Maths.RoundToInt(angle / WheelPieceAngle) % WheelPieceCount;

    public void Setup(PBrainCell source, BrainmapGenerationTuple row)
    {
        SourceCell = source;
        CurrentSpawnSettings = row;
        SetupSlots();
    }

    public void SetupSlots()
    {
        DestroySlots();
        var bonuses = CreateBonusVariants();
        _slots = [.. bonuses, .. CreateNormalVariants(bonuses.Count)];
        _slots.Shuffle();
        foreach (var slot in _slots)
        {
            slot.SetAttachedBrainCell(SourceCell);
            slot.Initialize(CurrentSpawnSettings);
        }

        _wheel.ShowPrizes(_slots);
        EventSlotsInitialized?.Invoke();
    }

    public void InitiateSpin() => _activeSpinRoutine ??= StartRoutine(SpinRoutine());

    protected override void OnCreated() =>
        PDebugVars.RegisterObservedVariable(DebugVariable, () => $"{SlotUnderPointer}");

    protected override void OnUpdate()
    {
        if (_spinTimeLeft > 0f)
            UpdateSpin();
    }

    protected override void OnDestroyed()
    {
        PDebugVars.UnregisterObservedVariable(DebugVariable);
        DestroySlots();
    }

    /// <remarks>
    /// Drawn by their place among the introduced kinds rather than from a list of kinds: the standard library's code for
    /// collections of the game's own kinds is compiled on its first use, and the wheel first spins far into a life, in a
    /// frame.
    /// </remarks>
    private List<PBrainCellVariant> CreateBonusVariants()
    {
        var types = PBrainmapUtils.GetIntroducedBonusCellTypes(CurrentSpawnSettings);
        var offered = new List<int>();
        for (var i = 0; i < types.Length; i++)
        {
            if (types[i] != EBonusCellType.Random)
                offered.Add(i);
        }

        var count = Math.Min(Math.Min(CurrentSpawnSettings.SpinningWheelMaxBonusCount, WheelPieceCount), offered.Count);
        var variants = new List<PBrainCellVariant>(Math.Max(count, 0));
        for (var i = 0; i < count; i++)
            variants.Add(PBrainmapUtils.GetBonusVariantFromBonusCellType(_factory, types[offered.TakeRandom()])!);
        Log.Info($"Available Bonus Types: {variants.Count}");
        return variants;
    }

    private IEnumerable<PBrainCellVariant> CreateNormalVariants(int spawnedBonusCount) =>
        Enumerable.Range(0, WheelPieceCount - spawnedBonusCount)
            .Select(_ => (PBrainCellVariant)_factory.Create(NormalPrizes.GetRandomElement()!));

    private IEnumerator<Wait> SpinRoutine()
    {
        _wheel.Angle = 0f;
        _fader.FadeIn();
        yield return Wait.Seconds(SecondsBeforeSpin);

        Spin();
        yield return Wait.Seconds(MaxSpinTime + SecondsBeforePrize);

        ApplyPrize();
        _fader.FadeOut();
    }

    private void Spin()
    {
        var pieces = Rng.Range(2 * _slots.Count + 1, 5 * _slots.Count);
        _totalSpinDistance = pieces * WheelPieceAngle + Rng.Range(-MaxDegreesOffCenter, MaxDegreesOffCenter);
        _spinTimeLeft = MaxSpinTime;
    }

    private void UpdateSpin()
    {
        var before = SlotUnderPointer;
        _wheel.Angle = WheelInterpolationCurve.Evaluate(1f - _spinTimeLeft / MaxSpinTime) * _totalSpinDistance;
        _spinTimeLeft -= Clock.Delta;
        if (SlotUnderPointer == before)
            return;

        _wheel.Tick(_slots[SlotUnderPointer]);
        _sfxManager.PlayWheelTickSound();
    }

    private void ApplyPrize()
    {
        var prize = _slots[SlotUnderPointer];
        Log.Info($"Applying prize: {prize.GetType().Name}");
        _activeSpinRoutine = null;
        prize.OnCellActivated();
        _sfxManager.PlayWheelPrizeSound();

        // Cells that a prize only unlocks would otherwise wait for the next purchase to be saved.
        _saveManager.SaveSerializable(_brainmapManager);
    }

    private void DestroySlots() => _slots.ForEach(slot => slot.Destroy());
}
