/*
 * Builds the editor's page in its constructor and wires each control to the setter it drives. No
 * figure exists at that point: the page holds an empty parent, which UpdateTemplate fills later.
 * The dropdowns take their first values from the stored look, so they agree with the first figure,
 * while the numbered lists get their buttons only when a rig can supply the counts.
 */
using Marrowfield.UI.Figures;
using Marrowfield.UI.Figures.Kit;
using static Marrowfield.Game.Characters.PCharacter;
using static Marrowfield.Tools.ToolTheme;

namespace Marrowfield.Tools.Characters;

public sealed partial class PCharacterTestEditor
{
    private readonly SceneObject _characterParent = new("Character");
    private readonly PCameraScaler _zoom = new() { Duration = 0.4f };

    public PCharacterTestEditor()
    {
        // Made before the page, whose layer row takes them. SetClothingColorSet pairs them with
        // the set's layers by position, so their order must follow that of the set's
        // ClothingLayers.
        ColorButtons = [.. Enumerable.Range(0, Tones.ClothingLayers.Count).Select(ColorButton)];
        HairStyles = new NumberedButtons(SetHairStyle);
        ClothingStyles = new NumberedButtons(SetClothingStyle);
        ColorSchemes = new NumberedButtons(SetClothingColorSet, Theme.GlyphButton("plus", AddColorScheme, 56f));
        var glasses = new NumberPicker(-1, FigureLibrary.Shared.Templates.Glasses.Count());
        glasses.OnValueChanged += SetGlassesType;
        var figure = CharacterFigure.NaturalSize;

        this.Fill().Holding(Page("Characters", Columns(
            Theme.Sheet(Palette.Sun.Lighter(0.6f)).And(new Clip(Theme.CornerRadius))
                .Holding(_characterParent.Sized(figure.X, figure.Y).And(_zoom)),
            Section("Body", Theme.Scroll(Theme.Column(
                Theme.Row(Switch("Teacher", SetUsesTeacherTemplate), Switch("Book", SetShowBook)),
                Choice("Sex", _look.Sex, SetSex),
                Choice("Age", _look.Age, SetAgeStage, except: AgeStage.None),
                Choice("Pose", _cachedPose, SetPose),
                Choice("Skin", _look.SkinColor, SetSkinColor),
                Choice("Face", _look.FaceType, SetFaceType),
                Choice("Eyes", _look.EyeColor, SetEyeColor),
                Choice("Pupils", _cachedPupilState, SetPupilState),
                Choice("Hair", _look.HairType, SetHairType),
                Choice("Hair colour", _look.HairColor, SetHairColor),
                Field("Hair style", HairStyles),
                Field("Glasses", glasses)).Spaced(Space.Small)).Growing()),
            Section("Clothes",
                Field("Set", ClothingStyles),
                Field("Scheme", ColorSchemes),
                Field("Layer", new PRadioButtonGroup(Theme.Row(ColorButtons)) { SelectFirstDefault = true }),
                Theme.Divider(),
                ColorPicker))));
    }

    public NumberedButtons HairStyles { get; }

    public NumberedButtons ClothingStyles { get; }

    public NumberedButtons ColorSchemes { get; }

    public IReadOnlyList<PColorRadioButton> ColorButtons { get; }

    public PColorPickerController ColorPicker { get; } = new();

    private static Row Switch(string caption, Action<bool> set)
    {
        var toggle = Theme.Toggle();
        toggle.ValueChanged += set;
        return Theme.Row(toggle, Theme.Body().Saying(caption)).Growing();
    }

    private static Row Choice<T>(string caption, T first, Action<T> set, T? except = null)
        where T : struct, Enum
    {
        // No enum value equals null, so a call without an exception keeps every value. The
        // dropdown reports a position in this filtered list, not the enum's number, so the options
        // and the callback must share it.
        var values = Enum.GetValues<T>().Where(value => !value.Equals(except)).ToList();
        var dropdown = Theme.Dropdown();
        dropdown.SetOptions(values.Select(value => $"{value}"), values.IndexOf(first));
        // Attached after the options are set, so selecting the first value there cannot call the
        // setter during construction.
        dropdown.ValueChanged += index => set(values[index]);
        return Field(caption, dropdown);
    }

    /// <summary>
    /// A press makes the button the picker's owner, so the picker's colours go to it; each
    /// EventColorSet then passes the button's colour to the rig as an override for that layer.
    /// </summary>
    private PColorRadioButton ColorButton(int layer)
    {
        var button = new PColorRadioButton(layer);
        button.EventPressed += () => SetColorPickerOwner(button);
        button.EventColorSet += () => SetClothingColorOverride(button);
        return button;
    }
}
