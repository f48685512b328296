/*
 * Plays the real game with an automatic player and breaks something on the way: save files, the
 * disk, or the moment of quitting. PlayUntil drives the game to a chosen point and fails the test
 * on any reported problem, so errors that a test provokes are announced through Expect beforehand.
 * Continue restarts the player and waits until a life is on screen again, which shows what was
 * really saved. Dispose puts the normal file system back.
 */
using Marrowfield.Narrative.Endings;
using Marrowfield.Narrative.View;
using Marrowfield.Playtest.Playing;
using Marrowfield.Tests.Fixtures;
using Marrowfield.Tests.Foundation.Saves;
using Marrowfield.UI.Menu;

namespace Marrowfield.Tests.WholeLives;

/// <summary>The shipped game, when the disk or the player lets it down.</summary>
public sealed class MishapTests : IDisposable
{
    private readonly AutoPlayer _player = new(new PlayOptions(Seed: 1, PlayStyle.Neglectful));

    /// <summary>
    /// Null while the screen is covered or no dialogue is running, so a wait for a line also waits
    /// for the cover to lift.
    /// </summary>
    private static string? Line => Sight.IsCovered ? null : Sight.Find<PDialogueView>()?.CurrentNode?.Text;

    public void Dispose()
    {
        _player.Dispose();
        // The file system is static, so a faulty disk left here would reach the tests that run
        // afterwards.
        PSaveIO.FileSystem = new PDiskFileSystem();
    }

    [Fact]
    public void With_any_one_file_truncated_emptied_or_noise_the_life_goes_on()
    {
        // Half of the file, nothing at all, or noise of the same length (0, 151, 46 and so on).
        // The files take these in turn, so the fourth is halved like the first.
        Func<byte[], byte[]>[] damages =
            [bytes => bytes[..(bytes.Length / 2)], _ => [], bytes => [.. bytes.Select((_, i) => (byte)(i * 151))]];
        PlayUntil(() => Sight.Turn == 4);
        var saves = Sight.Get<PSaveManager>();
        var folder = saves.GetCurrentSaveDirectory();
        string[] files = ["meta", "time", .. saves.RuntimeState.Serializables.Keys.Select(id => $"data/{id}")];

        foreach (var (index, file) in files.Index())
        {
            _player.Host.Stop();
            var path = PSaveIO.GetFullSavePath(folder, file);
            var intact = File.ReadAllBytes(path);
            File.WriteAllBytes(path, damages[index % damages.Length](intact));
            _player.Expect(error => error.Contains($"Cannot read tag for {Path.GetFileName(file)}!"));

            Continue();

            Assert.Equal(folder, Sight.Get<PSaveManager>().GetCurrentSaveDirectory());
            // The game may fall back to the save of the turn before, but it must not start a new
            // life. Saving everything afterwards gives the next round a whole set of files to
            // damage.
            Assert.InRange(Sight.Turn, 3, 4);
            Sight.Get<PSaveManager>().SaveAll();
        }

        PlayUntil(() => Sight.Turn == 6);
    }

    [Theory]
    [InlineData("write")]
    [InlineData("write create move delete")]
    public void On_a_full_or_read_only_disk_the_game_goes_on_says_so_quits_and_keeps_the_last_good_save(string failing)
    {
        PlayUntil(() => Sight.Turn == 3);
        Continue();
        // The save of turn 3 has to be finished before the disk starts failing, since it is the
        // one expected back at the end.
        SpinWait.SpinUntil(() => !Sight.Get<PSaveManager>().IsWriting, TimeSpan.FromMinutes(1));
        var complaints = new List<string>();
        _player.Expect(error =>
        {
            complaints.Add(error);
            return error.Contains("PSave");
        });
        PSaveIO.FileSystem = new FaultyDisk
        {
            RetryPause = new PDiskFileSystem().RetryPause,
            Fails = operation => failing.Contains(operation.Split(' ')[0]),
        };

        PlayUntil(() => Sight.Turn == 5 && !Sight.IsCovered);
        Sight.Find<PPauseMenuWindow>()!.ExitGame();
        _player.Host.RunUntil(() => _player.Host.WantsToQuit);
        Continue();

        // Turns 4 and 5 were played on the failing disk, so coming back to turn 3 shows that their
        // saves did not replace or spoil the good one.
        Assert.Equal(3, Sight.Turn);
        Assert.Contains(complaints, error => error.Contains("keeping the last save"));
        Assert.DoesNotContain(complaints, error => error.Contains("did not finish in time"));
    }

    [Fact]
    public void A_dialogue_and_an_ending_that_were_quit_in_the_middle_are_told_again()
    {
        PlayUntil(() => Line != null && Sight.Turn > 2);
        var (turn, opening) = (Sight.Turn, Line);
        PlayUntil(() => Line != opening);
        var second = Line;
        Assert.NotNull(second);

        Continue();
        // The turn is a second way out: if the dialogue were not told again, the game would move
        // on and the next check would fail.
        PlayUntil(() => Line == second || Sight.Turn != turn);
        Assert.Equal(turn, Sight.Turn);

        PlayUntil(() => Sight.Turn > 0 && Sight.Get<PEndingManager>().EndingActive && Line != null);
        Continue();
        Assert.True(Sight.Get<PEndingManager>().EndingActive);
        Assert.NotNull(Line);

        PlayUntil(() => _player.Lives.Count == 1 && Sight.Turn == 1);
    }

    [Fact]
    public void Escape_does_nothing_under_the_cover_between_turns()
    {
        PlayUntil(() => Sight.Turn == 4);
        // Waiting for the open town first makes sure that the fade caught next is a new one, not
        // the tail of the cover that brought in turn 4.
        PlayUntil(() => !Sight.IsCovered && Sight.IsInTown);
        PlayUntil(() => Sight.Get<PSceneSwitcher>().FadeVisibleOrStarting);

        _player.Host.Press(Key.Escape);

        Assert.False(Sight.Find<PPauseMenuWindow>()!.IsVisibleOrFadingIn());
    }

    private void PlayUntil(Func<bool> done) => Problems.None(_player.PlayUntil(done).Problems);

    private void Continue()
    {
        _player.Restart();
        PlayUntil(() => Sight.Turn > 0 && !Sight.IsCovered);
    }
}
