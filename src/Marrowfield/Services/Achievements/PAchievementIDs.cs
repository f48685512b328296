/*
 * Defines the string ids that tie the achievement code together, and the order in which they are
 * listed. The same id is sent to the backend, looked up in the goal table and built into the
 * localization keys for title and description, so changing a value affects all three.
 * PAchievementEntry.ListAll walks All and asks the service for the progress of each id, so an
 * achievement missing from All gets no row. The statistic names are a separate set: they label
 * what is counted and do not belong in All.
 */
namespace Marrowfield.Services.Achievements;

/// <summary>The ids under which achievements and their statistics are reported.</summary>
public static partial class PAchievementIDs
{
    // Growing up
    public const string HelloWorld = "ach_hello_world";
    public const string LeavingHome = "ach_leaving_home";
    public const string TheBigWorld = "ach_the_big_world";
    public const string GoingThroughChanges = "ach_going_through_changes";
    public const string AllGrownUp = "ach_all_grown_up";

    // Skills and activities
    public const string FirstSteps = "ach_first_steps";
    /// <summary>
    /// Counts the same statistic as FirstSteps against a larger goal, so 25 skills learned are 50%
    /// here when FirstSteps is long complete.
    /// </summary>
    public const string SetForLife = "ach_set_for_life";
    /// <summary>
    /// The goal is 100, so the reported count and the percentage are the same number.
    /// </summary>
    public const string HavingFun = "ach_having_fun";
    public const string YoungBusinessman = "ach_young_businessman";
    /// <summary>
    /// Has no row in the goal table, so it is reported through UnlockAchievement.
    /// SetAchievementStat would throw on the missing key, while PAchievementEntry falls back to a
    /// goal of 1.
    /// </summary>
    public const string ChooseYourPath = "ach_choose_your_path";
    public const string Perfectionist = "ach_perfectionist";
    /// <summary>
    /// Shares its statistic with Perfectionist at twice the goal: 20 skills mastered complete that
    /// one and bring this one to 50%.
    /// </summary>
    public const string Nerd = "ach_nerd";
    public const string ArmedAndReady = "ach_armed_and_ready";

    // Exams
    public const string YouShallPass = "ach_you_shall_pass";
    public const string MethodicalLearning = "ach_methodical_learning";
    public const string GoodKid = "ach_good_kid";
    public const string SleeplessNights = "ach_sleepless_nights";
    public const string ResourcefulStudent = "ach_resourceful_student";
    public const string TechnicallyNotCheating = "ach_technically_not_cheating";

    // The brainmap and attributes
    public const string GreatScott = "ach_great_scott";
    public const string ABeautifulMind = "ach_a_beautiful_mind";
    public const string GiftedLearner = "ach_gifted_learner";

    // How a life turns out
    public const string SittingInTheTree = "ach_sitting_in_the_tree";
    public const string WeWereNeverFriends = "ach_we_were_never_friends";
    public const string SchoolSweetheart = "ach_school_sweetheart";
    public const string AmericanDream = "ach_american_dream";

    // Friends
    public const string TeenSpirit = "ach_teen_spirit";
    public const string NumberOne = "ach_number_one";
    public const string FateAverted = "ach_fate_averted";
    public const string TwoWorlds = "ach_two_worlds";
    public const string SoundOfTheFuture = "ach_sound_of_the_future";
    public const string GalPal = "ach_gal_pal";
    public const string PeerPressure = "ach_peer_pressure";
    /// <summary>
    /// The value is built on the friend's id, not on the constant's name. It is found under BEA in
    /// CharacterStoryEndingAchievements, and its texts are under Achievements/ach_story_bea and
    /// Achievements/ach_story_bea_desc.
    /// </summary>
    public const string ThingsThatGoBump = "ach_story_bea";
    public const string BathroomTroubles = "ach_bathroom_troubles";
    public const string AllTheWorldsAStage = "ach_story_noor";
    public const string SuperHero = "ach_story_casper";
    public const string ReelectionCommittee = "ach_story_odile";

    // Mentors
    public const string NewBeginnings = "ach_new_beginnings";
    public const string CameraAction = "ach_camera_action";
    public const string Delicious = "ach_delicious";
    public const string EyeOfTheBeholder = "ach_eye_of_the_beholder";
    public const string Objection = "ach_objection";
    public const string HeartBeat = "ach_heart_beat";
    public const string ToProtectAndServe = "ach_to_protect_and_serve";
    public const string GameOfTheYear = "ach_game_of_the_year";
    public const string StoneHead = "ach_stone_head";
    public const string OnceUponATime = "ach_once_upon_a_time";
    /// <summary>
    /// The value differs from the constant's name, so search for both. MentorEndingAchievements
    /// holds it under OLD GUS, with the space in the key.
    /// </summary>
    public const string NineHundredSeres = "ach_mentor_bowling";
    public const string SmokeAndMirrors = "ach_mentor_prestige";

    // Stores and requests
    public const string MyOwnStuff = "ach_my_own_stuff";
    public const string BlackFriday = "ach_black_friday";
    /// <summary>
    /// With a goal of 30, 7 foods are reported as 23.33 percent. PAchievementEntry.Count rounds
    /// when it turns that back into 7, because a bare cast would drop to 6 if the division fell
    /// just short.
    /// </summary>
    public const string Connoisseur = "ach_connoisseur";
    public const string ProudParents = "ach_proud_parents";
    /// <summary>
    /// The goal is 3500, so 35 pride spent move it by one percent. Its largest expected step is
    /// int.MaxValue, which no int amount can exceed.
    /// </summary>
    public const string Dependent = "ach_dependent";
    public const string Sightseeing = "ach_sightseeing";

    // Expectations
    public const string AppleOfMyEye = "ach_apple_of_my_eye";
    public const string YoureInTrouble = "ach_youre_in_trouble";
    public const string From9To5 = "ach_from_9_to_5";

    // Mishaps and curiosities
    public const string BetterLuckNextTime = "ach_better_luck_next_time";
    public const string ForeverAlone = "ach_forever_alone";
    public const string LikeParentLikeChild = "ach_like_parent_like_child";
    /// <summary>
    /// Its largest expected step equals its goal of 15, so a single report may complete it. A count
    /// of 3 is 20%.
    /// </summary>
    public const string WhatDidYouExpect = "ach_what_did_you_expect";

    // Statistics
    public const string SkillsLearnedStat = "skills_learned";
    public const string EntertainmentSkillsPerformedStat = "entertainments_performed";
    public const string WorkSkillsPerformedStat = "works_performed";
    /// <summary>
    /// Feeds both Perfectionist and Nerd, with goals of 20 and 40.
    /// </summary>
    public const string SkillsMasteredStat = "skills_mastered";
    public const string ExamPowerupsUsedStat = "exam_powerups_used";
    public const string BrainfartsCollectedStat = "brainfarts_collected";
    public const string BrainmapBonusesCollectedStat = "brainmap_bonuses_collected";
    public const string ItemsBoughtStat = "items_bought";
    public const string FoodEatenStat = "food_eaten";
    public const string PrideSpentStat = "pride_spent";
    public const string ExpectationsCompletedStat = "expectations_completed";

    /// <summary>Every achievement, in the order in which the list shows them.</summary>
    public static IReadOnlyList<string> All { get; } =
    [
        HelloWorld, LeavingHome, TheBigWorld, GoingThroughChanges, AllGrownUp,
        FirstSteps, SetForLife, HavingFun, YoungBusinessman, ChooseYourPath, Perfectionist, Nerd, ArmedAndReady,
        YouShallPass, MethodicalLearning, GoodKid, SleeplessNights, ResourcefulStudent, TechnicallyNotCheating,
        GreatScott, ABeautifulMind, GiftedLearner,
        SittingInTheTree, WeWereNeverFriends, SchoolSweetheart, AmericanDream,
        TeenSpirit, NumberOne, FateAverted, TwoWorlds, SoundOfTheFuture, GalPal, PeerPressure, ThingsThatGoBump,
        BathroomTroubles, AllTheWorldsAStage, SuperHero, ReelectionCommittee,
        NewBeginnings, CameraAction, Delicious, EyeOfTheBeholder, Objection, HeartBeat, ToProtectAndServe,
        GameOfTheYear, StoneHead, OnceUponATime, NineHundredSeres, SmokeAndMirrors,
        MyOwnStuff, BlackFriday, Connoisseur, ProudParents, Dependent, Sightseeing,
        AppleOfMyEye, YoureInTrouble, From9To5,
        BetterLuckNextTime, ForeverAlone, LikeParentLikeChild, WhatDidYouExpect,
    ];
}
