/*
 * Plays short text scores through an AudioMixer on a headless host and checks what is heard:
 * pitch, timing, clicks, clipping and loudness. A test calls Start first, which builds a scene
 * around the mixer, then Play, which adds a source to the mixer's object, and then Listen or Run,
 * which move time on. Successive calls to Listen cover successive stretches of sound.
 */
using Marrowfield.Engine.Audio;

namespace Marrowfield.Tests.Engine.Audio;

public sealed class MixerTests : IDisposable
{
    private readonly HeadlessHost _host = new();
    private readonly AudioMixer _mixer = new();

    public void Dispose() => _host.Dispose();

    /// <summary>
    /// The notes share four seconds. In the first score "-" holds a4 for another beat and "e5,a5"
    /// splits one, hence four slots of 440, two of 220 and one each of the last two. R takes the
    /// bass of F/C, which is c4; 1 to 4 count the notes of F upwards from g4; under=melody picks
    /// the nearest chord note below c5.
    /// </summary>
    [Theory]
    [InlineData("play tone : a4 - a3 e5,a5", new[] { 440, 440, 440, 440, 220, 220, 659, 880 })]
    [InlineData("form A\nsection A\nchords : Am F/C\nplay tone from=a3 : R", new[] { 220, 262 })]
    [InlineData("form A\nsection A\nchords : F\nplay tone from=g4 : 1 2 3 4", new[] { 440, 523, 698, 880 })]
    [InlineData("form A\nsection A\nchords : C Am\nmelody : c5 c5\nplay tone under=melody", new[] { 392, 440 })]
    public void A_score_sounds_the_notes_that_are_written(string score, int[] hertz)
    {
        Start(recording: true);
        Play(TestScores.Clip("tempo 15\n" + score));

        foreach (var expected in hertz)
        {
            var note = _host.Listen(4f / hertz.Length);
            // The first quarter is left out, as the note before may still be fading in it.
            Assert.InRange(note[(note.Length / 4)..].Hertz(), expected - 5, expected + 5);
        }
    }

    /// <summary>
    /// Blank lines count as rows. Clip saves the score as test.score, so "include test" makes it
    /// include itself.
    /// </summary>
    [Theory]
    [InlineData("tempo 90\nplay tone : h4", 2)]
    [InlineData("play kazoo : c4", 1)]
    [InlineData("play tone lvl=2 : c4", 1)]
    [InlineData("\n\nplay tone : R", 3)]
    [InlineData("form A\nsection A\nchords : C | G\nmelody : c4\nplay tone line=melody", 4)]
    [InlineData("form A\nsection A\nchords : Cmajor\nplay tone : R", 3)]
    [InlineData("include test", 1)]
    public void A_mistake_in_a_score_names_its_row(string score, int row) =>
        Assert.Equal(row, Assert.Throws<ContentException>(() => TestScores.Clip(score)).Row);

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Clips_keep_the_same_time_whether_or_not_anyone_listens(bool recording)
    {
        Start(recording);
        var once = Play(TestScores.Hum(2));
        var looped = Play(TestScores.Hum(2), loop: true);

        _host.Run(1.9f);
        Assert.True(once.IsPlaying);
        _host.Run(0.6f);

        Assert.False(once.IsPlaying);
        // 2.5 seconds into a loop of 2 leaves the position at 0.5.
        Assert.Equal(0.5, (double)looped.TimeSamples / AudioFormat.SampleRate, tolerance: 0.02);
    }

    [Fact]
    public void Looping_seeking_and_stopping_do_not_click()
    {
        Start(recording: true);
        var source = Play(TestScores.Clip("play tone : a3 c4"), loop: true);

        List<float> heard = [.. _host.Listen(2.2f)];
        // 0.7 seconds falls in the second half of the bar, on c4 at about 262 Hz. The first 0.05
        // after the jump are kept out of the pitch reading.
        source.TimeSamples = AudioFormat.ToFrames(0.7);
        heard.AddRange(_host.Listen(0.05f));
        var joinedHalfWay = _host.Listen(0.2f);
        source.Stop();
        float[] all = [.. heard, .. joinedHalfWay, .. _host.Listen(0.1f)];

        Assert.InRange(joinedHalfWay.Hertz(), 255, 269);
        // The lower bound makes sure that something was heard at all.
        Assert.InRange(all.LargestStep(), 0.005f, 0.03f);
        Assert.Equal(0, all[^100..].Peak());
    }

    [Fact]
    public void Many_sounds_at_once_do_not_clip()
    {
        Start(recording: true);
        for (var i = 0; i < 20; i++)
            Play(TestScores.Hum(1));

        Assert.InRange(_host.Listen(0.5f).Peak(), 0.8f, 0.95f);
    }

    [Fact]
    public void Decibels_of_a_group_and_of_a_snapshot_add_up()
    {
        Start(recording: true);
        Play(TestScores.Hum(2), loop: true);
        var full = _host.Listen(0.3f).Peak();

        _mixer.SetFloat("volume", -6f);
        _mixer.AddSnapshot("quiet", -14f);
        _mixer.TransitionTo("quiet", seconds: 0.2f);
        _host.Listen(0.3f);

        // -6 and -14 decibels make -20, and 10 to the power of -20/20 is 0.1.
        Assert.Equal(0.1, _host.Listen(0.3f).Peak() / full, tolerance: 0.01);
    }

    private void Start(bool recording)
    {
        _host.Audio.IsRecording = recording;
        _host.Start(new AppDefinition("Test", "0", scene => scene.Add(_mixer), [new("Empty", _ => { })]));
    }

    private AudioSource Play(AudioClip clip, bool loop = false)
    {
        var source = new AudioSource { Clip = clip, Loop = loop, Output = _mixer.AddGroup("volume") };
        _mixer.Object.Add(source);
        source.Play();
        return source;
    }
}
