/*
 * Checks how AssetLoader finds, loads and reports pictures, and how BakeCache decides which baked
 * pixels to keep. The constructor writes a small folder of SVG files and a crops.json, then points
 * the static AssetLoader.Art at it; a test that draws more files sets Art again afterwards. The
 * cache tests use sprites only as keys: they add blank images of chosen sizes, end frames by hand,
 * and compare Bytes and Find with what the budget allows.
 */
using SkiaSharp;

namespace Marrowfield.Tests.Engine.Assets;

public sealed class AssetLoaderTests : IDisposable
{
    private readonly HeadlessHost _host = HeadlessHost.WithScene(_ => { });
    private readonly string _root;

    public AssetLoaderTests()
    {
        _root = Path.Combine(_host.Folders.PersistentData, "art");
        Draw("kit/parts", """<rect id="tile" width="10" height="10" fill="currentColor"/>""");
        Draw("kit/props", """<g id="prop"><use href="#tile"/></g><use id="tile" href="parts.svg#tile"/>""");
        // The yard has a green tile under the same id as the kit's. Inside the kit "#tile" must
        // still mean the kit's own, so any green would mean that an id was looked up in the wrong
        // file.
        Draw("places/yard", """
            <defs><rect id="tile" width="20" height="10" fill="#0F0"/></defs>
            <use href="../kit/props.svg#prop" color="#F00"/>
            <g color="#00F"><use href="../kit/props.svg#prop" x="10"/></g>
            """);
        Draw("broken/xml", "<g>");
        Draw("broken/prop", """<use href="../kit/props.svg#absent"/>""");
        // The first crop is the right half of the 20 by 10 yard, where the blue prop stands. The
        // second names itself as its source, so it can be listed but not loaded.
        File.WriteAllText(Path.Combine(_root, "crops.json"), """
            {
              "thumbnails/yard": { "Source": "places/yard", "Rect": [10, 0, 10, 10] },
              "broken/crop": { "Source": "broken/crop" }
            }
            """);
        AssetLoader.Art = new ArtFolder(_root);
    }

    public void Dispose() => _host.Dispose();

    [Fact]
    public void Props_come_from_kits_in_their_users_colour_and_crops_show_their_part()
    {
        Assert.Equal([SKColors.Red, SKColors.Blue], Ends(AssetLoader.Load<Sprite>("Places/Yard")!));
        Assert.Equal([SKColors.Blue, SKColors.Blue], Ends(AssetLoader.Load<Sprite>("thumbnails/yard")!));
        Assert.Equal(["broken/crop", "broken/prop", "broken/xml"], AssetLoader.List("broken/"));
    }

    /// <summary>
    /// The second address would lead to a real file if it were simply joined to the folder as a
    /// path, yet it has to fail like the others.
    /// </summary>
    [Theory]
    [InlineData("places/nowhere")]
    [InlineData("places/../places/yard")]
    [InlineData("broken/xml")]
    [InlineData("broken/prop")]
    [InlineData("broken/crop")]
    public void A_missing_or_malformed_picture_fails_with_an_error_that_names_it(string address)
    {
        var load = AssetLoader.LoadAsync<Sprite>(address);
        _host.Step();

        Assert.Equal((true, false), (load.IsDone, load.Succeeded));
        Assert.Contains(address, Assert.Single(_host.Errors));
    }

    [Theory]
    [InlineData("broken/prop", "\"../kit/props.svg#absent\" names no part of art/kit/props.svg")]
    [InlineData("broken/kit", "\"../kit/gone.svg#tile\" names a file that is not there")]
    public void A_part_that_no_kit_holds_is_named_at_the_line_that_borrows_it(string address, string problem)
    {
        Draw("broken/kit", """

            <use href="../kit/gone.svg#tile"/>
            """);
        AssetLoader.Art = new ArtFolder(_root);

        Assert.Null(AssetLoader.Load<Sprite>(address));
        int line = address == "broken/kit" ? 2 : 1;
        Assert.Equal($"art/{address}.svg, line {line}: {problem}", AssetLoader.Failure(address));
    }

    /// <summary>A large picture is baked in bands, one to a core; a band must draw its part of a filtered group.</summary>
    [Fact]
    public void A_filtered_group_is_whole_in_a_picture_baked_in_bands()
    {
        Draw("icons/lifted", """
            <defs>
              <filter id="lift" x="-25%" y="-25%" width="150%" height="150%">
                <feOffset in="SourceAlpha" dx="0.5" dy="0.5" result="shadow"/>
                <feMerge><feMergeNode in="shadow"/><feMergeNode in="SourceGraphic"/></feMerge>
              </filter>
            </defs>
            <g transform="translate(10 5) scale(0.98)" filter="url(#lift)">
              <rect x="-8" y="-4" width="16" height="2" fill="#F00"/>
              <rect x="-8" y="2" width="16" height="1" fill="#00F"/>
            </g>
            """);
        AssetLoader.Art = new ArtFolder(_root);

        // At this size a unit is 30 pixels. The red bar runs from y = 5 - 4 × 0.98 to 5 - 2 ×
        // 0.98, about 32 to 91 pixels, and the blue one from 209 to 238, so the samples at 50 and
        // 230 fall inside them, one in each half of the picture.
        using var pixels = SKBitmap.FromImage(AssetLoader.Load<Sprite>("icons/lifted")!.Bake(600, 300));

        Assert.Equal([SKColors.Red, SKColors.Blue], [pixels.GetPixel(300, 50), pixels.GetPixel(300, 230)]);
    }

    [Fact]
    public void Loads_complete_on_the_next_frame_unless_released()
    {
        List<string> completed = [];
        var kept = AssetLoader.LoadAsync<Sprite>("places/yard");
        var released = AssetLoader.LoadAsync<Sprite>("thumbnails/yard");
        kept.Completed += load => completed.Add(load.Result!.Name);
        released.Completed += load => completed.Add(load.Address);
        released.Release();
        Assert.False(kept.IsDone);

        _host.Step();

        Assert.Equal(["places/yard"], completed);
    }

    [Fact]
    public void A_provider_answers_only_for_its_prefix_and_type()
    {
        // Captions says yes to every address, so it is the prefix that makes people/yard absent
        // and the type that leaves the sprite to the art folder.
        AssetLoader.Register("places/", new Captions());

        Assert.Equal("A caption", AssetLoader.Load<string>("places/yard"));
        Assert.NotNull(AssetLoader.Load<Sprite>("places/yard"));
        Assert.False(AssetLoader.Exists("people/yard"));
    }

    [Fact]
    public void Past_the_budget_the_picture_drawn_longest_ago_goes()
    {
        // Each image below takes 400 bytes, at 4 bytes a pixel, so the budget holds two. Finding
        // the first makes the second the one drawn longest ago, and the third, at 1200 bytes in
        // all, pushes that one out.
        var (sprite, cache) = (AssetLoader.Load<Sprite>("places/yard")!, new BakeCache(budgetBytes: 1000));
        Add(cache, sprite, (10, 10), (20, 5));
        Find(cache, sprite, 10, 10);

        Add(cache, sprite, (5, 20));

        Assert.Null(Find(cache, sprite, 20, 5));
        Assert.NotNull(Find(cache, sprite, 10, 10));
        Assert.Equal(800, cache.Bytes);
    }

    [Fact]
    public void Room_made_for_a_bake_releases_what_its_pixels_would_push_out_and_no_more()
    {
        var (sprite, cache) = (AssetLoader.Load<Sprite>("places/yard")!, new BakeCache(budgetBytes: 1000));
        Add(cache, sprite, (10, 10), (20, 5));
        // Two frames must end first, since what they drew may not be released.
        cache.EndFrame();
        cache.EndFrame();

        // 800 + 200 just reaches the budget, so nothing goes. 800 + 400 passes it by 200, and
        // releasing the older image is enough.
        cache.MakeRoom(200);
        Assert.Equal(800, cache.Bytes);
        cache.MakeRoom(400);

        Assert.Equal(400, cache.Bytes);
        Assert.Null(Find(cache, sprite, 10, 10));
        Assert.NotNull(Find(cache, sprite, 20, 5));
    }

    [Fact]
    public void A_picture_baked_again_after_going_outlasts_those_baked_once()
    {
        var (sprite, cache) = (AssetLoader.Load<Sprite>("places/yard")!, new BakeCache(budgetBytes: 1000));
        // The third image pushes out 10 by 10, and adding that again pushes out 20 by 5. Of the
        // two left, the Find below makes 10 by 10 the one drawn longest ago; it stays
        // nevertheless, because it had to be baked a second time.
        Add(cache, sprite, (10, 10), (20, 5), (5, 20), (10, 10));
        Find(cache, sprite, 5, 20);

        Add(cache, sprite, (4, 25));

        Assert.NotNull(Find(cache, sprite, 10, 10));
        Assert.Null(Find(cache, sprite, 5, 20));
        Assert.Equal(800, cache.Bytes);
    }

    [Fact]
    public void Small_pictures_go_after_large_ones_but_only_up_to_an_eighth_of_the_budget()
    {
        // Pictures of 1,000 bytes or less count as small here.
        var (few, many) = (new BakeCache(budgetBytes: 1_024_000), new BakeCache(budgetBytes: 1_024_000));
        var backdrop = AssetLoader.Load<Sprite>("places/yard")!;
        var icons = Enumerable.Range(0, 40).Select(_ => PictureSprite.Record(Vector2.One, _ => { })).ToList();
        Add(few, icons[0], (15, 15));
        // The four sizes take 900, 840, 840 and 784 bytes, which is 134,560 for 40 icons. That is
        // 6,560 over an eighth of the budget, 128,000, so the oldest icons are no longer spared.
        foreach (var size in new[] { (15, 15), (15, 14), (14, 15), (14, 14) })
            icons.ForEach(icon => Add(many, icon, size));

        // Some 950 KB of backdrops, after an icon or after 135 KB of them.
        (int, int)[] backdrops = [(200, 200), (200, 199), (200, 198), (200, 197), (200, 196), (200, 195), (200, 194)];
        // With the icon these seven come to 1,104,100 bytes, 80,100 over the budget. The oldest
        // backdrop alone makes up for that with its 160,000.
        Add(few, backdrop, backdrops);
        Add(many, backdrop, backdrops[1..]);

        Assert.NotNull(Find(few, icons[0], 15, 15));
        Assert.Null(Find(few, backdrop, 200, 200));
        Assert.NotNull(Find(few, backdrop, 200, 199));

        Assert.Null(Find(many, icons[0], 15, 15));
        Assert.NotNull(Find(many, icons[^1], 14, 14));
        Assert.Null(Find(many, backdrop, 200, 199));
        Assert.NotNull(Find(many, backdrop, 200, 198));
    }

    [Fact]
    public void A_released_picture_stays_only_while_frames_go_on_drawing_it()
    {
        var (sprite, cache) = (AssetLoader.Load<Sprite>("places/yard")!, new BakeCache(budgetBytes: 1000));
        Add(cache, sprite, (10, 10));
        // Only 400 of the 1000 bytes are in use, so it is the release, not the budget, that lets
        // the image go.
        cache.Release(sprite);

        Assert.NotNull(Find(cache, sprite, 10, 10));
        cache.EndFrame();
        Assert.NotNull(Find(cache, sprite, 10, 10));
        cache.EndFrame();
        cache.EndFrame();

        Assert.Null(Find(cache, sprite, 10, 10));
        Assert.Equal(0, cache.Bytes);
    }

    [Fact]
    public void What_the_last_two_frames_drew_stays_past_the_budget()
    {
        var (sprite, cache) = (AssetLoader.Load<Sprite>("places/yard")!, new BakeCache(budgetBytes: 1000));
        Add(cache, sprite, (10, 10), (20, 5));
        Find(cache, sprite, 10, 10);
        cache.EndFrame();

        // This overload ends no frames, so both older images were drawn in the frame just ended
        // and neither may go, though the third brings the total to 1200.
        Add(cache, sprite, SKImage.Create(new SKImageInfo(5, 20)));

        Assert.Equal(1200, cache.Bytes);
        Assert.NotNull(Find(cache, sprite, 20, 5));
    }

    [Fact]
    public void A_part_serves_what_lies_within_it_and_gives_way_to_the_whole_once_another_part_is_wanted()
    {
        var (sprite, cache) = (AssetLoader.Load<Sprite>("places/yard")!, new BakeCache(budgetBytes: 10_000));
        var (size, middle) = (new SKSizeI(40, 10), SKRectI.Create(10, 0, 20, 10));
        cache.Add(sprite, size, middle, SKImage.Create(new SKImageInfo(20, 10)));

        Assert.NotNull(cache.Find(sprite, size, SKRectI.Create(12, 2, 10, 5), default, out var part));
        Assert.Equal(middle, part);
        // A part belongs to one baked size. At another size nothing is found, and the part asked
        // for comes back as the one to bake.
        Assert.Null(cache.Find(sprite, new SKSizeI(40, 20), middle, default, out part));
        Assert.Equal(middle, part);
        // x from 5 to 25 reaches outside the held 10 to 30, so the answer is to bake the whole 40
        // by 10. That takes 1600 bytes, and the 800 of the part must go.
        Assert.Null(cache.Find(sprite, size, SKRectI.Create(5, 0, 20, 10), default, out part));
        Assert.Equal(SKRectI.Create(size), part);

        cache.Add(sprite, size, part, SKImage.Create(new SKImageInfo(40, 10)));

        Assert.Equal(1600, cache.Bytes);
    }

    /// <summary>Each in a frame of its own, drawn two frames after the one before.</summary>
    private static void Add(BakeCache cache, Sprite sprite, params (int Width, int Height)[] sizes)
    {
        foreach (var (width, height) in sizes)
        {
            cache.EndFrame();
            cache.EndFrame();
            Add(cache, sprite, SKImage.Create(new SKImageInfo(width, height)));
        }
    }

    private static void Add(BakeCache cache, Sprite sprite, SKImage whole) =>
        cache.Add(sprite, whole.Info.Size, whole.Info.Rect, whole);

    private static SKImage? Find(BakeCache cache, Sprite sprite, int width, int height) =>
        cache.Find(sprite, new SKSizeI(width, height), SKRectI.Create(width, height), default, out _);

    private static SKColor[] Ends(Sprite sprite)
    {
        // The samples lie near the left and right ends of the 40 pixels, so in the yard each falls
        // on a different prop.
        using var pixels = SKBitmap.FromImage(sprite.Bake(40, 20));
        return [pixels.GetPixel(2, 10), pixels.GetPixel(37, 10)];
    }

    private void Draw(string address, string body)
    {
        var path = Path.Combine(_root, address + ".svg");
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        File.WriteAllText(path, $"""<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 20 10">{body}</svg>""");
    }

    private sealed class Captions : IAssetProvider<string>
    {
        public bool Exists(string address) => true;

        public string Load(string address) => "A caption";
    }
}
