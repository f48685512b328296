using Marrowfield.Playtest.Playing;
using Marrowfield.Services.Music;
using Marrowfield.UI.Menu;

namespace Marrowfield.Tests.WholeLives;

/// <summary>Listens to a life as it is played: whatever takes the music over has to hand it back.</summary>
internal sealed class MusicListener(HeadlessHost host)
{
    private static readonly string[] Guests =
        ["dialogue/", "exam", "ending", "intro", "menu", "credits", "new-generation"];

    private readonly HashSet<string> _heard = [];
    private float _wrongSeconds;

    public IEnumerable<string> Unheard => Guests.Except(["credits"]).Except(_heard);

    /// <summary>The same condition, listening each time that it is asked.</summary>
    public Func<bool> Until(Func<bool> done) => () =>
    {
        Listen();
        return done();
    };

    private static bool IsAtPlay() =>
        Sight.IsInTown && !Sight.IsCovered && !Sight.OpenWindows.OfType<PCreditsWindow>().Any();

    private void Listen()
    {
        var music = Sight.Get<PMusicPlayer>().ActiveSource;
        var clip = $"{music.Clip}";
        var guest = Guests.FirstOrDefault(clip.Contains);
        if (guest != null && music.IsPlaying)
            _heard.Add(guest);

        var isWrong = !music.IsPlaying || (guest != null && IsAtPlay());
        _wrongSeconds = isWrong ? _wrongSeconds + host.FrameSeconds : 0f;
        if (_wrongSeconds >= 2f)
            Assert.Fail($"'{clip}' is left over on turn {Sight.Turn}: {Sight.Describe()}");
    }
}
