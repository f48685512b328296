/*
 * Registers terminal commands that unlock or learn skills, and a debug variable that counts the
 * learned ones. The commands for a single skill find it through FindTarget, while the other two
 * ignore their arguments.
 */
namespace Marrowfield.Development.Skills;

public sealed partial class PSkillManager
{
    private void RegisterCommands()
    {
        // Unlock obeys CanSetStateTo, so this can be refused where gskill, which sets the state
        // directly, is not.
        PTerminal.AddCommand("uskill", args => FindTarget(args)?.Unlock(save: true),
            "Unlocks a skill", "uskill [skill id]");
        PTerminal.AddCommand("gskill", args => FindTarget(args)?.ForceAcquire(),
            "Unlocks (if required) and acquires a skill", "gskill [skill id]");
        PTerminal.AddCommand("skilly", _ => UnlockAllSkills(), "Unlocks all skills");
        PTerminal.AddCommand("schooly", _ => LearnAllSkills(), "Learns all skills without paying");
        PDebugVars.RegisterObservedVariable("skills.learned", () => $"{AcquiredSkills.Count()}");
    }

    private void LearnAllSkills()
    {
        foreach (var skill in Skills)
            Learn(skill, isFree: true);
    }

    /// <summary>
    /// Prints the reason itself before returning null, so the commands can simply skip their action
    /// with "?.".
    /// </summary>
    private PSkill? FindTarget(string[] args)
    {
        if (args.Length == 0)
        {
            PTerminal.LogErrorFormat("insufficiennt args");
            return null;
        }

        var skill = GetSkill(args[0]);
        if (skill is null)
            PTerminal.LogErrorFormat("No skill with id {0}", args[0]);
        return skill;
    }
}
