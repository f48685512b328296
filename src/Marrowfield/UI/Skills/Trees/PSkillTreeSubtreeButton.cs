/*
 * Stands for one tree among several on a page, and is where the line from that tree's first skill
 * ends. SelectSubtree shows this tree, hides its siblings' trees and clicks the first skill, so
 * that the selection follows. Connect reads world positions, so both buttons must be in their
 * places before it is called.
 */
namespace Marrowfield.UI.Skills.Trees;

/// <summary>Brings one tree of a tab forward. Its name is a secret for as long as its first skill is.</summary>
public sealed class PSkillTreeSubtreeButton : PZoomyButton
{
    public const float Height = 84f;

    [Inject] private readonly PSkillManager _skillManager = null!;

    private readonly Box _box = new(Palette.Sand, Theme.SmallCornerRadius) { BorderColor = Palette.Action };
    private readonly SceneObject _lineAnchor = new("Line anchor");
    private readonly Label _hiddenLabel = Theme.Strong("SkillTreeUI/HiddenTree").Colored(Palette.DisabledInk);

    public PSkillTreeSubtreeButton(PSkillTreeButton firstSkillButton)
        : base(new SceneObject("Face"))
    {
        (FirstSkillButton, HoverScale, PressScale) = (firstSkillButton, 1.04f, 0.98f);
        NameLabel = Theme.Strong($"SkillTrees/{SubtreeID}").Aligned(TextAlign.Center, VerticalAlign.Middle);
        Clicked += SelectSubtree;
        Face.With(_box).Add(NameLabel.Fill(new Edges(Space.Small, Space.Tiny)), _hiddenLabel);
        this.Tinting(_box).Tall(Height).Holding(_lineAnchor.At(Anchor.Bottom));
    }

    public PSkillTreeButton FirstSkillButton { get; }
    public Label NameLabel { get; }
    /// <summary>
    /// The object that holds the whole tree, so switching it on or off does the same to all of its
    /// skills. The first skill's button must already have been added to it.
    /// </summary>
    public SceneObject SubtreeParent => FirstSkillButton.Object.Parent!;
    public string SubtreeID => FirstSkillButton.SkillAsset.Data.SkillTreeID;

    public void Connect()
    {
        // The anchor lies on this button's lower edge, so the line runs right up to it, with no
        // gap at that end.
        var line = FirstSkillButton.LineConnector;
        (line.Target, line.DistanceFromTarget) = (_lineAnchor, 0f);
        line.Mode = PSkillTreeLineConnector.EMode.VerticalElbow;

        // A step aside of a few units would look like a mistake.
        float aside = FirstSkillButton.Object.WorldPosition.X - _lineAnchor.WorldPosition.X;
        if (MathF.Abs(aside) < Space.Large)
            _lineAnchor.Moved(aside, 0f);

        // The line crosses in the strip above the tree, clear of both its skills and the buttons.
        float start = FirstSkillButton.Object.WorldPosition.Y + line.DistanceFromSelf;
        float strip = SubtreeParent.WorldRect.Max.Y + Space.Medium;
        // Turns the strip's height into the fraction that the elbow interpolates with. With start
        // at 100, the strip at 160 and the anchor at 200, it is 60 / 100 = 0.6, which brings the
        // bend back to 160.
        line.ElbowPosition = (strip - start) / (_lineAnchor.WorldPosition.Y - start);
        line.Connect();
    }

    public void SelectSubtree()
    {
        // Siblings are found through the common parent, so this button must be on its page before
        // it can be selected.
        foreach (var sibling in Object.Parent!.GetAll<PSkillTreeSubtreeButton>(includeInactive: true))
        {
            sibling.SubtreeParent.Active = sibling == this;
            sibling._box.BorderWidth = sibling == this ? 5f : 0f;
        }

        // Sends the choice through the skill's own click, which tells the window to update its
        // target and the panel.
        FirstSkillButton.DoClick();
    }

    protected override void OnCreated()
    {
        if (_skillManager.GetSkill(FirstSkillButton.SkillAsset.Data.ID) is not { } root)
            return;

        root.EventSkillStateChanged += (_, _) => ShowName(root);
        ShowName(root);
    }

    private void ShowName(PSkill root) =>
        (NameLabel.Object.Active, _hiddenLabel.Object.Active) = (!root.IsHidden, root.IsHidden);
}
