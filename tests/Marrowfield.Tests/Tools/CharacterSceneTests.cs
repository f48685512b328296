/*
 * Works the character editor scene as a user would, through its buttons, sliders and text field,
 * and checks the figure that results. A change of age replaces the figure object, so the tests
 * fetch it again after one. The scene is opened by the base class from the name passed to it.
 */
using Marrowfield.Tests.Fixtures;
using Marrowfield.Tools.Characters;

namespace Marrowfield.Tests.Tools;

public sealed class CharacterSceneTests() : ToolSceneTest("Characters")
{
    private static PCharacterTestEditor Editor => Find<PCharacterTestEditor>();

    [Fact]
    public void The_look_carries_over_to_another_age_and_a_missing_template_keeps_the_figure()
    {
        var child = Editor.ActiveCharacterObject;
        Host.Click(Editor.ClothingStyles.Group.Buttons[2]);
        Click("Elementary");
        Click("Adult");
        var adult = Editor.ActiveCharacterObject!;
        // The child's object is gone, yet the clothing set picked on it has passed through two
        // changes of age.
        Assert.False(child.IsAlive());
        Assert.Equal(2, adult.GetCurrentClothingSetID());

        Editor.SetHairStyle(50);
        Editor.SetHairType(PCharacter.HairType.Curly);
        // The new hair type starts at its first style, whatever number was set before.
        Assert.Equal(0, Editor.HairStyles.Group.GetCurrentlySelectedButtonIndex());

        // There is no template for this stage, so the editor warns and keeps the very same figure.
        Editor.SetAgeStage(PCharacter.AgeStage.None);
        Assert.Same(adult, Editor.ActiveCharacterObject);
        Assert.Contains("[PCharacterTestEditor.UpdateTemplate] Assets for None Female missing", Host.Warnings);
        Problems.None(Host.Errors);
    }

    [Fact]
    public void A_typed_colour_goes_to_the_chosen_layer_only_and_moves_the_sliders()
    {
        // The list is read again after the edits, while the first colour is kept apart to prove
        // that its layer did not change.
        var layers = Editor.ActiveCharacterObject!.GetCurrentPoseData().CurrentClothingSet!.ClothingLayers;
        var (first, picker) = (layers[0], Editor.ColorPicker);

        Host.Click(Editor.ColorButtons[1]);
        Host.Click(picker.HexInputField);
        picker.HexInputField.SelectAll();
        Host.Type("0000FF");

        Assert.Equal("#0000FF", picker.HexInputField.Text);
        Assert.Equal((first, new Color(0f, 0f, 1f)), (layers[0], layers[1]));
        // Blue lies at 240 of 360 degrees, which is 2/3 on the slider; 1/6 is 60 degrees, yellow,
        // and shows that the slider writes back to field and layer.
        Assert.Equal(2f / 3f, picker.HueSlider.Value, 0.001f);
        picker.HueSlider.Value = 1f / 6f;
        Assert.Equal(("#FFFF00", "FFFF00"), (picker.HexInputField.Text, layers[1].ToHex()));
    }
}
