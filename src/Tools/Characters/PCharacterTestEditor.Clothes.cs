using Marrowfield.UI.Figures;

namespace Marrowfield.Tools.Characters;

// A set decides which schemes there are, a scheme colours the layers, and the picker overrides one layer.
public sealed partial class PCharacterTestEditor
{
    private PColorRadioButton? _pickerOwner;

    private PClothingSetController? ClothingSet => Rig?.GetCurrentPoseData().CurrentClothingSet;

    public void SetClothingStyle(int style)
    {
        _cachedClothingStyle = style;
        Rig?.SetClothingSetID(style);
        RebuildColorSchemes();
    }

    public void SetClothingColorSet(int scheme)
    {
        _cachedColorSetID = scheme;
        Rig?.SetClothingSetColorScheme(scheme);
        foreach (var (button, color) in ColorButtons.Zip(ClothingSet?.ClothingLayers.ToList() ?? []))
            button.SetColor(color);
        if (_pickerOwner is not null)
            ColorPicker.SetColor(_pickerOwner.GetColor());
    }

    public void SetClothingColorOverride(PColorRadioButton button) =>
        Rig?.SetClothingColorOverride(button.Index, button.GetColor());

    public void SetColorPickerOwner(PColorRadioButton button)
    {
        _pickerOwner = button;
        ColorPicker.SetListener(button.SetColor, exclusive: true);
        ColorPicker.SetColor(button.GetColor());
    }

    /// <summary>Keeps the layers' colours as one more scheme of this figure, to compare with the others.</summary>
    private void AddColorScheme()
    {
        if (ClothingSet is not { } set)
            return;
        _cachedColorSetID = set.GetClothingColorSetCount();
        set.AddColorSet(new PColorSet([.. set.ClothingLayers]));
        RebuildColorSchemes();
    }

    private void RebuildColorSchemes()
    {
        if (Rig is not null)
            ColorSchemes.Rebuild(Rig.GetClothingSetColorSchemeCount(), _cachedColorSetID);
    }
}
