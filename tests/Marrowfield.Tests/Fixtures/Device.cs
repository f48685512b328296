using Marrowfield.Scenes;
using Marrowfield.Services.Cloud;

namespace Marrowfield.Tests.Fixtures;

/// <summary>A computer or phone with the whole game on it, and files of its own. One runs at a time.</summary>
public sealed class Device : IDisposable
{
    private readonly DirectoryInfo _home = Directory.CreateTempSubdirectory("marrowfield-device-");

    /// <param name="sameAccountAs">Shares that device's saved games.</param>
    public Device(PlatformKind platform = PlatformKind.Linux, Device? sameAccountAs = null)
    {
        SavedGamesFolder = sameAccountAs?.SavedGamesFolder ?? Within("cloud");
        Host = new HeadlessHost
        {
            Platform = platform,
            FrameSeconds = 0.05f,
            Folders = new HostFolders(Within("data"), Within("documents"), SavedGamesFolder),
        };
    }

    public HeadlessHost Host { get; }

    public string SavedGamesFolder { get; }

    public PCloudSaveManager Cloud => Get<PCloudSaveManager>();

    public List<string> Texts => [.. App.Renderer.VisibleGraphics().OfType<Label>().Select(label => label.PlainText)];

    /// <summary>Starts the application, and waits for whatever it first shows.</summary>
    /// <param name="prepare">Sets the platform's services up before the game asks anything of them.</param>
    public void Start(Action<LocalServices>? prepare = null)
    {
        var app = MarrowfieldApp.Define(stories: []);
        Host.ClearLog();
        Host.Start(app with
        {
            ComposeProject = scene =>
            {
                prepare?.Invoke(App.Services);
                app.ComposeProject(scene);
            },
        });
        Settle();
    }

    public T Get<T>() => App.Scenes.Active.Container.Resolve<T>();

    public T Find<T>() => App.Scenes.FindAll<T>().Single();

    public void Click(SceneNode target)
    {
        Host.Click(target);
        Settle();
    }

    public void Settle()
    {
        Host.Run(0.5f);
        Host.RunUntil(() => Get<PSceneSwitcher>().CurrentState == ETransitionState.Hidden);
        Host.Run(0.5f);
    }

    /// <summary>Steps slowly enough for the game's other threads to keep up.</summary>
    public void WaitFor(Func<bool> condition) => Host.RunUntil(
        () =>
        {
            Thread.Sleep(1);
            return condition();
        },
        seconds: 1000f);

    public void Dispose()
    {
        Host.Dispose();
        _home.Delete(recursive: true);
    }

    private string Within(string folder) => Path.Combine(_home.FullName, folder);
}
