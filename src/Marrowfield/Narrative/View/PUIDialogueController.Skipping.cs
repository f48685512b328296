/*
 * Lets the player skip the dialogue, behind a prompt that a stored preference silences.
 * SkipFullDialogue shows the prompt while the key is missing; AcceptSkipPrompt stores it and calls
 * SkipFullDialogue again, which then gets through to the view.
 */
using Marrowfield.UI.Hud;

namespace Marrowfield.Narrative.View;

// Skipping a whole dialogue, which asks once in a player's life whether they mean it.
public sealed partial class PUIDialogueController
{
    public const string SkipPromptKey = "Story.SkipConfirmed";

    // Leaves the corner to the pause button.
    private const float SkipButtonInset = 104f;

    public Button SkipButton { get; }
    public PUIWindow SkipPrompt { get; }
    public Button ConfirmSkipButton { get; }

    public static void ClearSkipPromptPreferences()
    {
        Preferences.Remove(SkipPromptKey);
        Preferences.Flush();
    }

    public void SkipFullDialogue()
    {
        if (!Preferences.Has(SkipPromptKey))
        {
            ShowSkipPrompt();
            return;
        }

        // Disabled first, since SkipDialogue can run through nodes before it returns.
        SkipButton.Interactable = false;
        _dialogueView.SkipDialogue();
    }

    public void ShowSkipPrompt() => SkipPrompt.Show();

    public void AcceptSkipPrompt()
    {
        // Must be stored before SkipFullDialogue runs, or the prompt would open again. Only the
        // key's presence is checked, not its value.
        Preferences.Set(SkipPromptKey, 1);
        Preferences.Flush();
        SkipPrompt.Hide();
        SkipFullDialogue();
    }

    private PZoomyButton SkipPill()
    {
        var pill = Theme.Pill(Theme.Strong("DialogueUI/Skip").OnOneLine(), Theme.Glyph("skip", Palette.Ink, 28f))
            .Padded(new Edges(Space.Large, 0f));
        return Theme.Pressable(pill, SkipFullDialogue).Tinting(pill.Object.Get<Box>()!)
            .At(Anchor.TopRight, -SkipButtonInset, -HudLayout.Gap);
    }
}
