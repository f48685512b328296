/*
 * Requires a picture for each skill and each perk that is not composed from the kit, and compares
 * their SVG texts in one dictionary, so a perk may not repeat a skill's icon either.
 */
using Marrowfield.Engine.Assets;
using Marrowfield.Framework.Tables;
using static Marrowfield.Foundation.Tables.PerksTuple;

namespace Marrowfield.Tests.Content;

/// <summary>Every skill, item and request has an icon, and none is a copy of another.</summary>
public sealed class IconCheck : ContentCheck
{
    private const string TreeStartSuffix = "_start";

    protected override void Run()
    {
        var owners = new Dictionary<string, string>();
        foreach (var skill in Tables.Skills.Rows)
        {
            string id = skill.ID.ToLowerInvariant();
            // An ID of "Baking_Start" looks for "skill_icons/baking", the same icon as "Baking".
            RequireIcon(skill, $"skill_icons/{(id.EndsWith(TreeStartSuffix) ? id[..^TreeStartSuffix.Length] : id)}");
        }

        // Clothes and hairstyles are composed from the figure kit.
        var drawn = Tables.Perks.Rows.Where(perk => perk.ItemType is not (EItemType.Clothing or EItemType.Hairstyle));
        foreach (var perk in drawn)
            RequireIcon(perk, $"perk_icons/{perk.ID.ToLowerInvariant()}");

        void RequireIcon(ITableRow row, string address)
        {
            string path = ContentFiles.PathOf($"art/{address}.svg");
            RequirePicture(row, address);
            if (!File.Exists(path) || AssetLoader.Load<Sprite>(address) is null)
                return;

            string drawing = File.ReadAllText(path);
            // The first address keeps the drawing, so rows sharing an address pass, and a later
            // address with exactly the same text fails.
            owners.TryAdd(drawing, address);
            Require(row, owners[drawing] == address, $"an icon of its own, not a copy of \"{owners[drawing]}\"");
        }
    }
}
