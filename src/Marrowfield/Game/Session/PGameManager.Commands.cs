/*
 * Registers the terminal commands that load a profile, start the next generation and set the frame
 * rate. Profile loading uses the same lookup and scene change as the rest of the game.
 */
namespace Marrowfield.Game.Session;

public sealed partial class PGameManager
{
    private void RegisterCommands()
    {
        PTerminal.AddCommand("sm_loadprofile", CmdLoadProfile,
            "Loads a profile with the provided name using the Save Manager", "sm_loadprofile [profile id]");
        // A null spouse makes StartNewGeneration generate one.
        PTerminal.AddCommand("procreate", _ => StartNewGeneration(spouse: null),
            "Starts a new generation using current player character and randomly generated spouse", "procreate");
        PTerminal.AddCommand("framerate", CmdFramerate, "Sets target framerate to [value]", "framerate [value]");
    }

    private void CmdLoadProfile(string[] args)
    {
        if (args.Length == 0)
        {
            PTerminal.LogErrorFormat("insufficient args");
            return;
        }

        // FindProfile has already reported a missing profile to the terminal.
        if (FindProfile(args[0]) is not { } metadata)
            return;

        // An optional second argument asks for the save from the start of the turn. If it is
        // absent, unreadable or false, the snapshot type stays Undefined.
        bool fromTurnStart = args.Length > 1 && PTerminalUtils.ParseBoolean(args[1], out bool wanted) && wanted;
        var snapshot = fromTurnStart ? ESaveSnapshotType.Turn : ESaveSnapshotType.Undefined;
        // Loads the active scene again, this time with the profile bound to it.
        LoadProfile(nameof(CmdLoadProfile), metadata, App.Scenes.Active.Name, _sceneSwitcher, snapshot);
    }

    private static void CmdFramerate(string[] args)
    {
        if (args.Length == 0)
        {
            PTerminal.LogErrorFormat("insufficient args");
            return;
        }

        if (!int.TryParse(args[0], out int rate))
            return;

        App.Host.Window.TargetFrameRate = rate;
        // Reads the value back from the window, so the log shows what is now set.
        Log.Info($"Target Framerate is now {App.Host.Window.TargetFrameRate}");
    }
}
