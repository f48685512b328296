namespace Marrowfield.UI.Activity;

public sealed partial class PActivityWindow
{
    [Inject] private readonly PAttributeManager _attributeManager = null!;

    /// <summary>Call it before the trip is bought, since the gains count up from the present values.</summary>
    public void ShowTrip(PPerk trip)
    {
        Show();
        Begin(EMode.Trip, trip.DisplayName, "TripConfirmation", withBackground: true);

        var gains = new Dictionary<PAttribute, (int OldValue, int Change)>();
        foreach (var (id, change) in trip.Asset.AttributeValueChangeByID)
        {
            if (_attributeManager.GetAttribute(id) is { } attribute)
                gains[attribute] = (attribute.Value, change);
        }

        ShowGains(gains);
        _tripPostcard.Load($"postcards/{trip.Asset.Data.RequestPostcardImage}");
    }
}
