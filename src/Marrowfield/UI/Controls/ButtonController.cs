/*
 * Raises the click of the button on the same object, either whatever its state or only while a
 * player could see and use it.
 */
namespace Marrowfield.UI.Controls;

/// <summary>Clicks the button on its object from code.</summary>
public sealed class ButtonController : SceneComponent
{
    /// <summary>
    /// A miss is not kept, so the next call looks again.
    /// </summary>
    private Button? MyButton => field ??= Object.Get<Button>();

    public void InvokeClickByForce() => MyButton?.RaiseClicked();

    public void InvokeClickOnlyIfActiveAndInteractable()
    {
        if (MyButton is { Interactable: true, Object.IsActiveInHierarchy: true })
            MyButton.RaiseClicked();
    }
}
