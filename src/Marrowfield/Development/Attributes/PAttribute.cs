/*
 * Holds one attribute as a whole part, signed hundredths and a change per turn, and tells
 * listeners when they move. Changes pass through the setters of Value, Centile and TurnModifier,
 * which apply the debug lock; Value also applies the clamp and the rebound, and Centile carries
 * full hundreds into Value. The methods above them split fractional amounts and then save the
 * whole PAttributeManager. At each turn start the manager calls AddValue with the turn's change.
 */
namespace Marrowfield.Development.Attributes;

/// <summary>A quality of the child or the family: a whole value, its hundredths and a change per turn.</summary>
public sealed class PAttribute : KXAssetInstance<PAttributeAsset, AttributesTuple, PAttribute>
{
    private const int GiftedLearnerModifier = 50;

    [Inject] private readonly PAchievementManager _achievementManager = null!;
    [Inject] private readonly PAttributeManager _attributeManager = null!;
    [Inject] private readonly PITurnManager _turnManager = null!;
    [Inject] private readonly PISaveManager _saveManager = null!;

    private int _value;
    private int _centile;
    private int _turnModifier;
    /// <summary>
    /// The activity last announced. It starts false, so an attribute active from the outset is
    /// announced at the first new turn.
    /// </summary>
    private bool _wasActive;

    /// <summary>
    /// Carries the new whole part. A fall to zero raises it twice, with 0 and then with the rebound
    /// amount.
    /// </summary>
    public event Action<int>? EventValueUpdate;
    public event Action<int>? EventModifierUpdate;
    public event Action? EventValueDroppedToZero;
    public event Action<bool>? EventChangedActiveState;

    public string DisplayName => Localizer.Get($"Attributes/{GetId()}");
    public string Description => Localizer.Get($"Attributes/{GetId()}_desc");
    public string InlineSprite => $"<sprite name={Asset.Data.InlineSpriteID}>";

    public bool IsActive => _turnManager.GetTurnCount() >= Asset.Data.UnlockTurn;

    /// <summary>
    /// An unlock turn of 0 or less means that the bonus never starts. The turn's change is paid
    /// only if IsActive holds as well, since AddValue checks that.
    /// </summary>
    public bool IsPassiveBonusActive =>
        Asset.Data.PassiveBonusUnlockTurn > 0 && _turnManager.GetTurnCount() >= Asset.Data.PassiveBonusUnlockTurn;

    public bool IsClamped { get; set; }
    public int MinClamp { get; set; }
    public int MaxClamp { get; set; }
    /// <summary>
    /// While true, the setters of Value, Centile and TurnModifier ignore what they are given.
    /// </summary>
    public bool DebugLocked { get; private set; }

    /// <summary>The whole part. A fall to zero or below rebounds to the row's amount, whatever the clamp.</summary>
    public int Value
    {
        get => _value;
        set
        {
            int next = IsClamped ? Math.Clamp(value, MinClamp, MaxClamp) : value;
            // Compared after clamping, so pushing a gauge of 100 further up raises no event.
            if (DebugLocked || next == _value)
                return;

            if (next <= 0)
            {
                next = Asset.Data.ReboundAmount;
                // Both events go out before the field is written, so a listener that reads Value
                // here still gets the old number.
                EventValueUpdate?.Invoke(0);
                EventValueDroppedToZero?.Invoke();
            }

            _value = next;
            EventValueUpdate?.Invoke(next);
        }
    }

    /// <summary>Hundredths, from -99 to 99. Their sign may differ from that of the value.</summary>
    public int Centile
    {
        get => _centile;
        set
        {
            if (DebugLocked)
                return;

            _centile = value;
            // 70 plus 50 makes 120, which adds 1 to Value and leaves 20; -130 takes 1 from Value
            // and leaves -30.
            while (Math.Abs(_centile) >= 100)
            {
                int carry = Math.Sign(_centile);
                Value += carry;
                _centile -= carry * 100;
            }
        }
    }

    public int TurnModifier
    {
        get => _turnModifier;
        set
        {
            if (DebugLocked)
                return;

            _turnModifier = value;
            // Checked on every set, so a modifier restored from a save counts too.
            if (value >= GiftedLearnerModifier)
                _achievementManager.UnlockAchievement(PAchievementIDs.GiftedLearner);
            InvokeModifierUpdated(value);
        }
    }

    public override void Initialize(PAttributeAsset asset)
    {
        base.Initialize(asset);
        Log.Info($"Initializing {DisplayName}");
        // A default of 0 equals the field's initial value, so the setter returns early and no
        // rebound takes place.
        Value = asset.Data.DefaultValue;
        TurnModifier = asset.Data.DefaultBonus;
        _turnManager.EventNewTurnStarted += AnnounceActivity;
    }

    /// <summary>Adds a signed amount and saves. An attribute that is not active yet ignores it.</summary>
    public void AddValue(float increase)
    {
        if (!IsActive)
            return;

        var (whole, hundredths) = Split(increase);
        // From 10 and 40 hundredths, adding 2.75 gives 12 and 115, which the Centile setter turns
        // into 13 and 15.
        Value += whole;
        Centile += hundredths;
        Save();
    }

    /// <summary>
    /// Replaces the hundredths as well: 12 sets them to 0. A centile set separately must therefore
    /// come afterwards.
    /// </summary>
    public void SetValue(float value, bool save)
    {
        (Value, Centile) = Split(value);
        Save(save);
    }

    public void SetCentile(int centile, bool save)
    {
        Centile = centile;
        Save(save);
    }

    public void SetTurnModifier(int value, bool save)
    {
        TurnModifier = value;
        Save(save);
    }

    public void AddModifier(int value) => SetTurnModifier(TurnModifier + value, save: true);

    /// <summary>
    /// Raises the event without touching the modifier, so that the manager can announce pocket
    /// money after its multiplier.
    /// </summary>
    public void InvokeModifierUpdated(int value) => EventModifierUpdate?.Invoke(value);

    /// <summary>
    /// Does not adjust the present value; the limits apply from the next set.
    /// </summary>
    public void SetClampedTo(int low, int high) => (IsClamped, MinClamp, MaxClamp) = (true, low, high);

    public void RemoveClamp() => IsClamped = false;

    public void SetDebugLocked(bool locked) => DebugLocked = locked;

    public void DebugSetValue(float value) => DespiteDebugLock(() => SetValue(value, save: true));

    public void DebugAddTurnModifier(int value) => DespiteDebugLock(() => AddModifier(value));

    /// <summary>
    /// Both parts keep the sign: -2.25 gives -2 and -25. Rounding can yield 100, as for 1.999,
    /// which the Centile setter carries.
    /// </summary>
    private static (int Whole, int Hundredths) Split(float amount) =>
        ((int)amount, Maths.RoundToInt(amount % 1 * 100));

    /// <summary>
    /// Puts back the earlier lock state, so an attribute that was unlocked stays so.
    /// </summary>
    private void DespiteDebugLock(Action change)
    {
        bool wasLocked = DebugLocked;
        DebugLocked = false;
        change();
        DebugLocked = wasLocked;
    }

    private void AnnounceActivity()
    {
        if (IsActive == _wasActive)
            return;

        _wasActive = IsActive;
        EventChangedActiveState?.Invoke(_wasActive);
    }

    private void Save(bool wanted = true)
    {
        if (wanted)
            _saveManager.SaveSerializable(_attributeManager);
    }
}
