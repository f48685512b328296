/*
 * Adds terminal commands that lock an attribute or change its value or its change per turn.
 * Initialize registers them; each handler has FindTarget check the argument count and look up the
 * attribute, then parses the second argument itself. Bad input is logged and changes nothing. The
 * two adding commands use the attribute's debug methods, so they work on a locked attribute too.
 */
using System.Globalization;

namespace Marrowfield.Development.Attributes;

public sealed partial class PAttributeManager
{
    private void RegisterCommands()
    {
        PTerminal.AddCommand("set_attr_locked", CmdSetLocked,
            "Sets the target attribute to locked or unlocked depending on a boolean",
            "set_attr_lock [attribute_id] [boolean]");
        PTerminal.AddCommand("add_attr", CmdAddValue,
            "Adds the given amount to a given attribute", "add_attr [attribute_id] [amount]");
        PTerminal.AddCommand("add_attr_tmod", CmdAddTurnModifier,
            "Adds the given amount to the given attribute's change per turn", "add_attr_tmod [attribute_id] [amount]");
    }

    private void CmdSetLocked(string[] args)
    {
        if (FindTarget(args, "Set Attribute Lock requires an attribute ID and a boolean!") is not { } attribute)
            return;

        if (!PTerminalUtils.ParseBoolean(args[1], out bool locked))
        {
            PTerminal.LogErrorFormat("{0} is not a valid boolean!", args[1]);
            return;
        }

        // The lock is not among the saved values, so a save does not carry it.
        attribute.SetDebugLocked(locked);
        PTerminal.LogFormat("Attribute {0} {1}", args[0], locked ? "locked" : "unlocked");
    }

    private void CmdAddValue(string[] args)
    {
        if (FindTarget(args, "Add Attribute requires an attribute ID and a value!") is not { } attribute)
            return;

        // NaN and infinity parse as floats but cannot be split into a whole part and hundredths.
        if (!float.TryParse(args[1], NumberStyles.Float, CultureInfo.InvariantCulture, out float amount)
            || !float.IsFinite(amount))
        {
            PTerminal.LogErrorFormat("{0} is not a valid float value!", args[1]);
            return;
        }

        // Sets the sum instead of calling AddValue, which would ignore an attribute that is not
        // active yet. Adding 1.75 to 12 and 40 hundredths sets 14.15, stored as 14 and 15.
        attribute.DebugSetValue(amount + attribute.Value + attribute.Centile / 100f);
        // Value and centile are read back after the change, as the clamp or a rebound may have
        // altered the sum.
        PTerminal.LogFormat("Added {0:0.00} to attribute {1}, new value {2}, new centile {3}",
            amount, args[0], attribute.Value, attribute.Centile);
    }

    private void CmdAddTurnModifier(string[] args)
    {
        if (FindTarget(args, "Add Attribute Turn Modifier requires an attribute ID and a value!") is not { } attribute)
            return;

        // The float style lets an int be written as "3.0" or "1e2"; "2.5" still fails.
        if (!int.TryParse(args[1], NumberStyles.Float, CultureInfo.InvariantCulture, out int amount))
        {
            PTerminal.LogErrorFormat("{0} is not a valid int value!", args[1]);
            return;
        }

        attribute.DebugAddTurnModifier(amount);
        PTerminal.LogFormat("Added {0} to turn modifier of attribute {1}, new value {2}",
            amount, args[0], attribute.TurnModifier);
    }

    /// <summary>
    /// Logs its own error before returning null, so callers just return. A result also guarantees
    /// that args[1] exists.
    /// </summary>
    private PAttribute? FindTarget(string[] args, string tooFewArguments)
    {
        if (args.Length < 2)
        {
            PTerminal.LogErrorFormat(tooFewArguments);
            return null;
        }

        var attribute = GetAttribute(args[0]);
        if (attribute is null)
            PTerminal.LogErrorFormat("Attribute with id {0} doesn't exist!", args[0]);
        return attribute;
    }
}
