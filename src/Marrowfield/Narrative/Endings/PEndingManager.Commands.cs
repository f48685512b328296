/*
 * Adds two terminal commands: one forgives strikes and warnings, the other plays a good ending for
 * a given career without scoring or recording it.
 */
using Marrowfield.Minigames.Exam;
using Marrowfield.Narrative.Dialogue;

namespace Marrowfield.Narrative.Endings;

public sealed partial class PEndingManager
{
    private void RegisterCommands()
    {
        PTerminal.AddCommand("amnesty", CmdAmnesty);
        PTerminal.AddCommand("show_good_ending", CmdShowGoodEnding);
    }

    private void CmdAmnesty(string[] args)
    {
        RuntimeState.Strikes.Clear();
        // With the flags lowered, each kind of warning can be sent once more.
        RuntimeState.MentalHealthWarningShown = RuntimeState.SatisfactionWarningShown = false;
    }

    /// <summary>
    /// Takes a career ID, a grade letter in either case and, optionally, a friend's ID.
    /// </summary>
    private void CmdShowGoodEnding(string[] args)
    {
        if (args is not [var careerID, var letter, ..])
        {
            PTerminal.LogErrorFormat("insufficient args");
        }
        else if (_endingCareerManager.GetCareerAsset(careerID) is not { } career)
        {
            PTerminal.LogErrorFormat("Career {0} not found", careerID);
        }
        else if (StoryKey.Of(letter) is not ("a" or "b" or "c" or "d" or "f"))
        {
            PTerminal.LogErrorFormat("Invalid grade {0}", letter);
        }
        else
        {
            // Without a third argument the spouse is a stranger.
            ChooseSpouse(args.ElementAtOrDefault(2)?.Trim().ToUpperInvariant());
            ShowEndingDialogue(ECareerType.Normal, career, Enum.Parse<EPExamGrade>(letter, ignoreCase: true));
        }
    }
}
