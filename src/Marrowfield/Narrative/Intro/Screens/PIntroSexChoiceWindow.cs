/*
 * Asks for a girl or a boy with two buttons and reports the answer through EventChoiceTaken; a
 * click, or a direct call of SelectGirl or SelectBoy, ends in Choose, which raises the event and
 * hides the window.
 */
namespace Marrowfield.Narrative.Intro.Screens;

/// <summary>Two cradles: a girl or a boy.</summary>
public sealed class PIntroSexChoiceWindow : PUIWindow
{
    public PIntroSexChoiceWindow()
    {
        Object.Add(Theme.Dialog(
            Theme.Heading("Intro/ChooseSex").Centered(),
            Theme.ButtonRow(
                GirlButton = Cradle("female", "Intro/Girl_Button", SelectGirl),
                BoyButton = Cradle("male", "Intro/Boy_Button", SelectBoy))));
        // Comes after the dialog, whose construction assigns both buttons.
        Object.With(new PChoiceKeys(GirlButton, BoyButton));
    }

    public event Action<PCharacter.Sex>? EventChoiceTaken;

    public Button GirlButton { get; }
    public Button BoyButton { get; }

    public void SelectGirl() => Choose(PCharacter.Sex.Female);

    public void SelectBoy() => Choose(PCharacter.Sex.Male);

    /// <summary>
    /// The glyph name picks the picture too: "female" gives "intro/cradle_female".
    /// </summary>
    private static PZoomyButton Cradle(string glyph, string term, Action clicked) =>
        Theme.Pressable(
            Theme.Well(
                Theme.Icon("intro/cradle_" + glyph, 280f),
                Theme.ButtonRow(Theme.Glyph(glyph, Palette.SoftInk), Theme.Subheading(term)).Spaced(Space.Small))
            .Padded(Space.Large),
            clicked);

    private void Choose(PCharacter.Sex sex)
    {
        // Listeners run before the window hides.
        EventChoiceTaken?.Invoke(sex);
        Hide();
    }
}
