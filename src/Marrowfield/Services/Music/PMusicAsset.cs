using Marrowfield.Engine.Audio;

namespace Marrowfield.Services.Music;

/// <summary>
/// A piece for the game scene: a stage's tune in its morning and afternoon arrangements, or an override, which is a
/// single clip played in place of the stage's tunes.
/// </summary>
public sealed class PMusicAsset
{
    public enum EMusicType
    {
        Morning,
        Afternoon,
    }

    public bool IsMusicOverride { get; init; }
    public AudioClip? OverrideClip { get; init; }
    public bool Loop { get; init; }

    /// <summary>Dialogue music is never resumed after an interruption.</summary>
    public bool IsDialogueMusic { get; init; }

    /// <summary>Of equal length, so that a position in one is the same moment of the tune in the other.</summary>
    public IReadOnlyDictionary<EMusicType, AudioClip> SynchronizedClips { get; init; } =
        new Dictionary<EMusicType, AudioClip>();

    /// <summary>
    /// A piece of the game's own, such as "exam" or "dialogue/sad". The same name gives the same object.
    /// </summary>
    public static PMusicAsset? Named(string name) => Soundtrack.Shipped.Piece(name);
}
