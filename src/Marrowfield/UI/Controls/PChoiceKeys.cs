namespace Marrowfield.UI.Controls;

/// <summary>
/// The number keys answer a choice, as they do in a conversation: 1 takes the first of its buttons, 2 the second, and
/// so on, each only while it could be clicked.
/// </summary>
public sealed class PChoiceKeys(params Button[] answers) : SceneComponent
{
    /// <summary>Whether the number key of the answer at this index went down in this frame.</summary>
    public static bool IsPressed(int index) => index is >= 0 and < 9 && Keyboard.WasPressed(Key.D1 + index);

    protected override void OnUpdate()
    {
        if (Keyboard.Focus is not null)
            return;

        // A loop, not a query, since this runs in every frame and a frame at rest allocates nothing.
        for (var index = 0; index < answers.Length; index++)
        {
            if (IsPressed(index) && answers[index].Reacts)
            {
                answers[index].OnClick();
                return;
            }
        }
    }
}
