using Marrowfield.Services.Music;
using Marrowfield.UI.Figures;
using Marrowfield.UI.Menu;

namespace Marrowfield.Scenes;

/// <summary>
/// Reads on spare cores what the menu and then the game will ask for. Nothing waits for it or depends on it: whoever
/// comes first does the reading, and a mistake in a file shows when the game itself needs that file.
/// </summary>
public static class ReadAhead
{
    private static bool _hasBegun;

    /// <summary>What is read stays for the life of the process, so only the first call does anything.</summary>
    public static void Begin()
    {
        if (Interlocked.Exchange(ref _hasBegun, true))
            return;

        Task.Run(TitlePictures);
        Task.Run(Figures);
        Task.Run(MusicAndSounds);
    }

    private static void TitlePictures()
    {
        AssetLoader.Art.Load(TitlePage.BackgroundAddress).Prepare();
        AssetLoader.Art.Load(TitlePage.LogoAddress).Prepare();
        WarmUp.PrepareTypes(typeof(ReadAhead).Assembly);
    }

    private static void Figures() => _ = FigureLibrary.Shared.Kit.Parts;

    private static void MusicAndSounds()
    {
        var soundtrack = Soundtrack.Shipped;
        Sounds.Clip(soundtrack.MenuFirst);
        foreach (var name in Sounds.CueNames)
            Sounds.Cue(name);
        foreach (var stage in soundtrack.Stages.Keys)
            soundtrack.Playlist(stage);
    }
}
