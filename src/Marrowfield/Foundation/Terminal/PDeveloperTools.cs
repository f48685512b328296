namespace Marrowfield.Foundation.Terminal;

/// <summary>The terminal and the overlay, over everything else. In a Release build they remove themselves.</summary>
public sealed class PDeveloperTools : SceneComponent
{
    public PDeveloperTools()
    {
        var window = new PTerminalView();
        Object.Fill().Sorted(int.MaxValue).With(new PNonDebugDestroyer()).Add(new PDebugVarDisplay(), window);
        if (IsOnPhone)
            Object.Add(new PMobileTerminalOpener(window).At(Anchor.TopLeft).Sized(Space.Huge));
    }

    internal static bool IsOnPhone => App.Host.Platform is PlatformKind.Android or PlatformKind.IOS;

    protected override void OnCreated()
    {
        // Each game does this again; doing it now gives the menus a terminal too.
        if (!PTerminal.AllowTerminalUI)
            return;

        PTerminal.Initialize();
        PDebugVars.Initialize();
    }
}
