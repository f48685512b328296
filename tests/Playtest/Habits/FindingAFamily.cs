/*
 * Brings a player from the title page into a life, with at most one move for each call. Act tries
 * the screens in a fixed order and stops at the first that yields a move, so one that is up but
 * offers nothing to click lets the next be tried. Progress is read from the screen each time and
 * not remembered here.
 */
using Marrowfield.Narrative.Generations;
using Marrowfield.Narrative.Intro.Screens;
using Marrowfield.Playtest.Playing;
using Marrowfield.UI.Menu;

namespace Marrowfield.Playtest.Habits;

/// <summary>The way into a life: the menu, the introduction or the next generation, and the baby's name.</summary>
public sealed class FindingAFamily(Seat seat) : Habit(seat)
{
    private static readonly string[] Names = ["Robin", "Ada", "Sam", "Noa", "Wren"];

    /// <summary>
    /// Takes the last entry of the ancestors list, which must not be empty.
    /// </summary>
    public static string ParentsName() =>
        Sight.Get<PPlayerHistoryManager>().GetAncestorsList()[^1].PlayerCharacter.OriginalName;

    protected override bool Act() =>
        (Sight.Find<TitlePage>() is { } title
            && Hand.TryClick(title.ContinueButton.Object.Active ? title.ContinueButton : title.NewGameButton))
        || (Sight.Find<PIntroController>() is { } intro && FollowIntro(intro))
        || (Sight.Find<PNewGenerationController>() is { } next && ClickAny(next.ChooseButton, next.SurpriseButton))
        || (Sight.Find<PIntroSexChoiceWindow>() is { } cradles && ClickAny(cradles.GirlButton, cradles.BoyButton))
        || (Sight.Find<PNamePromptController>() is { } prompt && Name(prompt));

    private bool FollowIntro(PIntroController intro)
    {
        var parents = intro.ParentChoiceWindow;
        // Confirming is tried first. Failing that, only toggles that are still off are clicked, so
        // that a choice already made is not clicked again.
        return Hand.TryClick(parents.ConfirmButton)
            || ClickAny([.. parents.ChoiceButtons.Select(button => button.Toggle).Where(toggle => !toggle.IsOn)])
            || ClickAny(intro.ContinueButton, intro.ChoiceAButton, intro.ChoiceBButton);
    }

    private bool Name(PNamePromptController prompt)
    {
        if (Hand.TryClick(prompt.ConfirmButton))
            return true;
        if (!prompt.NameInputField.Reacts)
            return false;

        // One call focuses the field, a later one types, and another confirms, once the button can
        // be clicked.
        if (prompt.NameInputField.IsFocused)
            Hand.Type(Seat.Style == PlayStyle.Collector ? ParentsName() : Seat.Any(Names)!);
        else
            Hand.ClickAt(prompt.NameInputField.Object.WorldRect.Center);
        return true;
    }

    /// <summary>
    /// Narrowed to what is in reach before choosing, so a blocked button is not picked while
    /// another would do.
    /// </summary>
    private bool ClickAny(params SceneNode[] options) => Hand.TryClick(Seat.Any(options.Where(Hand.CanReach)));
}
