using Marrowfield.Engine.Audio.Synthesis;

namespace Marrowfield.Engine.Audio.Scores;

/// <summary>One note, ready to sound. <c>Start</c> and <c>Hold</c> are in frames.</summary>
internal readonly record struct Note(Patch Patch, int Start, int Hold, float Frequency, float Level, float Pan);

/// <summary>
/// A piece as notes in order of time. A loop comes round after <c>Body</c> frames; played once, it rings on for
/// <c>Tail</c> more. <c>Room</c> is the amount of reverberation.
/// </summary>
internal sealed record Score(Note[] Notes, int Body, int Tail, float Room);
