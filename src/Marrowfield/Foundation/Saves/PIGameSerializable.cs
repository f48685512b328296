namespace Marrowfield.Foundation.Saves;

/// <summary>A manager whose state is kept in the profile, as one file.</summary>
public interface PIGameSerializable
{
    /// <summary>The base name of the file.</summary>
    string SerializableID { get; }

    /// <summary>A fresh tree each time: the save thread takes it over.</summary>
    TagCompound GetSerializedValues();

    /// <summary>
    /// Restores the state. Throwing marks the file as unreadable and the previous copy is offered next, so read
    /// first and then replace, rather than adding to what is there.
    /// </summary>
    void SetSerializedValues(TagCompound source);
}
