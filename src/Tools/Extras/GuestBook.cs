using Serializable = Marrowfield.Framework.Extras.Serialization.SerializableAttribute;

namespace Marrowfield.Tools.Extras;

/// <summary>A small graph to save: a list of guests, who refer to each other.</summary>
public sealed class GuestBook : KXSerializableDataObject
{
    [@Serializable] public List<Guest> Guests = [];

    public sealed class Guest : KXSerializableDataObject
    {
        [@Serializable] public Guest? InvitedBy { get; set; }
    }
}
