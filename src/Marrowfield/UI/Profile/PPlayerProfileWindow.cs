/*
 * Builds the profile dialog around a character card, two favourites and two condition bars, with a
 * button that leads on to the family window. OnStart fills the labels from the stage and skill
 * managers and registers the same methods for later changes, so these texts keep up even while the
 * window is closed. The card is filled on each Show instead.
 */
using Marrowfield.UI.Hud;

namespace Marrowfield.UI.Profile;

/// <summary>Who the child is so far: age, favourites, and how things stand.</summary>
public sealed class PPlayerProfileWindow : PUIWindow
{
    [Inject] private readonly PIPlayerCharacterProvider _playerProvider = null!;
    [Inject] private readonly PStageManager _stageManager = null!;
    [Inject] private readonly PSkillManager _skillManager = null!;
    [Inject] private readonly PPlayerFamilyWindow _familyWindow = null!;

    private readonly PCharacterCard _playerCard = new(portraitSize: 200f);
    private readonly Label _stageDescription = Theme.Heading();
    private readonly Label _favouriteActivity = Theme.Body();
    private readonly Label _favouriteClass = Theme.Body();

    public PPlayerProfileWindow()
    {
        IsClosableWithEsc = true;
        // Held in a local so that the stage callbacks below can hide and show the whole row, glyph
        // included.
        var school = Theme.Row(Theme.Glyph("book", Palette.Intelligence), _favouriteClass.Growing());
        // The bars go in by their ViewTransform, which brings the caption along; adding the bar
        // itself would leave the caption out.
        Object.Add(Theme.Dialog(
            Theme.Row(_stageDescription.Growing(), CloseButton = Theme.Close(Hide)),
            Theme.Well(_playerCard),
            Theme.Row(Theme.Glyph("heart", Palette.Empathy), _favouriteActivity.Growing()),
            school,
            new PMentalHealthBarOld().ViewTransform,
            new PSatisfactionBarOld().ViewTransform,
            Theme.ButtonRow(FamilyButton = Theme.Secondary("PlayerProfileUI/Family", ShowPlayerFamilyWindow))));
        Object.With(new PStageSceneObjectController
        {
            EventBeforeTargetStageEnded = () => school.Object.Active = false,
            EventAfterTargetStageEnded = () => school.Object.Active = true,
        });
    }

    public Button CloseButton { get; }
    public Button FamilyButton { get; }

    public override void Show()
    {
        // Filled before the base call, so the window opens on the present character.
        _playerCard.Display(_playerProvider.GetPlayerCharacter());
        base.Show();
    }

    public void ShowPlayerFamilyWindow() => _familyWindow.Show();

    /// <summary>
    /// Age 0 has a description of its own. Any other age goes in as a number: 7 sets the variable
    /// "age" to "7" and reads "PlayerProfileUI/PlayerAge".
    /// </summary>
    public void ShowAgeDescription(PStageAsset stage) => _playerCard.ShowDescription(stage.Data.PlayerAge == 0
        ? PAgeDisplay.Describe(0)
        : Line("PlayerAge", "age", $"{stage.Data.PlayerAge}"));

    public void ShowStageDescription(PStageAsset stage) => _stageDescription.Text = stage.DisplayName;

    /// <summary>
    /// With no favourite yet the null travels on to Line, which puts in the localised "None".
    /// </summary>
    public void ShowFavouriteActivity(PSkill? skill) =>
        _favouriteActivity.Text = Line("FavouriteActivity", "activity", skill?.DisplayName);

    public void ShowFavouriteClass(PSkill? skill) =>
        _favouriteClass.Text = Line("FavouriteClass", "class", skill?.SkillTreeDisplayName);

    protected override void OnStart()
    {
        ShowAgeDescription(_stageManager.GetCurrentStage());
        ShowStageDescription(_stageManager.GetCurrentStage());
        ShowFavouriteActivity(_skillManager.FavouriteActivity);
        ShowFavouriteClass(_skillManager.FavouriteClass.Skill);
        _stageManager.RegisterOnNewStage(ShowAgeDescription);
        _stageManager.RegisterOnNewStage(ShowStageDescription);
        _skillManager.RegisterOnFavouriteActivityReplaced(ShowFavouriteActivity);
        _skillManager.RegisterOnFavouriteClassReplaced(ShowFavouriteClass);
    }

    /// <summary>
    /// The variable has to be set before the term is read, because the term's text is filled from
    /// it.
    /// </summary>
    private static string Line(string key, string variable, string? value)
    {
        Localizer.SetVariable(variable, value ?? Localizer.Get("PlayerProfileUI/None"));
        return Localizer.Get("PlayerProfileUI/" + key);
    }
}
