/*
 * Registers two terminal commands, one that opens all locations on the maps and one that moves the
 * family to a given location. Initialize calls RegisterCommands after the locations have been
 * created.
 */
namespace Marrowfield.Development.Locations;

public sealed partial class PLocationManager
{
    private void RegisterCommands()
    {
        PTerminal.AddCommand("globetrotter", _ => CmdUnlockAll(), "Unlocks all locations.", "globtrotter");
        PTerminal.AddCommand("travel", CmdTravel, "Sets the location to a given value.", "travel [location id]");
    }

    private void CmdUnlockAll()
    {
        // Sets the visit flag alone: no unlock event is raised and nothing is saved here.
        foreach (var location in Locations)
            location.UnlockByVisit();
        PTerminal.LogFormat("{0} locations unlocked", RuntimeState.LocationByID.Count);
    }

    private void CmdTravel(string[] args)
    {
        if (args.Length == 0)
        {
            PTerminal.LogErrorFormat("insufficient args!");
            return;
        }

        // HOME_Room works here too and leads to the room of the present player character.
        if (GetLocationByID(args[0]) is not { } location)
        {
            PTerminal.LogErrorFormat("No location with ID {0}!", args[0].Trim());
            return;
        }

        SetLocation(location, save: true);
        PTerminal.RequestClose();
    }
}
