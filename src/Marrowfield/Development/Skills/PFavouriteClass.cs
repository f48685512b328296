namespace Marrowfield.Development.Skills;

/// <summary>The school subject the child has taken furthest: its latest skill, at level Learned of Total.</summary>
public readonly record struct PFavouriteClass(PSkill? Skill, int Learned, int Total)
{
    public static PFavouriteClass None => new(null, 0, 1);

    public bool IsBehind(PFavouriteClass other) => Learned * other.Total < Total * other.Learned;
}
