/*
 * Draws the player's figure in a round-ended mirror and lets a store change its hair, clothes and
 * pose without writing to the character data. Each change goes through Change, which finds the
 * figure, applies the change and has the display render it again. ResetPlayerDisplay reads the
 * stored character afresh, and so wipes out whatever was tried on.
 */
using Marrowfield.UI.Figures;
using static Marrowfield.Game.Characters.PCharacter;

namespace Marrowfield.UI.Stores;

/// <summary>Shows the child trying things on. Only their figure changes, until something is bought.</summary>
public sealed class FittingMirror : SceneComponent
{
    private const float Width = 400f;
    private const float Frame = 12f;

    private static readonly Pose[] Poses = [Pose.Neutral1, Pose.Neutral2, Pose.Positive];

    [Inject] private readonly PPlayerCharacterDisplayController _display = null!;
    [Inject] private readonly PCharacterRTManager _characterRTManager = null!;
    [Inject] private readonly PGlobalCharacterDataTable _characterDataTable = null!;

    private readonly Image _reflection = new();

    public FittingMirror() =>
        this.Wide(Width).And(Theme.Sheet(Palette.Sun, Width / 2f)).Holding(
            new Box(Palette.Intelligence.Lighter(0.75f)).And(new Clip(Width / 2f - Frame)).Fill(Frame)
                .Holding(_reflection.Sized(760f).At(Anchor.Center, y: Space.Large)));

    /// <summary>
    /// Without a figure to ask, the answer is 1, so that the colour picker still offers a single
    /// scheme.
    /// </summary>
    public int CountSchemes(int clothingSetID) =>
        _display.ObjectController?.GetClothingSetColorSchemeCount(clothingSetID) ?? 1;

    public void ResetPlayerDisplay() => Change(nameof(ResetPlayerDisplay), figure =>
        figure.SetFromCharacter(
            _characterDataTable.GetPlayerCharacter(), Pose.Neutral1, PupilState.LookingTowardsPlayer));

    public void SelectHairstyle(PerksTuple style, HairColor color) => Change(nameof(SelectHairstyle), figure =>
    {
        RollPose(figure);
        figure.SetHairStyle(style.ItemHairStyleID);
        // The table holds the hair type as text. Case does not matter, but a name that HairType
        // lacks makes Parse throw.
        figure.SetHairType(Enum.Parse<HairType>(style.ItemHairType, ignoreCase: true));
        figure.SetHairColor(color);
    });

    public void SelectClothing(PerksTuple clothes, int scheme) => Change(nameof(SelectClothing), figure =>
    {
        RollPose(figure);
        figure.SetClothingSetID(clothes.ItemClothingID);
        figure.SetClothingSetColorScheme(scheme);
    });

    protected override void OnCreated() => _reflection.Sprite = _characterRTManager.CharacterTexture;

    private static void RollPose(PCustomizableCharacterObjectController figure) =>
        figure.SetPose(Poses[Rng.Range(0, Poses.Length)]);

    /// <summary>
    /// The figure is looked up at every call, as it may be missing; then the change is dropped with
    /// a warning, for which alone the step's name is passed. Rendering comes last, so that it shows
    /// the finished change.
    /// </summary>
    private void Change(string step, Action<PCustomizableCharacterObjectController> change)
    {
        if (_display.ObjectController is not { } figure)
        {
            Log.Warning($"[PStoreWindow.{step}] No PCharacterObjectController for the player detected - aborting");
            return;
        }

        change(figure);
        _display.RenderPlayer(withCooldown: false);
    }
}
