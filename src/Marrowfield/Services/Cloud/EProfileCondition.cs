namespace Marrowfield.Services.Cloud;

/// <summary>How well a local profile reads, from best to worst.</summary>
public enum EProfileCondition
{
    Sound,

    /// <summary>It loads only with the help of a previous copy, and those are not uploaded.</summary>
    Damaged,

    /// <summary>A part of the life is lost.</summary>
    Broken,
}
