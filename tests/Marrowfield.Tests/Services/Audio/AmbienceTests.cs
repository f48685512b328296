/*
 * Checks which background sound is heard as maps open, places change and the game is left. Each
 * step is followed by a little running time so that one sound can give way to another, and Audible
 * then lists what remains.
 */
using Marrowfield.Tests.Fixtures;
using Marrowfield.UI.Maps;

namespace Marrowfield.Tests.Services.Audio;

public sealed class AmbienceTests : IDisposable
{
    private readonly TestGame _game = new();

    /// <summary>
    /// An emitter that has faded to zero volume does not count. Comparing with a list of one
    /// therefore fails if two sounds still overlap.
    /// </summary>
    private IEnumerable<QMSoundCue?> Audible => _game.Get<QMSoundManager>().EmitterPool
        .Where(emitter => emitter is { IsPlaying: true, IsLooped: true, Source.Volume: > 0 })
        .Select(emitter => emitter.Cue);

    public void Dispose() => _game.Dispose();

    [Fact]
    public void The_town_takes_over_from_the_room_while_its_map_is_open_and_all_stops_with_the_game()
    {
        var room = _game.Locations.GetCurrentLocation()!.Asset.AmbientNoiseCue;
        var maps = _game.Get<PMapsController>();
        Assert.Equal([room], Audible);

        maps.ShowCityMap();
        _game.Host.Run(1);
        Assert.Equal([PAmbientSoundManager.CityMapAmbience], Audible);

        maps.ShowSchoolMap(PMapsController.SchoolMapType.Elementary);
        _game.Host.Run(1);
        Assert.Equal([room], Audible);

        App.Scenes.Load("Menu");
        _game.Host.Step(2);
        Assert.Empty(Audible);
    }

    [Fact]
    public void After_a_silent_place_only_the_next_one_is_heard()
    {
        var ambience = _game.Get<PAmbientSoundManager>();
        var park = Sounds.Ambience("CITY_Park");
        // The silence is asked for before the town's sound has had a frame to run, and must win.
        // The park that follows must not bring the town back.
        ambience.PlayCityMapAmbience();
        ambience.PlayAmbientSound(null);
        _game.Host.Run(1);
        Assert.Empty(Audible);

        ambience.PlayAmbientSound(park);
        _game.Host.Step(2);
        Assert.Equal([park], Audible);
    }
}
