/*
 * Shows a portrait and a name inside a toggle, and turns ticks into events that carry the parent
 * asset. The toggle's Shown signal drives the looks, its ValueChanged signal the sound and the
 * events. Setup must run first, since a button without an asset raises nothing.
 */
using Marrowfield.UI.Figures;

namespace Marrowfield.Narrative.Intro.Screens;

/// <summary>One grown-up's portrait, to tick or untick.</summary>
public sealed class PIntroParentChoiceButton : SceneComponent
{
    [Inject] private readonly PSFXManager _sfxManager = null!;

    private readonly Image _portrait = new();
    private readonly Box _portraitBackground;
    private readonly Label _name = Theme.Subheading().Centered().OnOneLine();

    public PIntroParentChoiceButton()
    {
        var backing = new Box(Palette.Sun, Theme.CornerRadius) { Enabled = false };
        var tick = new Box(Palette.Good, Box.Round).Sized(56f).Holding(Theme.Glyph("check", Palette.Card)).Inactive();
        _portraitBackground = Theme.Medallion(_portrait).Sized(208f);
        var face = Theme.Column(_portraitBackground, _name).Spaced(Space.Small).Padded(Space.Medium).And(backing)
            .Holding(tick.At(Anchor.TopRight, -Space.Small, -Space.Small));
        // Muted, because OnToggled plays the click itself, and for ticks alone.
        this.Wrapping(Toggle = new PZoomyToggle(face) { HoverScale = 1.05f, Muted = true });
        Toggle.Shown += isOn => backing.Enabled = tick.Object.Active = isOn;
        Toggle.ValueChanged += OnToggled;
    }

    public event Action<PIntroParentAsset>? EventParentSelected;
    public event Action<PIntroParentAsset>? EventParentDeselected;

    public PZoomyToggle Toggle { get; }
    public PIntroParentAsset? TargetParentAsset { get; private set; }

    public void Setup(PIntroParentAsset asset, PCharacter character)
    {
        TargetParentAsset = asset;
        _portraitBackground.Color = asset.PortraitBackgroundColor;
        _portrait.Sprite = FigureLibrary.Shared.CreatePortrait(character);
        _name.Text = character.DisplayName;
    }

    public void Deselect() => Toggle.IsOn = false;

    /// <summary>
    /// Setup has the portrait sprite made for this button, so it goes when the button does. The
    /// null check covers a button that was never set up.
    /// </summary>
    protected override void OnDestroyed() => _portrait.Sprite?.Destroy();

    private void OnToggled(bool isOn)
    {
        // Buttons left over when there are fewer assets than buttons have nothing to report.
        if (TargetParentAsset == null)
            return;

        if (isOn)
            _sfxManager.PlayClickSound(important: false);
        (isOn ? EventParentSelected : EventParentDeselected)?.Invoke(TargetParentAsset);
    }
}
