namespace Marrowfield.Tools.Dialogue;

/// <summary>Gives the console view, which is in no scene, its turn at the keyboard each frame.</summary>
public sealed class KXDialogueGymUpdater(KXDialogueGymConsoleView view) : SceneComponent
{
    protected override void OnUpdate() => view.ReadKeys();
}
