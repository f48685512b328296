namespace Marrowfield.Minigames.Exam;

/// <summary>What the exam's terminal commands have in common: each takes one whole number.</summary>
internal static class ExamCommands
{
    public static void WithAmount(string[] args, Action<int> run)
    {
        if (args.Length == 0)
        {
            PTerminal.LogErrorFormat("Insufficient args");
        }
        else if (int.TryParse(args[0], out int amount))
        {
            run(amount);
            PTerminal.RequestClose();
        }
    }
}
