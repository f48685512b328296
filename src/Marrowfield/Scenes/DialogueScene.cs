using Marrowfield.Narrative.Dialogue;
using Marrowfield.Narrative.View;
using Marrowfield.UI.Hud;

namespace Marrowfield.Scenes;

/// <summary>The scene that a dialogue is played in, laid over the game scene for as long as it lasts.</summary>
public static class DialogueScene
{
    // An ending brings on the family and everyone whose story came to a close.
    private const int CharacterSlots = 28;

    public static void Compose(Scene scene)
    {
        var manager = new PDialogueSceneManager();
        var figures = new PDialogueCharacterRenderer(CharacterSlots);
        var view = new PDialogueView(figures);
        scene.Install(new PDialogueInstaller(manager));
        scene.Install(new PDialogueComponentInstaller(view));

        // The controller comes last, so that the stage is ready when it starts the first line.
        scene.Add(
            new DialogueBackdrop(),
            figures,
            view,
            new PauseButton().At(Anchor.TopRight, -HudLayout.Gap, -HudLayout.Gap),
            new PGameController(manager));
    }
}
