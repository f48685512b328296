/*
 * Wraps one row of the intro sheet as a step that the screens can show. Parse turns the row's text
 * cells and the scenery lists into typed values and must run before those are read; PIntroManager
 * calls it after each refresh. The other properties read the row or the translations directly.
 */
using static Marrowfield.Foundation.Tables.ExpectationsTuple;

namespace Marrowfield.Narrative.Intro;

/// <summary>How much of the letter is on screen.</summary>
public enum ELetterVisibilityState
{
    Hidden,
    Peeking,
    Visible,
}

/// <summary>One step of the introduction.</summary>
public sealed class PIntroStepAsset : KXAsset<IntroTuple>
{
    /// <summary>The kind of parents that reaching this step makes likelier.</summary>
    public EParentType ParentType { get; private set; }

    public ELetterVisibilityState LetterVisibilityState { get; private set; }
    public bool ShowsPlanet { get; private set; }
    public bool ShowsStars { get; private set; }

    public bool ShowParentsChoiceDialog => Data.ShowParentsChoiceDialog;
    public bool ShowSexChoiceDialog => Data.ShowSexChoiceDialog;
    public bool IsChoice => Data.IsChoice;
    public bool DisplaysInLetter => Data.ShowInLetter;
    public string NextStepID => Data.NextStep;
    public string ChoiceANextStepID => Data.ChoiceANextStep;
    public string ChoiceBNextStepID => Data.ChoiceBNextStep;
    /// <summary>
    /// A step ends the introduction only if it offers no choice and names no next step. A choice
    /// step goes on through its two own targets, so a blank next step means nothing there.
    /// </summary>
    public bool EndsIntro => !IsChoice && string.IsNullOrWhiteSpace(NextStepID);
    /// <summary>
    /// The empty suffix makes Translate look up the very key tested here. Without a translation,
    /// the row's fallback text is shown.
    /// </summary>
    public string DisplayText => Localizer.Has("Intro/" + Data.ID) ? Translate("") : Data.FallbackText;
    public string ChoiceAPrompt => Translate("_ChoiceA");
    public string ChoiceBPrompt => Translate("_ChoiceB");

    internal void Parse(IntroScenery scenery)
    {
        // A step may be in neither list; the background then stays as the step before left it.
        ShowsPlanet = scenery.PlanetSteps.Contains(Data.ID);
        ShowsStars = scenery.StarSteps.Contains(Data.ID);
        ParseParentType();
        ParseLetterVisibilityState();
    }

    /// <summary>
    /// Both genders are fixed, so the wording does not vary with the sex or the parents the player
    /// picks.
    /// </summary>
    private string Translate(string suffix) =>
        Localizer.GetGendered($"Intro/{Data.ID}{suffix}", Gender.Male, Gender.Male);

    private void ParseParentType()
    {
        ParentType = EnumCell.Parse(Data.ParentType, EParentType.Any);
        // A blank cell is allowed and means that the step favours neither kind. Text that still
        // gives Any, such as a misspelt "Strct", is logged and then treated the same way.
        if (ParentType == EParentType.Any && !string.IsNullOrWhiteSpace(Data.ParentType))
            Log.Error($"[PIntroStepAsset.ParseParentType] Invalid parent type {Data.ParentType}!");
    }

    private void ParseLetterVisibilityState()
    {
        var text = Data.LetterVisibilityState;
        LetterVisibilityState = EnumCell.Parse(text, ELetterVisibilityState.Hidden);
        // Unlike the parent type, this cell may not be blank. The parsed name is compared with the
        // text, because the fallback Hidden is also a valid entry: " hidden " passes, while a
        // blank or misspelt cell falls back to Hidden and is logged.
        if (!text.Trim().Equals(LetterVisibilityState.ToString(), StringComparison.OrdinalIgnoreCase))
            Log.Error($"[PIntroStepAsset.ParseLetterVisibilityState] Invalid letter visibility type {text}!");
    }
}

/// <summary>The steps at which the background changes.</summary>
public sealed record IntroScenery(List<string> PlanetSteps, List<string> StarSteps)
{
    public static IntroScenery Load() => ContentFiles.LoadJson<IntroScenery>("settings/intro.json");
}
