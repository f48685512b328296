/*
 * Gives tool tests a running launcher and ways to find, click and wait for what is on screen. The
 * constructor starts the host, waits for the launcher and, if a tool is named, opens it, so a
 * derived test begins with its scene in place. Lookups go through the static App, which is why one
 * host at a time may run.
 */
using Marrowfield.Tools.Launcher;

namespace Marrowfield.Tests.Tools;

/// <summary>Starts at the launcher, and works the tools by what their buttons say.</summary>
public abstract class ToolSceneTest : IDisposable
{
    protected ToolSceneTest(string? tool = null)
    {
        try
        {
            Host.Start(ToolsApp.DefineLauncher(_ => { }));
            AwaitScene(ToolsApp.LauncherSceneName);
            if (tool is not null)
                Open(tool);
        }
        catch
        {
            // Nobody else would, and an application left running fails every later test.
            Dispose();
            throw;
        }
    }

    protected static List<string> Texts => [.. Labels.Select(label => label.PlainText)];

    protected HeadlessHost Host { get; } = new();

    protected List<string> Logged => [.. Host.Logged.Select(entry => entry.Message)];

    private static IEnumerable<Label> Labels => App.Renderer.VisibleGraphics().OfType<Label>();

    public void Dispose() => Host.Dispose();

    protected static T Find<T>() => App.Scenes.FindAll<T>().Single();

    /// <summary>
    /// Takes the last match in the renderer's order when several labels share a text, and throws
    /// when none does.
    /// </summary>
    protected static Label Saying(string text) => Labels.Last(label => label.PlainText == text);

    protected void Open(string tool)
    {
        Click(tool);
        AwaitScene(tool);
    }

    protected void Click(string text)
    {
        Host.Click(Saying(text));
        Host.Run(0.3f);
    }

    /// <summary>
    /// The name alone is not enough: the scene may be active while the switcher's transition still
    /// covers it.
    /// </summary>
    protected void AwaitScene(string name) => Host.RunUntil(() =>
        App.Scenes.Active.Name == name && Find<PSceneSwitcher>().CurrentState == ETransitionState.Hidden);
}
