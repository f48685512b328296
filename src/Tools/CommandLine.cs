namespace Marrowfield.Tools;

/// <summary>What the commands share: the log on the terminal, an exit code, and the repository's folder.</summary>
public static class CommandLine
{
    /// <param name="command">Gets the repository's folder, and answers whether it succeeded.</param>
    public static int Run(Func<string, bool> command)
    {
        Log.Written += entry => (entry.Level == LogLevel.Info ? Console.Out : Console.Error).WriteLine(entry.Message);
        try
        {
            return command(FindRepository()) ? 0 : 1;
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            Console.Error.WriteLine(exception.Message);
            return 1;
        }
    }

    private static string FindRepository()
    {
        for (var folder = new DirectoryInfo(AppContext.BaseDirectory); folder is not null; folder = folder.Parent)
        {
            if (File.Exists(Path.Combine(folder.FullName, "Marrowfield.slnx")))
                return folder.FullName;
        }

        throw new DirectoryNotFoundException("The commands run only from a copy of the repository.");
    }
}
