using System.Collections.Concurrent;
using System.Diagnostics;

namespace Marrowfield.Playtest.Processes;

/// <summary>Another run of this program. A process holds one game, so many games at once take many processes.</summary>
public sealed class ChildProcess : IDisposable
{
    private static readonly TimeSpan LongestSilence = TimeSpan.FromMinutes(15);

    private readonly Process _process;
    private readonly BlockingCollection<string> _output = [];
    private readonly Task<string> _errors;

    public ChildProcess(params string[] arguments)
    {
        var start = new ProcessStartInfo("dotnet", [typeof(ChildProcess).Assembly.Location, .. arguments])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        _process = Process.Start(start)!;
        _errors = _process.StandardError.ReadToEndAsync();
        _process.OutputDataReceived += (_, line) =>
        {
            if (line.Data is null)
                _output.CompleteAdding();
            else
                _output.Add(line.Data);
        };
        _process.BeginOutputReadLine();
    }

    /// <summary>What it prints, from where the last reader stopped until it ends. One that hangs is killed.</summary>
    public IEnumerable<string> Lines()
    {
        while (_output.TryTake(out var line, LongestSilence))
            yield return line;

        if (!_output.IsCompleted)
            Kill();
    }

    /// <summary>At once, with no chance to finish a write or to clean up.</summary>
    public void Kill() => _process.Kill();

    public (int Code, string Errors) WaitForExit()
    {
        _process.WaitForExit();
        return (_process.ExitCode, _errors.Result);
    }

    public void Dispose()
    {
        Kill();
        _process.WaitForExit();
        _process.Dispose();
    }
}
