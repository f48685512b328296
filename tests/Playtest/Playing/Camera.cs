using Marrowfield.Minigames.Brainmap;
using Marrowfield.UI.Hud;
using Marrowfield.UI.Maps;
using Marrowfield.UI.Tutorial;

namespace Marrowfield.Playtest.Playing;

/// <summary>
/// Stops to look at each distinct screen, window and popup at each age the first time it is in front, and takes a
/// picture of it if given a folder. The player stops whether or not pictures are taken, since the time that passes is
/// part of the input: a seed plays the same life with pictures as without.
/// </summary>
/// <remarks>
/// Given a folder for changes as well, it also takes a picture before each act on a screen whose words differ from
/// those of the last picture there: every line of a conversation, step of the exam and page of a window. It does not
/// stop for those, so the life stays the same.
/// </remarks>
public sealed class Camera(string? folder, string? changesFolder = null)
{
    private readonly HashSet<string> _seen = [];
    private string _lastWords = "";
    private int _changes;

    public void ShootIfNew(HeadlessHost host)
    {
        var subject = Subject();
        if (_seen.Add(subject))
        {
            // Let things finish popping in and counting up.
            host.Run(0.8f);
            Shoot(host, subject);
        }

        if (changesFolder is not null && Words() is var words && words != _lastWords)
        {
            _lastWords = words;
            Directory.CreateDirectory(changesFolder);
            host.SavePng(Path.Combine(changesFolder, $"{++_changes:00000}-t{Sight.Turn:00}-{subject}.png"));
        }
    }

    public void Shoot(HeadlessHost host, string name)
    {
        if (folder is not null)
            host.SavePng(Path.Combine(folder, $"{_seen.Count:000}-{name}.png"));
    }

    /// <summary>The child's age, if there is a child, and what is in front: "Baby-Brainmap".</summary>
    public static string Subject()
    {
        // A plain window is a part of a named one, such as the page of the settings.
        var window = Sight.OpenWindows.FirstOrDefault(open =>
            open is not (PSidebar or PTooltipController) && open.GetType() != typeof(PUIWindow)
            && open.Object.Get<Layers>() == null);
        if (Sight.Turn == 0)
            return $"{App.Scenes.Active.Name}-{window?.GetType().Name}";

        var view = window is PTutorialWindow ? $"{nameof(PTutorialWindow)}-{Note()}"
            : window != null ? window.GetType().Name
            : !Sight.IsInTown ? App.Scenes.Loaded[^1].Name
            : Sight.Get<PBrainmapController>().IsBrainmapOpened ? "Brainmap"
            : Sight.Get<PMapsController>() is { CurrentlyShownMap: not null } maps
                ? (maps.IsCityMapShown ? "CityMap" : "SchoolMap")
            : Sight.Get<PLocationManager>().GetCurrentLocation()?.GetId();
        return $"{Sight.Get<PStageManager>().GetCurrentAgeStage()}-{view}";
    }

    /// <summary>Each of the tutorial's notes is a screen of its own.</summary>
    private static string? Note() => Sight.Find<PTutorialController>()?.CurrentStep?.WindowContentLocKey.Split('/')[^1];

    /// <summary>The words that can be read now, in the order in which they are drawn.</summary>
    private static string Words() => string.Join('\n', App.Renderer.VisibleGraphics()
        .OfType<Label>().Where(label => label.PlainText != "" && CanvasGroup.Allows(label.Object))
        .Select(label => label.PlainText));
}
