namespace Marrowfield.Development.Expectations;

/// <summary>
/// The goal of one activation of an expectation: it rolls the number, keeps the deadline, listens to the game and
/// tells the manager how things ended.
/// </summary>
public abstract class PExpectationQuest : KXSerializableDataObject
{
    [Inject] private readonly PExpectationManager _expectationManager = null!;
    private Action? _stopListening;

    public event Action? EventValueChanged;

    public int CurrentValue
    {
        get;
        set
        {
            field = value;
            EventValueChanged?.Invoke();
        }
    }

    public int TargetValue { get; set; }

    /// <summary>Turns left.</summary>
    public int Deadline { get; set; }

    /// <summary>True for quests that are won by keeping away from something.</summary>
    public virtual bool IsSuccessIfActiveAtDeadline => false;

    protected PExpectation Expectation { get; private set; } = null!;

    protected ExpectationsTuple Row => Expectation.Asset.Data;

    /// <summary>A malformed quest hears nothing, and so fails at its deadline.</summary>
    protected virtual bool IsMalformed => false;

    public virtual void Initialize(PExpectation expectation)
    {
        Expectation = expectation;
        PickRollValue();
        SetDeadline();
        if (IsMalformed)
        {
            Log.Warning($"[{GetType().Name}.Initialize] {Row.ID} malformed");
            return;
        }

        SetTarget();
        _stopListening = StartListening();
        expectation.IDType = PExpectationKinds.Quests[Row.QuestType].IDType;
    }

    public virtual void Deactivate()
    {
        _stopListening?.Invoke();
        _stopListening = null;
    }

    public void PickRollValue() => Expectation.RollValue = Row.ArgNums switch
    {
        [var first, var second, ..] => Rng.Range(Math.Min(first, second), Math.Max(first, second) + 1),
        [var only] => only,
        _ => 1,
    };

    public void SetDeadline() => Deadline = DeadlineOf(Row, Expectation.RollValue);

    /// <summary>The most turns that an activation of the row can be given, whatever it rolls.</summary>
    public static int LongestDeadline(ExpectationsTuple row) => DeadlineOf(row, row.ArgNums switch
    {
        [var first, var second, ..] => Math.Max(first, second),
        [var only] => only,
        _ => 1,
    });

    private static int DeadlineOf(ExpectationsTuple row, int roll) => row.FixedDeadline > 0
        ? row.FixedDeadline
        : row.DynamicDeadline switch
        {
            ExpectationsTuple.EDynamicDeadline.HalfRollPlusOne => (int)Math.Ceiling(roll * 0.5) + 1,
            ExpectationsTuple.EDynamicDeadline.Roll => roll,
            ExpectationsTuple.EDynamicDeadline.RollPlusOne => roll + 1,
            _ => 0,
        };

    public void TickDeadline()
    {
        Deadline--;
        Log.Info($"[PExpectationQuest.TickDeadline] {Row.ID} now at {Deadline}");
        if (Deadline > 0)
            return;

        if (IsSuccessIfActiveAtDeadline)
            Fulfill();
        else
            Fail();
    }

    public void OverrideValues(int currentValue, int targetValue, int deadline)
    {
        // Progress comes last, so that whoever hears of it sees the other two as well.
        TargetValue = targetValue;
        Deadline = deadline;
        CurrentValue = currentValue;
    }

    /// <summary>Unless a kind says otherwise, the target is the rolled number; avoiding something has none.</summary>
    protected virtual void SetTarget() => TargetValue = IsSuccessIfActiveAtDeadline ? 0 : Expectation.RollValue;

    /// <summary>Subscribes to the game's events, and returns what undoes that.</summary>
    protected abstract Action StartListening();

    protected void AddProgress(int amount)
    {
        CurrentValue += amount;
        if (CurrentValue >= TargetValue)
            Fulfill();
    }

    protected void Fulfill() => _expectationManager.FulfillExpectation(Expectation);

    protected void Fail() => _expectationManager.FailExpectation(Expectation);
}
