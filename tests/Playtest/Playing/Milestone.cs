namespace Marrowfield.Playtest.Playing;

/// <summary>How far a family has come. It travels between processes as one line.</summary>
public sealed record Milestone(int Generation, int Turn, string ProfileID)
{
    /// <summary>Null outside a game.</summary>
    public static Milestone? Current => Sight.Turn == 0
        ? null
        : new(Sight.Get<PPlayerHistoryManager>().GetAncestorsList().Count, Sight.Turn,
            Sight.Get<PSaveManager>().ProfileID);

    public static Milestone? Parse(string line) =>
        line.Split(' ') is ["generation", var generation, "turn", var turn, var id]
            ? new(int.Parse(generation), int.Parse(turn), id)
            : null;

    /// <summary>The same life at that turn or a later one, or the life of an heir.</summary>
    public bool HasReached(Milestone other) =>
        Generation > other.Generation || (ProfileID == other.ProfileID && Turn >= other.Turn);

    public override string ToString() => $"generation {Generation} turn {Turn} {ProfileID}";
}
