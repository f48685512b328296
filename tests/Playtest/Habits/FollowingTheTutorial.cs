using Marrowfield.Minigames.Brainmap;
using Marrowfield.Playtest.Playing;
using Marrowfield.UI.Tutorial;

namespace Marrowfield.Playtest.Habits;

/// <summary>While the tutorial shows a step, does only what it points at.</summary>
public sealed class FollowingTheTutorial(Seat seat) : Habit(seat)
{
    protected override bool Act()
    {
        if (Sight.Find<PTutorialController>() is not { IsPresenting: true, CurrentStep: { } step } tutorial)
            return false;

        // Nobody acts on a message before it can be read, nor while it is being put away.
        var window = tutorial.TutorialWindow;
        if (step.ShowWindow && !CanvasGroup.Allows(window.Card))
            return true;
        if (step.EndsWithItsWindow)
            return Hand.TryClick(window.Button);

        return tutorial.HighlightController.Target is { } target && Use(target);
    }

    private bool Use(SceneObject target)
    {
        if (target.Get<InputField>() is { } field)
            return FillIn(field);
        if (target.GetInParents<PBrainmapController>() is { } brainmap)
            return !brainmap.IsSettled || PickACell(brainmap);

        // A row of the skill list can be clicked too, but it is the button in it that is meant.
        var buttons = target.GetAll<PZoomyButton>();
        return Hand.TryClick(buttons.Count > 0 ? buttons.Find(Hand.CanReach) : target);
    }

    private bool FillIn(InputField field)
    {
        if (!field.IsFocused)
            Hand.ClickAt(field.Object.WorldRect.Center);
        else if (field.Text == "")
            Hand.Type(Seat.Style == PlayStyle.Collector ? FindingAFamily.ParentsName() : "Robin");
        else
            Hand.Press(Key.Enter);
        return true;
    }

    private bool PickACell(PBrainmapController brainmap)
    {
        var inReach = brainmap.ActiveBrainCells.Where(cell =>
            cell.State == PBrainmapCellState.Unlocked && cell.CanBePurchased()
            && App.Renderer.HitTest(cell.Object.WorldPosition)?.IsWithin(brainmap.Object) == true);
        if (Seat.Any(inReach) is not { } chosen)
            return false;

        Hand.ClickAt(chosen.Object.WorldPosition);
        return true;
    }
}
