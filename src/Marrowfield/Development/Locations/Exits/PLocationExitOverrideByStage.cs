namespace Marrowfield.Development.Locations.Exits;

/// <summary>Leads somewhere else at each age. At an age that is not listed the child cannot leave.</summary>
public sealed class PLocationExitOverrideByStage : PILocationExitOverride
{
    private RuntimeState? _state;

    public enum EExitActionType
    {
        LocationSwitch = 0,
        ShowCityMap = 1,
    }

    public required IReadOnlyDictionary<PCharacter.AgeStage, ExitAction> ExitActions { get; init; }

    private ExitAction? CurrentAction =>
        _state is null ? null : ExitActions.GetValueOrDefault(_state.PlayerProvider.GetPlayerCharacter().Look.Age);

    public void Initialize(KXGenericFactory genericFactory) => _state = genericFactory.Create<RuntimeState>();

    public void Dispose()
    {
        _state?.Destroy();
        _state = null;
    }

    public void ExitLocation(PLocationManager locationManager)
    {
        if (CurrentAction is not { } action)
            return;

        if (!action.SwitchesToLocation)
            locationManager.MapsController?.ShowCityMap();
        else if (locationManager.GetLocationByID(action.TargetLocation) is { } target)
            locationManager.SetLocation(target, save: true);
    }

    public bool CanExit() => CurrentAction is not null;

    /// <summary>The way out at one age: the city map, or the location with the target id.</summary>
    public sealed record ExitAction(EExitActionType Type, string? TargetLocation = null)
    {
        public bool SwitchesToLocation => Type == EExitActionType.LocationSwitch;
    }

    private sealed class RuntimeState : KXSerializableDataObject
    {
        [Inject] public readonly PIPlayerCharacterProvider PlayerProvider = null!;
    }
}
