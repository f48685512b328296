/*
 * Builds one page from the tooltip samples, the doorbell and the guest book, together with the
 * managers they rely on. The guest book card comes first, because its event is handed to the
 * doorbell and the card itself to the installer.
 */
using Marrowfield.Framework.Extras.FixedTooltips;
using Marrowfield.Framework.Extras.HoverTooltips;
using Marrowfield.Framework.Extras.Panels;
using Marrowfield.Framework.Extras.Serialization;

namespace Marrowfield.Tools.Extras;

/// <summary>Places the framework's extras, which the game does not use, and dresses them in its theme.</summary>
public static class ExtrasScene
{
    public static void Compose(Scene scene)
    {
        var guestBook = new GuestBookCard();
        var doorbell = new DoorbellCard(guestBook.GuestArrived);
        // Installed before the nodes are added, so that the bindings are there for their injected
        // fields.
        scene.Install(new Installer(guestBook));
        scene.Add(
            new KXUIManager { KXDefaults = new() { MaxTextHeight = 360f, DebugTooltipActive = true } },
            scene.Bind(new KXSerializationController()),
            ToolTheme.Page("Extras", ToolTheme.Columns(
                TooltipSamples.Hovering(),
                TooltipSamples.Fixed(),
                Theme.Column(doorbell, guestBook.Growing()).Spaced(Space.Large))),
            new KXFixedTooltipController(new KXFixedTooltipView(Theme.Tip())),
            new KXTooltipManager(() => Theme.Body().Colored(Palette.Card), Space.Medium)
                .And(new Box(Palette.Dusk, Theme.SmallCornerRadius)),
            new KXDebugTooltipManager());
    }

    private sealed class Installer(ISerializableRootsProvider roots) : KXObservableDataObjectInstaller
    {
        protected override void InstallBindings()
        {
            Container.Bind(new GenericComponentFactory(Container));
            // Bound by the parameter's declared type, the interface, so whoever asks for the
            // provider of roots gets the guest book card without knowing its class.
            Container.Bind(roots);
            BindGenericFactory();
            QueueInstance(new KXSerializationManager());
        }
    }
}
