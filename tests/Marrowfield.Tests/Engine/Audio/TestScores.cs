using Marrowfield.Engine.Audio;
using Marrowfield.Engine.Audio.Scores;

namespace Marrowfield.Tests.Engine.Audio;

/// <summary>Clips made from a few lines of text, played on a pure tone. A bar lasts a second.</summary>
internal static class TestScores
{
    public static AudioClip Clip(string score)
    {
        var folder = Directory.CreateTempSubdirectory("scores-").FullName;
        try
        {
            File.WriteAllText(Path.Combine(folder, "patches.txt"), "patch tone attack=0.02 release=0.05\nsine 1 0.5 0");
            File.WriteAllText(Path.Combine(folder, "test.score"), score);
            return new ScoreLibrary(folder).Load("test");
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    public static AudioClip Hum(int seconds) => Clip($"meter {seconds}\nplay tone : a3");

    /// <summary>Runs on, and answers with what was heard on the left meanwhile.</summary>
    public static float[] Listen(this HeadlessHost host, float seconds)
    {
        host.Audio.Recorded.Clear();
        host.Run(seconds);
        return [.. host.Audio.Recorded.Where((_, index) => index % 2 == 0)];
    }

    public static float Peak(this float[] sound) => sound.Max(Math.Abs);

    /// <summary>A click is a step much larger than the wave itself ever takes.</summary>
    public static float LargestStep(this float[] sound) => sound.Zip(sound.Skip(1), (a, b) => Math.Abs(b - a)).Max();

    public static float Hertz(this float[] sound) =>
        sound.Zip(sound.Skip(1)).Count(pair => pair is ( < 0, >= 0)) * (float)AudioFormat.SampleRate / sound.Length;
}
