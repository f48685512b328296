namespace Marrowfield.UI.Activity;

public sealed partial class PActivityWindow
{
    [Inject] private readonly PAttributeManager _attributeManager = null!;

    /// <summary>Call it before the trip is bought, since the gains count up from the present values.</summary>
    public void ShowTrip(PPerk trip)
    {
        Show();
        Begin(EMode.Trip, trip.DisplayName, "TripConfirmation", withBackground: true);

        // As the store told it: an attribute that is not in play yet takes nothing from the trip.
        var gains = new Dictionary<PAttribute, (int OldValue, int Change)>();
        foreach (var (id, change) in trip.Asset.AttributeValueChangeByID)
        {
            if (change != 0 && _attributeManager.GetAttribute(id) is { IsActive: true } attribute)
                gains[attribute] = (attribute.Value, change);
        }

        ShowGains(gains);
        _tripPostcard.Load($"postcards/{trip.Asset.Data.RequestPostcardImage}");
    }
}
