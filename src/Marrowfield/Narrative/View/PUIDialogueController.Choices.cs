using Marrowfield.Narrative.Dialogue;

namespace Marrowfield.Narrative.View;

// The answers that the player picks from, by pointer, by number or with the arrow keys.
public sealed partial class PUIDialogueController
{
    public const int MaxChoices = 6;
    private const float ChoicesFadeSeconds = 0.25f;

    private readonly PUIDialogueChoice[] _choices =
        [.. Enumerable.Range(0, MaxChoices).Select(_ => new PUIDialogueChoice())];
    private readonly PCanvasGroupFader _choiceList;

    /// <summary>The choices on offer just now.</summary>
    public IReadOnlyList<PUIDialogueChoice> Choices => [.. _choices.Where(choice => choice.Object.IsActiveInHierarchy)];

    public void ShowChoices(KXDialogueModelNode node)
    {
        (_currentNode, _shownFrame) = (node, Clock.Frame);
        _activeBubble = Object.Active = true;
        OfferChoices();
    }

    public void SelectRandomChoice(KXDialogueModelNode node)
    {
        (_currentNode, State) = (node, EState.WaitingForChoice);
        if (node.HasChoices())
            OnChoiceTaken(Rng.Range(0, node.Choices.Count));
    }

    private PCanvasGroupFader ChoiceList()
    {
        foreach (var choice in _choices)
            choice.EventChoiceTaken += OnChoiceTaken;
        var list = Theme.Column(_choices).Wide(DialogueLayout.ChoicesWidth).At(Anchor.Bottom, 0f, Space.Huge);
        return new PCanvasGroupFader(list) { FadeInTime = ChoicesFadeSeconds };
    }

    private void OfferChoices()
    {
        if (!_currentNode.HasPlayerChoices())
        {
            _dialogueView.WaitForConditionChoice();
            return;
        }

        foreach (var (index, button) in _choices.Index())
        {
            if (index < _currentNode.Choices.Count)
                button.Show(index, _texts.Choice(_currentNode.Choices[index]));
            else
                button.Hide();
        }

        State = EState.WaitingForChoice;
        Bubble.Object.Active = false;
        _choiceList.Object.Active = true;

        // They do not react while they fade in, so a hasty reader's next click chooses nothing.
        _choiceList.FadeOutInstantly();
        _choiceList.FadeIn();
    }

    /// <summary>Nothing is marked at first, for the same reason.</summary>
    /// <remarks>A loop, not a query, since this runs in every frame that waits for an answer.</remarks>
    private void ChooseByKeys(bool confirms)
    {
        var (offered, marked) = (0, -1);
        foreach (var choice in _choices)
        {
            if (!choice.Object.IsActiveInHierarchy)
                continue;

            if (PChoiceKeys.IsPressed(choice.ChoiceIndex))
            {
                OnChoiceTaken(choice.ChoiceIndex);
                return;
            }

            offered++;
            if (choice.IsMarked && marked < 0)
                marked = choice.ChoiceIndex;
        }

        if (confirms && marked >= 0)
            OnChoiceTaken(marked);
        else if (Keyboard.WasPressed(Key.Down))
            Mark(marked + 1);
        else if (Keyboard.WasPressed(Key.Up))
            Mark(Math.Max(marked, 0) - 1 + offered);

        void Mark(int index)
        {
            foreach (var choice in Choices)
                choice.IsMarked = choice.ChoiceIndex == index % offered;
        }
    }

    private void OnChoiceTaken(int index)
    {
        if (State != EState.WaitingForChoice)
            return;

        _activeBubble = false;
        _dialogueView.ChoiceTaken(index);
    }
}
