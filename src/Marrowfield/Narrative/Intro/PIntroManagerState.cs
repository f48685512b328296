/*
 * Holds the lookup tables that PIntroManager.Initialize fills and the choices made since.
 */
using static Marrowfield.Foundation.Tables.ExpectationsTuple;

namespace Marrowfield.Narrative.Intro;

/// <summary>The answers given so far.</summary>
public sealed class PIntroManagerState : KXSerializableDataObject
{
    public Dictionary<string, PIntroStepAsset> IntroStepsByID { get; set; } = [];
    public Dictionary<EParentType, int> ParentTypeChoices { get; set; } = [];
    /// <summary>
    /// While this is false, ChosenSex is only the enum's default.
    /// </summary>
    public bool HasSexBeenChosen { get; set; }
    public PCharacter.Sex ChosenSex { get; set; }
    public PCharacter? ChosenParent1 { get; set; }
    public PCharacter? ChosenParent2 { get; set; }
}
