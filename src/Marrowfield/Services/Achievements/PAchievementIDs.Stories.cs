namespace Marrowfield.Services.Achievements;

public static partial class PAchievementIDs
{
    /// <summary>By a friend's id in capitals: the achievement for ending that friend's story well.</summary>
    public static IReadOnlyDictionary<string, string> CharacterStoryEndingAchievements { get; } =
        new Dictionary<string, string>
        {
            ["JUNO"] = TeenSpirit,
            ["TOBIN"] = NumberOne,
            ["MARLO"] = FateAverted,
            ["HANA"] = TwoWorlds,
            ["DESMOND"] = SoundOfTheFuture,
            ["ZORA"] = GalPal,
            ["QUINN"] = PeerPressure,
            ["BEA"] = ThingsThatGoBump,
            ["FINCH"] = BathroomTroubles,
            ["NOOR"] = AllTheWorldsAStage,
            ["CASPER"] = SuperHero,
            ["ODILE"] = ReelectionCommittee,
        };

    /// <summary>By a mentor's id in capitals: the achievement for reaching the end of their story.</summary>
    public static IReadOnlyDictionary<string, string> MentorEndingAchievements { get; } =
        new Dictionary<string, string>
        {
            ["IMANI"] = NewBeginnings,
            ["BRUNO"] = CameraAction,
            ["GRETA"] = Delicious,
            ["TOMAS"] = EyeOfTheBeholder,
            ["CORDELIA"] = Objection,
            ["ANAND"] = HeartBeat,
            ["HOLLIS"] = ToProtectAndServe,
            ["EZRA"] = GameOfTheYear,
            ["MAGDA"] = StoneHead,
            ["LEOPOLD"] = OnceUponATime,
            ["OLD GUS"] = NineHundredSeres,
            ["VESPER"] = SmokeAndMirrors,
        };
}
