/*
 * Finds the perk that an icon address names and records a drawing of its clothes or hair on a
 * round of shared steps: badge, clip, then the item. Exists and Load both go through Find, and
 * Load needs an address for which Exists is true. Clothes are drawn without a head, and hair as a
 * close-up of one.
 */
using Marrowfield.UI.Figures.Kit;
using SkiaSharp;
using static Marrowfield.Game.Characters.PCharacter;

namespace Marrowfield.UI.Figures;

/// <summary>Draws the store icons of clothes and hair styles from the kit.</summary>
public sealed class WardrobeIcons(FigureLibrary library, Sitter sitter, DesignTables tables) : IAssetProvider<Sprite>
{
    public const string Prefix = "perk_icons/";

    private static readonly Vector2 Size = new(256f);

    public static bool Draws(PerksTuple perk) =>
        perk is { Type: PerksTuple.EType.Item, ItemType: not PerksTuple.EItemType.General };

    public bool Exists(string address) => Find(address) is not null;

    public Sprite Load(string address)
    {
        var perk = Find(address)!;
        return PictureSprite.Record(Size, canvas =>
        {
            // The origin moves to the middle, (128, 128), so the badge and the items are placed
            // around it. The badge then clips what is drawn after it.
            canvas.Translate(Size.X / 2f, Size.Y / 2f);
            var badge = library.Kit.Parts["icon-badge"];
            badge.Draw(canvas, new Dictionary<string, Color>());
            badge.Clip(canvas);
            Action<SKCanvas, PerksTuple> draw = perk.ItemType == PerksTuple.EItemType.Clothing ? DrawClothes : DrawHair;
            canvas.DrawCutOut(paper => draw(paper, perk));
        });
    }

    /// <summary>
    /// Any gender other than Male, including one that suits both, gives the female template.
    /// </summary>
    private static Sex SexOf(PerksTuple perk) => perk.ItemGender == PerksTuple.EItemGender.Male ? Sex.Male : Sex.Female;

    /// <summary>
    /// The address must begin with Prefix, whose 11 characters are cut off before the rest is
    /// compared with the perk ids, ignoring case.
    /// </summary>
    private PerksTuple? Find(string address) => tables.Perks.Rows.FirstOrDefault(perk =>
        Draws(perk) && address.AsSpan(Prefix.Length).Equals(perk.ID, StringComparison.OrdinalIgnoreCase));

    private void DrawClothes(SKCanvas canvas, PerksTuple perk)
    {
        // Takes the last stage that has begun by the unlock turn, so the rows must be in order of
        // StartTurn and one must start by turn 1. With starts of 1, 10 and 20, an unlock turn of
        // 12 gives the second stage, and 0 is raised to 1 and gives the first.
        var stage = tables.Stages.Rows.Last(stage => stage.StartTurn <= Math.Max(1, perk.ItemUnlockTurn));
        var age = EnumCell.Parse(stage.PlayerAgeStage, AgeStage.Baby);
        var template = library.GetCustomizableTemplate(SexOf(perk), age);
        var dressed = template!.AppearanceOf(sitter.Look, perk.ItemClothingID, colorSchemeID: 0, hairStyleID: 0);

        // Worn by nobody, on one stocky build, so that a toddler's clothes and a teenager's fill the badge alike.
        var clothes = dressed with
        {
            Build = library.Kit.Builds["mannequin"],
            Colors = new Dictionary<string, Color>(dressed.Colors) { [Tones.Skin] = Color.Clear },
        };
        using var laidOut = canvas.At(new Vector2(0f, 100f), 0f, new Vector2(0.74f));
        new FigurePainter(library.Kit, clothes, library.Kit.Stances["flat-lay"]) { ShowsHead = false }.Draw(canvas);
    }

    private void DrawHair(SKCanvas canvas, PerksTuple perk)
    {
        // The sitter lends the face and colours, while the perk sets the hair type, the style and
        // the template's sex. The age is fixed, so the icon does not change as the child grows.
        var look = sitter.Look with { HairType = EnumCell.Parse(perk.ItemHairType, HairType.Straight) };
        var template = library.GetCustomizableTemplate(SexOf(perk), AgeStage.Elementary)!;
        var model = template.AppearanceOf(look, clothingSetID: 0, colorSchemeID: 0, perk.ItemHairStyleID);
        var painter = new FigurePainter(library.Kit, model, new Stance { Face = "content" });
        using var closeUp = canvas.At(new Vector2(0f, 4f), 0f, new Vector2(1.2f));
        // Brings the head to the origin of the close-up, whatever the build's height: a head at
        // (0, -500) is shifted by 500 to (0, 0). The painter is made first because its skeleton
        // tells where the head is.
        canvas.Translate(-painter.Skeleton.Head.X, -painter.Skeleton.Head.Y);
        painter.Draw(canvas);
    }
}
