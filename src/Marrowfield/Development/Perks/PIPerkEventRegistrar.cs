namespace Marrowfield.Development.Perks;

/// <summary>The perk events that the interface listens to.</summary>
public interface PIPerkEventRegistrar
{
    event Action<bool>? EventSystemStateChanged;

    event Action<PPerk>? EventAnyPerkActivated;
}
