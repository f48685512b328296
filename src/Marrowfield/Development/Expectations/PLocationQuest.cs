namespace Marrowfield.Development.Expectations;

/// <summary>A quest that is won by staying out of forbidden places until the deadline.</summary>
public abstract class PLocationQuest(bool forbidsListed) : PExpectationQuest
{
    [Inject] private readonly PLocationManager _locationManager = null!;

    public override bool IsSuccessIfActiveAtDeadline => true;

    protected override Action StartListening()
    {
        _locationManager.RegisterOnLocationChanged(OnLocationChanged);
        return () => _locationManager.UnregisterOnLocationChanged(OnLocationChanged);
    }

    private void OnLocationChanged()
    {
        if (_locationManager.IsStoryMove)
            return;

        if (_locationManager.GetCurrentLocation() is { } location && IsListed(location) == forbidsListed)
            Fail();
    }

    private bool IsListed(PLocation location) =>
        Row.ArgIDs.Contains(location.GetId()) || Row.ArgIDs.Contains(location.GetHomeAdjustedID());
}

/// <summary>Go to none of the listed places.</summary>
public sealed class PQuestAvoidAvoidArgLocation() : PLocationQuest(forbidsListed: true);

/// <summary>Go nowhere but the listed places.</summary>
public sealed class PQuestAvoidNotArgLocations() : PLocationQuest(forbidsListed: false);
