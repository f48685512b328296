namespace Marrowfield.Game.Moods;

/// <summary>The status effects that a row of the moods table can list and that the rules act on.</summary>
public static class MoodEffects
{
    public const string BlockSkillLearning = "BlockSkillLearning";
    public const string DoubleMasteryGain = "DoubleMasteryGain";
}
