/*
 * Describes an application with a single scene, composed anew at each load, whose button sets the
 * running App's WantsToQuit for the host to act on.
 */
namespace Marrowfield.Desktop;

/// <summary>The game's name, and a way out.</summary>
internal static class TitleScreen
{
    public static AppDefinition Definition { get; } =
        new("Marrowfield", "1.0.0", _ => { }, [new SceneDefinition("Title", scene => scene.Add(Compose()))]);

    /// <summary>
    /// Must run from the scene's callback, not while Definition is being built: App.ProductName
    /// throws when no application is running.
    /// </summary>
    private static SceneNode Compose()
    {
        var paper = Color.FromHex("#FBF3E4");
        var title = new TextStyle(Fonts.Heading, 140, Color.FromHex("#33303F"), TextAlign.Center);
        return new Box(paper).Fill().Holding(
            new Image(AssetLoader.Load<Sprite>("app_icon")).Sized(240).At(Anchor.Center, y: 220),
            new Label(App.ProductName, title).At(Anchor.Center),
            new Box(Color.FromHex("#C8462F"), Box.Round).Sized(320, 88).At(Anchor.Center, y: -220)
                .And(new Button(App.Quit))
                .Holding(new Label("Quit", title with { Size = 36, Color = paper }).Fill()));
    }
}
