using Marrowfield.Minigames.Brainmap;
using Marrowfield.Narrative.Stories;
using Marrowfield.Playtest.Playing;

namespace Marrowfield.Tests.WholeLives;

/// <summary>Looks over the automatic player's shoulder, and remembers what came on screen.</summary>
public sealed class Onlooker
{
    /// <summary>The names of scenes and windows, and the ids of the people whose stories were told.</summary>
    public HashSet<string> Seen { get; } = [];

    /// <summary>The scenes in the order in which they came, each once for each time that it came.</summary>
    public List<string> Scenes { get; } = [];

    /// <summary>The turns on which the brainmap was open with nothing left to buy.</summary>
    public SortedSet<int> TurnsWithPointsSpent { get; } = [];

    public Func<bool> Until(Func<bool> done) => () =>
    {
        Look();
        return done();
    };

    private void Look()
    {
        Seen.Add(App.Scenes.Active.Name);
        if (Scenes.LastOrDefault() != App.Scenes.Active.Name)
            Scenes.Add(App.Scenes.Active.Name);
        if (Sight.Turn == 0)
            return;

        Seen.UnionWith(Sight.OpenWindows.Select(window => window.GetType().Name));
        Seen.UnionWith(Sight.Get<PStoryManager>().RuntimeState.CharacterStoriesShownThisTurn);
        if (Sight.Get<PBrainmapController>() is { IsBrainmapOpened: true, CanBuyAnyCell: false })
            TurnsWithPointsSpent.Add(Sight.Turn);
    }
}
