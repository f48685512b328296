/*
 * Pins down how looks are inherited, drawn at random, read from table words and saved. Where
 * chance is involved, Outcomes repeats a draw and lists the distinct results, so a test can name
 * the full set of possible values rather than one. Each test gets its own host, whose Errors list
 * shows what the character code reported.
 */
using Marrowfield.Tests.Fixtures;
using static Marrowfield.Game.Characters.PCharacter;

namespace Marrowfield.Tests.Game.Characters;

public sealed class LookTests : IDisposable
{
    private readonly HeadlessHost _host = HeadlessHost.WithScene(_ => { });

    public void Dispose() => _host.Dispose();

    /// <summary>
    /// The expected words stand in enum order. Blonde and Black on Dark skin leave MidBrown to
    /// Black, because the lighter shades are not allowed there. LightRed and Black have nothing in
    /// between, and two Gray parents give DarkBrown.
    /// </summary>
    [Theory]
    [InlineData("Blonde", "Black", "Dark", "MidBrown DarkBrown Black")]
    [InlineData("LightBrown", "Blonde", "Pale", "Blonde DarkBlonde LightBrown")]
    [InlineData("LightRed", "Black", "Pale", "LightRed Black")]
    [InlineData("Gray", "Gray", "Tan", "DarkBrown")]
    public void Hair_colour_comes_from_between_the_parents_as_far_as_the_skin_allows(
        string first, string second, string skin, string expected)
    {
        var mother = new Descriptor
        {
            HairColor = Enum.Parse<HairColor>(first),
            SkinColor = Enum.Parse<SkinColor>(skin),
        };
        var father = mother with { HairColor = Enum.Parse<HairColor>(second) };

        Assert.Equal(expected, Outcomes(() => GenerateChild(mother, father).HairColor));
        Problems.None(_host.Errors);
    }

    [Fact]
    public void A_baby_of_either_sex_has_one_parents_face_and_eyes_and_a_skin_between_theirs()
    {
        var mother = new Descriptor(
            Sex.Female, AgeStage.Adult, FaceType.Asian, SkinColor.Medium, EyeColor.Black, HairColor.Black, default);
        // The copy keeps the mother's Sex as well, so both parents are Female here, and the child
        // still comes out as either sex.
        var father = mother with { FaceType = FaceType.Latino, SkinColor = SkinColor.Light, EyeColor = EyeColor.Blue };

        // Tan is neither parent's skin but lies between Light and Medium.
        Assert.Equal("Light Tan Medium", Outcomes(() => GenerateChild(mother, father).SkinColor));
        Assert.Equal("Latino Asian", Outcomes(() => GenerateChild(mother, father).FaceType));
        Assert.Equal("Blue Black", Outcomes(() => GenerateChild(mother, father).EyeColor));
        Assert.Equal("Female Male", Outcomes(() => GenerateChild(mother, father).Sex));
        Assert.Equal("Baby", Outcomes(() => GenerateChild(mother, father).Age));
    }

    [Fact]
    public void Hair_that_the_skin_rules_out_is_reported_and_inherited_all_the_same()
    {
        var parent = new Descriptor { HairColor = HairColor.LightRed, HairType = HairType.Afro };

        // Both parents carry the same trait, so there is no other to inherit. This call and the
        // next account for the two errors.
        Assert.Equal(HairColor.LightRed, GenerateHairColorFromParents(parent, parent, SkinColor.Dark));
        Assert.Equal(HairType.Afro, GenerateHairTypeFromParents(parent, parent, SkinColor.Light));
        Assert.Equal(2, _host.Errors.Count);
    }

    [Fact]
    public void A_generated_partner_never_looks_or_dresses_like_the_other()
    {
        var factory = new KXGenericFactory((_, _, _, _) => new PCharacter());
        for (var couple = 0; couple < 200; couple++)
        {
            var one = GenerateRandomCharacter(factory);
            var other = GenerateRandomCharacter(factory, potentialTwin: one);

            // Zip pairs the traits by position, so each is compared with its counterpart. Skin and
            // hair colour are not listed, and so may match.
            Assert.All(Traits(one).Zip(Traits(other)), pair => Assert.NotEqual(pair.First, pair.Second));
            Assert.InRange(other.ClothingSetID, 0, 3);
            Assert.Contains(other.Look.HairColor, GetPossibleHairColorForSkin(other.Look.SkinColor).ToList());
        }

        static object[] Traits(PCharacter person) =>
        [
            person.Look.Sex, person.Look.FaceType, person.Look.EyeColor, person.Look.HairType,
            person.ClothingSetID, person.ClothingColorSchemeID, person.HairStyleID,
        ];
    }

    [Fact]
    public void Table_words_are_read_loosely_and_an_unknown_one_changes_nothing()
    {
        var person = new PCharacter();
        person.SetHairColorFromString(" GREY ");
        person.SetSkinColorFromString("MediumDark");
        person.SetSexFromString("M");
        // A digit is refused, so MediumDark from the earlier call must still stand.
        person.SetSkinColorFromString("1");

        Assert.Equal(
            new Descriptor { Sex = Sex.Male, HairColor = HairColor.Gray, SkinColor = SkinColor.MediumDark },
            person.Look);
        Assert.Equal("[PCharacter.SetSkinColorFromString] Unknown Skin Color: '1'", Assert.Single(_host.Errors));
    }

    [Fact]
    public void A_character_comes_back_from_a_save_with_opaque_colours_and_still_unnamed()
    {
        var saved = new PCharacter
        {
            ID = "MOM",
            Look = GenerateRandomCharacterDescriptor() with { IsUnique = true, UniqueID = "BEA" },
            ClothingSetID = 3,
            ClothingColorSchemeID = 2,
            HairStyleID = 1,
            ForcedDialogueAge = AgeStage.Adult,
            ClothingColorOverrides = [Color.FromHex("11223344"), Color.FromHex("112233")],
        };
        var loaded = new PCharacter();
        // Set before loading, to show that a name left over from earlier does not outlast
        // SetFromTag.
        loaded.SetOverrideName("Someone else");

        loaded.SetFromTag(saved.Serialize());

        Assert.Equal(("MOM", saved.Look, AgeStage.Adult), (loaded.ID, loaded.Look, loaded.ForcedDialogueAge));
        Assert.Equal((3, 2, 1), (loaded.ClothingSetID, loaded.ClothingColorSchemeID, loaded.HairStyleID));
        // The last two digits of 11223344 are its opacity, which is dropped, so both colours load
        // as 112233.
        Assert.Equal([Color.FromHex("112233"), Color.FromHex("112233")], loaded.ClothingColorOverrides);
        Assert.Equal(("", NewbornName), (loaded.DisplayName, loaded.GetName()));
    }

    [Theory]
    [InlineData("Kid_2", "Kid")]
    [InlineData("Kid_x", "Kid_x")]
    public void Only_a_numbered_suffix_is_cut_from_a_name(string name, string expected) =>
        Assert.Equal(expected, PCharacterUtils.RemoveDuplicateSuffix(name));

    /// <summary>
    /// Sorting makes the result independent of the order of the draws. A possible value missed in
    /// 200 draws would fail the test, and so would an unexpected one.
    /// </summary>
    private static string Outcomes<T>(Func<T> draw) =>
        string.Join(' ', Enumerable.Range(0, 200).Select(_ => draw()).Distinct().Order());
}
