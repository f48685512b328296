/*
 * Tests the layered character figure: clothes, career outfits, looks, poses and what happens to
 * choices that do not exist. One adult male rig stands in a small host for each test, dressed and
 * posed by the constructor. Tests change it through its setters and check either the current
 * pose's data or a hash of the picture on screen. Equal hashes mean an unchanged picture, so they
 * serve to show both that a change is seen and that it is fully undone.
 */
using Marrowfield.UI.Figures;
using Marrowfield.UI.Figures.Kit;
using static Marrowfield.Game.Characters.PCharacter;

namespace Marrowfield.Tests.UI.Figures;

public sealed class RigTests : IDisposable
{
    private static readonly FigureLibrary Library = FigureLibrary.Shared;
    /// <summary>
    /// Static fields are set in the order they are written, so Library has to stay above this line.
    /// </summary>
    private static readonly CustomizableTemplate Man = Library.GetCustomizableTemplate(Sex.Male, AgeStage.Adult)!;

    private readonly PCustomizableCharacterObjectController _rig = Man.Instantiate();
    private readonly HeadlessHost _host;

    public RigTests()
    {
        _host = HeadlessHost.WithScene(scene => scene.Add(_rig), width: 640, height: 360);
        // Clothing set 1 in colour scheme 2 is what the career test expects to find again.
        _rig.SetFromCharacter(new PCharacter { ClothingSetID = 1, ClothingColorSchemeID = 2 }, Pose.Neutral1, default);
    }

    /// <summary>
    /// Belongs to the pose now shown, so it refers to other data after SetPose.
    /// </summary>
    private PCharacterPoseData Shown => _rig.GetCurrentPoseData();

    public void Dispose() => _host.Dispose();

    [Fact]
    public void Own_clothes_stay_hidden_under_a_career_outfit_until_it_comes_off()
    {
        var before = Picture();

        _rig.SetCareerClothing(Library.Careers.Keys.First(), Sex.Male);
        Assert.NotEqual(before, Picture());
        // Changing pose while the outfit is worn must not bring the own clothes back on the new
        // pose.
        _rig.SetPose(Pose.Positive);
        Assert.Null(Shown.ShownClothingSet);

        _rig.SetCareerClothing(null, Sex.Male);
        // The set and its colours return in a pose that was not showing when they were chosen, so
        // both are carried over between poses.
        Assert.Same(Shown.GetClothingSet(1), Shown.ShownClothingSet);
        Assert.Equal(2, Shown.ShownClothingSet!.CurrentColorSchemeID);
        _rig.SetPose(Pose.Neutral1);
        Assert.Equal(before, Picture());
    }

    [Fact]
    public void Every_choice_of_look_shows_on_screen()
    {
        // The changes add up on one rig and run in this order, each compared with the picture just
        // before it. A new entry must therefore differ from what the earlier ones leave on screen,
        // and must not be hidden by it.
        Action[] changes =
        [
            () => _rig.SetSkinColor(SkinColor.Dark), () => _rig.SetEyeColor(EyeColor.Green),
            () => _rig.SetHairColor(HairColor.Black), () => _rig.SetFaceType(FaceType.Freckles),
            () => _rig.SetHairType(HairType.Afro), () => _rig.SetHairStyle(1), () => _rig.SetClothingSetID(0),
            () => _rig.SetClothingSetColorScheme(3), () => _rig.SetPupilState(PupilState.LookingAway),
            () => _rig.SetGlassesStyle(0), () => _rig.SetBookEnabled(true), () => _rig.SetPose(Pose.Negative),
        ];

        Assert.All(changes, change =>
        {
            var before = Picture();
            change();
            Assert.NotEqual(before, Picture());
        });
    }

    [Fact]
    public void Choices_past_the_end_show_the_last_and_negative_ones_show_nothing()
    {
        _rig.SetClothingSetID(99);
        _rig.SetClothingSetColorScheme(99);
        _rig.SetHairStyle(99);
        // The hair type changes after the style was chosen, and the style must still be the last
        // one available.
        _rig.SetHairType(HairType.Curly);
        _rig.SetGlassesStyle(99);

        Assert.Same(Shown.GetClothingSet(_rig.GetClothingSetCount() - 1), Shown.ShownClothingSet);
        Assert.Equal(_rig.GetClothingSetColorSchemeCount() - 1, Shown.ShownClothingSet!.CurrentColorSchemeID);
        Assert.Equal(_rig.GetHairStyleCount() - 1, Shown.Hair!.CurrentHairStyleID);
        Assert.Equal(Library.Templates.Glasses[^1], Shown.Glasses);

        // Minus one stands for wearing none, unlike 99, which falls back to the last choice.
        _rig.SetClothingSetID(-1);
        _rig.SetGlassesStyle(-1);
        Assert.Null(Shown.ShownClothingSet);
        Assert.Null(Shown.Glasses);
    }

    [Fact]
    public void A_colour_override_lasts_until_the_scheme_is_applied_again()
    {
        var before = Picture();

        _rig.SetClothingColorOverride(0, Color.FromHex("00FF00"));
        // There is no colour slot 99, so this call must pass without throwing.
        _rig.SetClothingColorOverride(99, Color.Black);
        Assert.NotEqual(before, Picture());

        // Applying the pose puts the scheme's own colours back, which wipes out the override.
        _rig.ApplyPose();
        Assert.Equal(before, Picture());
    }

    [Fact]
    public void A_missing_pose_or_pupil_state_is_reported_and_the_pose_stays()
    {
        // This rig knows only Neutral2, and the friend below only Positive with pupils looking to
        // the side. The three requests that follow each ask for something missing, which accounts
        // for the three errors.
        var rig = new PCustomizableCharacterObjectController(
            Man, new Dictionary<Pose, PCharacterPoseData> { [Pose.Neutral2] = Shown });
        var pose = new PUniqueCharacterPoseController("Only", new Stance(), [PupilState.LookingToSide]);
        var friend = new PUniqueCharacterObjectController(
            Library.GetUniqueTemplate(Library.Cast.Keys.First(), AgeStage.Adult)!,
            new Dictionary<Pose, PUniqueCharacterPoseController> { [Pose.Positive] = pose });

        rig.SetPose(Pose.Negative);
        friend.SetPose(Pose.Negative);
        friend.SetPupilState(PupilState.LookingAway);

        Assert.Equal((Pose.Neutral2, Pose.Positive), (rig.CurrentPose, friend.CurrentPose));
        Assert.Null(pose.ShownPupils);
        Assert.Equal(3, _host.Errors.Count);
    }

    /// <summary>
    /// Steps the host first, so that changes made since the last frame are drawn. The hash stands
    /// for all the pixels and keeps comparisons and failure messages short.
    /// </summary>
    private byte[] Picture()
    {
        _host.Step();
        using var picture = _host.Capture();
        return System.Security.Cryptography.SHA256.HashData(picture.Bytes);
    }
}
