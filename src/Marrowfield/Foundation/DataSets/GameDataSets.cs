/*
 * Gives names to closed versions of the generic data sets: five keyed by an enum of PCharacter,
 * and one table of sprite sequences keyed by string. They add no behaviour of their own, so
 * lookups and misses are settled in the base classes.
 */
using Marrowfield.UI.Activity;

namespace Marrowfield.Foundation.DataSets;

public sealed class PSexColorPalette(IReadOnlyDictionary<PCharacter.Sex, Color>? set)
    : PEnumeratedDataSet<PCharacter.Sex, Color>(set);

public sealed class PSexSpritePalette(IReadOnlyDictionary<PCharacter.Sex, Sprite>? set)
    : PEnumeratedDataSet<PCharacter.Sex, Sprite>(set);

public sealed class PEyeColorSet(IReadOnlyDictionary<PCharacter.EyeColor, Color>? set)
    : PEnumeratedDataSet<PCharacter.EyeColor, Color>(set);

public sealed class PHairColorSet(IReadOnlyDictionary<PCharacter.HairColor, Color>? set)
    : PEnumeratedDataSet<PCharacter.HairColor, Color>(set);

public sealed class PSkinColorSet(IReadOnlyDictionary<PCharacter.SkinColor, Color>? set)
    : PEnumeratedDataSet<PCharacter.SkinColor, Color>(set);

public sealed class PActivityAnimTable(PSpriteSequence fallback) : PLookupTable<string, PSpriteSequence>(fallback);
