/*
 * Checks how the player's child is drawn: the pose and layer for each stage, the portrait, the
 * limit on repeated renders and the child's look inside activity animations. The fixture makes a
 * game with short stages and puts the display into its interface, so that changes to turn,
 * attributes or look reach it as they would in play. Drawn results are compared by pixel or by
 * encoded image, and so depend on the artwork.
 */
using Marrowfield.Tests.Fixtures;
using Marrowfield.UI.Activity;
using Marrowfield.UI.Figures;
using static Marrowfield.Game.Characters.PCharacter;

namespace Marrowfield.Tests.UI.Figures;

public sealed class PlayerDisplayTests : IDisposable
{
    private readonly PPlayerCharacterDisplayController _display = new();

    /// <summary>
    /// Turns 1, 2 and 3 each begin a new stage. Newborn and Toddler share the Baby age and differ
    /// in PlayerAge, which separates sitting from standing, while Child is the first outside it.
    /// </summary>
    private readonly TestGame _game = new(SmallWorld.Tables with
    {
        Stages = new()
        {
            Rows =
            [
                SmallWorld.Stage("Newborn", 1, "Baby"),
                SmallWorld.Stage("Toddler", 2, "Baby") with { PlayerAge = 2 },
                SmallWorld.Stage("Child", 3, "Preschool"),
                SmallWorld.Stage("end", 9, "Adult"),
            ],
        },
    });

    public PlayerDisplayTests()
    {
        _game.UI.Object.Add(_display.Sized(400));
        _game.Host.Step(2);
    }

    private Pose ShownPose => _display.ObjectController!.CurrentPose;

    public void Dispose() => _game.Dispose();

    [Fact]
    public void A_baby_sits_then_stands_and_only_an_older_child_shows_their_mood()
    {
        // The lowest mood is set once and stays: the baby stays neutral with it at turns 1 and 2,
        // and at turn 3 the same value shows as Negative.
        _game.SetAttribute("MentalHealth", 1);
        Assert.Equal(Pose.Neutral1, ShownPose);
        AssertPortraitShowsTheFace();

        _game.SkipToTurn(2);
        Assert.Equal(Pose.Neutral2, ShownPose);
        Assert.True(_display.BabyLayer.Object.Active && !_display.StandardLayer.Object.Active);
        AssertPortraitShowsTheFace();

        // Kept to check that the old portrait is let go once the older child has a new one.
        var babyPortrait = _game.Player.Portrait;
        _game.SkipToTurn(3);
        Assert.Equal(Pose.Negative, ShownPose);
        Assert.True(_display.StandardLayer.Object.Active && !_display.BabyLayer.Object.Active);
        Assert.False(babyPortrait.IsAlive());
        AssertPortraitShowsTheFace();

        _game.SetAttribute("MentalHealth", 100);
        Assert.Equal(Pose.Positive, ShownPose);
    }

    [Fact]
    public void A_render_with_cooldown_is_dropped_for_a_while_after_the_last()
    {
        var texture = _game.Get<PCharacterRTManager>().CharacterRT;
        var renders = 0;
        texture.Changed += () => renders++;

        _display.RenderPlayer(withCooldown: true);
        // The display has only just been set up, so the cooldown of its own first render is still
        // running and this call is dropped.
        Assert.Equal(0, renders);

        // Cleared before each, since a render that draws what the texture holds already changes nothing.
        _game.Host.Step(60);
        // Sixty steps let the cooldown run out, so the first call draws. The second follows at
        // once and is dropped.
        foreach (var rendered in new[] { 1, 0 })
        {
            texture.Release();
            renders = 0;
            _display.RenderPlayer(withCooldown: true);
            Assert.Equal(rendered, renders);
        }
    }

    [Fact]
    public void Activities_star_the_players_own_child_at_the_age_they_are_now()
    {
        // A baby's first word can still be practised at nursery age.
        byte[] Frame(SkinColor skin, AgeStage age)
        {
            _game.Player.Look = _game.Player.Look with { SkinColor = skin, Age = age };
            var animation = AssetLoader.Load<PSpriteSequence>("activity_animations/baby_soc_firstwords_f")!;
            // The frame is drawn small and compared as encoded bytes, so any visible difference in
            // skin or age gives another result.
            return animation.GetFrame(0)!.Bake(68, 52)!.Encode().ToArray();
        }

        // The same look must give the same bytes twice; without that, the two differences below
        // would prove nothing.
        Assert.Equal(Frame(SkinColor.Pale, AgeStage.Baby), Frame(SkinColor.Pale, AgeStage.Baby));
        Assert.NotEqual(Frame(SkinColor.Pale, AgeStage.Baby), Frame(SkinColor.Dark, AgeStage.Baby));
        Assert.NotEqual(Frame(SkinColor.Pale, AgeStage.Baby), Frame(SkinColor.Pale, AgeStage.Preschool));
    }

    /// <summary>Between the eyes there is nothing but skin.</summary>
    private void AssertPortraitShowsTheFace()
    {
        // The size matters: pixel (98, 104) lies between the eyes only in a picture of 200 by 200.
        // The colour must match exactly, so an empty portrait or a shifted face fails.
        using var portrait = SkiaSharp.SKBitmap.FromImage(_game.Player.Portrait!.Bake(200, 200));
        Assert.Equal(_game.Characters.GetSkinColor(_game.Player.Look.SkinColor).ToSkia(), portrait.GetPixel(98, 104));
    }
}
