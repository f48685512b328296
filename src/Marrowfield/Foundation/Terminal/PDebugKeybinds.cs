/*
 * Turns a hotkey into one change to one attribute per frame, using PDebugInput so that typing
 * triggers nothing.
 */
namespace Marrowfield.Foundation.Terminal;

/// <summary>Keys that raise the child's attributes. Shift lowers instead; Alt changes the gain per turn.</summary>
public sealed class PDebugKeybinds : SceneComponent
{
    private static readonly (Key Key, string AttributeID, int Amount)[] Keybinds =
    [
        (Key.I, "MentalHealth", 10),
        (Key.K, "Satisfaction", 10),
        (Key.D1, "Intelligence", 1000),
        (Key.D2, "Empathy", 1000),
        (Key.D3, "Physique", 1000),
        (Key.D4, "Memory", 1000),
        (Key.D5, "Imagination", 1000),
        (Key.D6, "Pride", 1000),
        (Key.D7, "Charm", 1000),
        (Key.D8, "Knowledge", 1000),
        (Key.D9, "Money", 1000),
    ];

    [Inject] private readonly PAttributeManager _attributeManager = null!;

    protected override void OnUpdate()
    {
        // The search runs from the end, so if D1 and D9 go down in the same frame, only Money
        // changes. No match yields a default tuple, which the Key.None test stops.
        var (key, attributeID, amount) = Array.FindLast(Keybinds, bind => PDebugInput.GetKeyDown(bind.Key));
        if (key == Key.None || _attributeManager.GetAttribute(attributeID) is not { } attribute)
            return;

        var sign = PDebugInput.GetKey(Key.Shift) ? -1 : 1;
        // Alt ignores the table's amount: Shift+Alt+1 calls AddModifier(-1), while Shift+1 calls
        // AddValue(-1000).
        if (PDebugInput.GetKey(Key.Alt))
            attribute.AddModifier(sign);
        else
            attribute.AddValue(sign * amount);
    }
}
