using Marrowfield.Narrative.Dialogue;

namespace Marrowfield.Tools.Dialogue;

/// <summary>Keeps part of the screen out of the way, from a button's click to the end of the dialogue.</summary>
public sealed class KXDialogueGymStartDialogueButton(Button button, SceneNode canvas) : SceneComponent
{
    [Inject] private readonly KXIDialogueView _dialogueView = null!;

    protected override void OnCreated()
    {
        button.Clicked += () => canvas.Object.Active = false;
        _dialogueView.EventDialogueEnded += () => canvas.Object.Active = true;
    }
}
