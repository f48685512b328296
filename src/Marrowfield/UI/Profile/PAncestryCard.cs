/*
 * Sets two parents side by side and has the child's card draw its lines to them.
 */
namespace Marrowfield.UI.Profile;

/// <summary>One couple of the family tree.</summary>
public sealed class PAncestryCard : SceneComponent
{
    public PAncestryCard() => this.Wrapping(Theme.Row(Parent1Card.Growing(), Parent2Card.Growing()).Spaced(Space.Wide));

    public PCharacterCard Parent1Card { get; } = new();
    public PCharacterCard Parent2Card { get; } = new();

    public void DisplayCharacters(PCharacter parent1, PCharacter parent2)
    {
        Parent1Card.Display(parent1);
        Parent2Card.Display(parent2);
    }

    public void DisplayParentageLines(PCharacterCard childCard) => StartRoutine(DrawOncePlaced(childCard));

    private IEnumerator<Wait> DrawOncePlaced(PCharacterCard childCard)
    {
        // The lines run to the world positions of the parents' cards, which are settled only once
        // the new row has been laid out.
        yield return Wait.EndOfFrame;
        childCard.DisplayParentLines(Parent1Card, Parent2Card);
    }
}
