using Marrowfield.Narrative.Parsing;
using Marrowfield.Scenes;
using Marrowfield.UI.Hud;
using Marrowfield.UI.Strikes;

namespace Marrowfield.Tests.Fixtures;

// The game as a player sees it: the real menu and every window.
public sealed partial class TestGame
{
    /// <summary>Every text that shows now, without its markup.</summary>
    public List<string> Texts => [.. App.Renderer.VisibleGraphics().OfType<Label>().Select(label => label.PlainText)];

    /// <param name="tables">By default, those that ship with the game.</param>
    public static TestGame OnScreen(
        DesignTables? tables = null,
        int seed = 1,
        bool mobile = false,
        bool nameTheBaby = true,
        IReadOnlyList<KXDialogueCeltxDialogueAsset>? stories = null,
        PGameNewGameData? newGame = null)
    {
        var game = new TestGame(
            tables ?? DesignTables.Load(), seed, newGame, stories, scene => GameScene.Compose(scene, mobile));
        if (nameTheBaby)
            game.NameTheBaby();
        return game;
    }

    public void NameTheBaby()
    {
        Host.Type("Robin");
        Press(Key.Enter);
    }

    /// <summary>The one such component on an active object.</summary>
    public T Find<T>() => App.Scenes.FindAll<T>().Single();

    /// <summary>Every such component on an active object.</summary>
    public IEnumerable<T> FindAll<T>() => App.Scenes.FindAll<T>();

    /// <summary>Clicks, and waits for the fades that follow.</summary>
    public void Click(SceneNode target)
    {
        Host.Click(target);
        WaitForFades();
    }

    public void Press(Key key)
    {
        Host.Press(key);
        WaitForFades();
    }

    public void WaitForFades()
    {
        Host.Run(0.3f);
        Settle();
        Host.Run(0.3f);
    }

    /// <summary>Dismisses every window and popup that the game has opened by itself.</summary>
    public void ClearScreen()
    {
        WaitForFades();
        while (Find<PUIController>().IsShowingPopup || Find<PNewTurnWindow>().IsVisible()
            || App.Scenes.FindAll<PStrikeNotice>().Any(notice => notice.IsVisible()))
        {
            var top = App.Scenes.FindAll<PUIWindow>().Last(window => window.IsVisible());
            Click(top.Object.GetAll<Button>().Last());
        }
    }
}
