using Marrowfield.Engine.Audio.Scores;

namespace Marrowfield.Engine.Audio;

/// <summary>Something to play. It holds notes, not samples: those are made only while somebody can hear them.</summary>
public sealed class AudioClip
{
    internal AudioClip(string name, Score score) => (Name, Score) = (name, score);

    public string Name { get; }

    /// <summary>Its length in frames when it is played once, with the last notes ringing out.</summary>
    public int Samples => Score.Body + Score.Tail;

    /// <summary>The same length in seconds.</summary>
    public float Length => (float)Samples / AudioFormat.SampleRate;

    /// <summary>The seconds after which it comes round again when it is looped.</summary>
    public float LoopLength => (float)Score.Body / AudioFormat.SampleRate;

    internal Score Score { get; }

    public override string ToString() => Name;
}
