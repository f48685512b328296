/*
 * Checks what the renderer draws by looking at real pixels from a headless host: that clicks meet
 * what is shown, that textures and tinted, sliced or layered pictures come out right, and that a
 * frame redraws only what changed. Tests either take host.Capture or let App.Renderer draw on a
 * canvas of their own. Where that canvas is kept between frames it must already hold the last one,
 * because Draw then adds just the changes and returns the area it touched.
 */
using Marrowfield.Engine.Assets;
using Marrowfield.Narrative.Intro.Screens;
using Marrowfield.Tests.Fixtures;
using Marrowfield.Tests.Narrative.View;
using SkiaSharp;

namespace Marrowfield.Tests.Engine.Drawing;

public sealed class RendererTests
{
    private static readonly Color Red = new(1f, 0f, 0f);

    [Theory]
    [InlineData(1280, 1024)]
    [InlineData(1280, 720)]
    [InlineData(1920, 1080)]
    [InlineData(3440, 1440)]
    public void Clicks_land_where_things_are_drawn_after_a_resize(int width, int height)
    {
        var clicks = 0;
        // The button sits in an inset and turned parent, so its place depends on the anchor, the
        // turn and the new window size together.
        var button = new Button(() => clicks++).And(new Box(Red)).Sized(60f, 30f).At(Anchor.BottomRight, -200f, 90f);
        using var host = HeadlessHost.WithScene(
            scene => scene.Add(new SceneObject().Fill(40f).Turned(4f).Holding(button)), 800, 600);
        host.Resize(width, height);

        using var picture = host.Capture();
        var pixels = picture.Pixels;
        // Pixels run row by row, so the first red one is the topmost and the last the bottommost.
        // Blended edge pixels are not pure red and do not match, which keeps both points inside
        // the box.
        var first = Array.IndexOf(pixels, Red.ToSkia());
        var last = Array.LastIndexOf(pixels, Red.ToSkia());
        // The remainder is the column and the quotient the row, and half a pixel more gives the
        // pixel's middle. At a width of 1280, index 2570 is column 10 of row 2.
        var top = new Vector2(first % width + 0.5f, first / width + 0.5f);
        var bottom = new Vector2(last % width + 0.5f, last / width + 0.5f);
        // The last two points lie 3 pixels above the topmost red and below the bottommost, so only
        // two of the four clicks may count.
        foreach (var pixel in new[] { top, bottom, top - new Vector2(0f, 3f), bottom + new Vector2(0f, 3f) })
            host.Click(Display.ToWorld(pixel));

        Assert.Equal(2, clicks);
    }

    [Fact]
    public void A_frame_drawn_in_bands_has_no_seams_and_shows_a_tinted_picture_as_it_is_now()
    {
        var texture = new RenderTexture(new Vector2(16f, 9f));
        // The tint multiplies each channel: yellow (1, 1, 0) by magenta (1, 0, 1) gives red, and
        // cyan (0, 1, 1) gives blue.
        var image = new Image(texture, ImageFit.Stretch) { Color = new Color(1f, 0f, 1f) };
        // Both sides are prime numbers, so bands cannot divide them evenly.
        using var host = HeadlessHost.WithScene(scene => scene.Add(image.Fill()), 1283, 727);
        using var window = SKSurface.Create(new SKImageInfo(1283, 727, SKImageInfo.PlatformColorType));

        foreach (var (painted, shown) in new[] { (SKColors.Yellow, SKColors.Red), (SKColors.Cyan, SKColors.Blue) })
        {
            texture.Render(canvas => canvas.DrawColor(painted));
            App.Renderer.Draw(window.Canvas);

            using var frame = window.Snapshot();
            using var pixels = SKBitmap.FromImage(frame);
            // One seam pixel would add a second colour, and a tinted copy kept from the first
            // round would still be red in the second.
            Assert.Equal([shown], pixels.Pixels.Distinct());
        }
    }

    [Fact]
    public void A_render_that_draws_what_the_texture_holds_already_changes_nothing()
    {
        var texture = new RenderTexture(new Vector2(16f, 9f));
        var changes = 0;
        texture.Changed += () => changes++;

        // A drawing is compared only with the one the texture holds now: yellow after cyan counts
        // as a change although it was there before.
        foreach (var (painted, changed) in new[]
                 { (SKColors.Yellow, 1), (SKColors.Yellow, 1), (SKColors.Cyan, 2), (SKColors.Yellow, 3) })
        {
            texture.Render(canvas => canvas.DrawColor(painted));
            Assert.Equal(changed, changes);
        }

        // Once cleared, the same drawing is new again.
        texture.Release();
        texture.Render(canvas => canvas.DrawColor(SKColors.Yellow));
        // Release and the render after it together raise the count from 3 to 5, so clearing is a
        // change too.
        Assert.Equal(5, changes);
    }

    [Fact]
    public void A_render_that_goes_back_to_the_drawing_before_gets_its_pixels_back_and_an_older_one_is_baked_anew()
    {
        var texture = new RenderTexture(new Vector2(16f, 9f));
        var size = new SKSizeI(32, 18);
        SKColor Shown()
        {
            using var pixels = SKBitmap.FromImage(texture.Bake(size.Width, size.Height)!);
            return pixels.GetPixel(5, 5);
        }

        foreach (var color in new[] { SKColors.Yellow, SKColors.Cyan, SKColors.Magenta })
        {
            texture.Render(canvas => canvas.DrawColor(color));
            Assert.Equal(color, Shown());
        }

        // Pixels are kept for the current drawing and the one before it. Magenta and cyan are
        // those two at the start and merely swap places; yellow is older, so it is gone. Red then
        // makes yellow the one before, which is why yellow is held the second time.
        foreach (var (color, kept) in new[]
                 {
                     (SKColors.Cyan, true), (SKColors.Magenta, true), (SKColors.Yellow, false), (SKColors.Red, false),
                     (SKColors.Yellow, true),
                 })
        {
            texture.Render(canvas => canvas.DrawColor(color));
            // This has to come before Shown, whose bake would put the pixels in the cache.
            Assert.Equal(kept, BakeCache.Shared.Holds(texture, size, default));
            Assert.Equal(color, Shown());
        }

        texture.Release();
        // Red was the drawing before the last, so without the release its pixels would still be
        // held.
        texture.Render(canvas => canvas.DrawColor(SKColors.Red));
        Assert.False(BakeCache.Shared.Holds(texture, size, default));
    }

    [Fact]
    public void Pictures_that_a_frame_meets_first_all_show_in_it_faint_or_not_over_a_large_or_a_small_area()
    {
        SKColor[] colors = [SKColors.Red, SKColors.Lime, SKColors.Blue, SKColors.Yellow];
        var images = colors.Select((color, i) =>
            new Image(PictureSprite.Record(new Vector2(10f), canvas => canvas.DrawColor(color)), ImageFit.Stretch)
                .At(Anchor.TopLeft, i * 100f, 0f).Sized(100f)).ToArray();
        var faint = new SceneObject().Fill().And(new CanvasGroup { Alpha = 0.2f }).Holding(images[2..]);
        using var host = HeadlessHost.WithScene(scene => scene.Add([.. images[..2], faint]));

        foreach (var (width, height) in new[] { (1920, 1080), (400, 600) })
        {
            using var window = SKSurface.Create(new SKImageInfo(width, height, SKImageInfo.PlatformColorType));
            host.Resize(width, height);
            App.Renderer.Draw(window.Canvas, whole: true);

            using var frame = window.Snapshot();
            using var pixels = SKBitmap.FromImage(frame);
            var shown = images.Select(image => Display.ToPixels(image.Object.WorldRect.Center))
                .Select(pixel => pixels.GetPixel((int)pixel.X, (int)pixel.Y)).ToArray();
            // Pictures outside the group must show their exact colour. The faint ones mix with
            // what is behind them, so they only have to differ from the bottom right corner, which
            // stands for the background.
            Assert.Equal(colors[..2], shown[..2]);
            Assert.All(shown[2..], color => Assert.NotEqual(pixels.GetPixel(width - 1, height - 1), color));
        }
    }

    [Theory]
    [InlineData(1920, 1080)]
    [InlineData(1280, 720)]
    public void A_picture_drawn_from_pictures_has_them_all_from_its_first_frame_as_a_plain_drawing_does(
        int width, int height)
    {
        // Like the faces of an exam's blocks: a tile, a tinted shape and an icon each, some of them shared.
        var tile = PictureSprite.Record(new Vector2(10f), canvas => canvas.DrawColor(SKColors.White));
        SKColor[] icons = [SKColors.Red, SKColors.Lime, SKColors.Blue];
        // Each face layers a white tile, a blue one set in by a tenth and its own icon set in by
        // three tenths. The tile is the same sprite throughout, so a single frame wants it in two
        // tints and for several faces.
        var faces = icons.Select(color => PictureSprite.Record(new Vector2(10f), canvas => canvas.DrawColor(color)))
            .Select(icon => new Composed([(tile, Color.White, 0f), (tile, new Color(0f, 0f, 1f), 0.1f), (icon, Color.White, 0.3f)]))
            .ToArray();
        var images = Enumerable.Range(0, 9).Select(i => new Image(faces[i % 3], ImageFit.Stretch)
            .At(Anchor.TopLeft, i * 110f, -40f * (i % 2)).Sized(100f)).ToArray();
        using var host = HeadlessHost.WithScene(scene => scene.Add(images), width, height);
        using var window = SKSurface.Create(new SKImageInfo(width, height, SKImageInfo.PlatformColorType));

        App.Renderer.Draw(window.Canvas, whole: true);

        using var frame = window.Snapshot();
        using var shown = SKBitmap.FromImage(frame);
        using var plain = host.CapturePlainly();
        Assert.Equal(0, HeadlessHost.Differences(shown, plain));
        // Image 1 has the second face, whose icon covers the middle 40 percent of each side, so
        // the centre is lime.
        var middle = Display.ToPixels(images[1].Object.WorldRect.Center);
        Assert.Equal(SKColors.Lime, shown.GetPixel((int)middle.X, (int)middle.Y));
    }

    [Fact]
    public void A_picture_past_the_window_edge_shows_each_column_in_place_however_far_it_moves_in()
    {
        static SKColor Stripe(int x) => new((byte)(x * 4), (byte)(255 - x * 4), 0x80);
        var stripes = PictureSprite.Record(new Vector2(400f, 50f), canvas =>
        {
            using var paint = new SKPaint();
            for (var x = 0; x < 40; x++)
            {
                paint.Color = Stripe(x);
                canvas.DrawRect(x * 10f, 0f, 10f, 50f, paint);
            }
        });
        var image = new Image(stripes, ImageFit.Stretch);
        using var host = HeadlessHost.WithScene(scene => scene.Add(image.At(Anchor.TopLeft).Sized(400f, 50f)));

        // At -300 the window shows stripes 30 to 39, and at -250 also 25 to 29, which no frame has
        // shown yet. At 1820 it shows 0 to 9 at the other edge.
        foreach (var left in new[] { -300, -250, 1820 })
        {
            image.Object.Position = new Vector2(left, 0f);
            using var picture = host.Capture();

            var columns = Enumerable.Range(Math.Max(0, left), Math.Min(1920, left + 400) - Math.Max(0, left));
            // Each stripe is checked at its sixth column, away from where neighbours could blend.
            // With left at -250, x = 5 belongs to stripe 25.
            Assert.All(columns.Where(x => (x - left) % 10 == 5), x => Assert.Equal(Stripe((x - left) / 10), picture.GetPixel(x, 25)));
        }
    }

    [Fact]
    public void A_sliced_picture_keeps_its_border_and_a_filled_one_stops_part_way()
    {
        var frame = PictureSprite.Record(new Vector2(30f), canvas =>
        {
            using var middle = new SKPaint { Color = SKColors.Blue };
            canvas.DrawColor(SKColors.Red);
            canvas.DrawRect(10f, 10f, 10f, 10f, middle);
        });
        // Scaled without slices, the border would be 100 wide instead of 10 and x = 18 would be
        // red. Half of 300 is 150, so 148 still shows the picture and 152 the white box behind it.
        var image = new Image(frame, ImageFit.Stretch) { SliceBorder = 10f, FillAmount = 0.5f };
        using var host = HeadlessHost.WithScene(
            scene => scene.Add(new Box(Color.White).Fill(), image.At(Anchor.TopLeft).Sized(300f)));

        using var picture = host.Capture();

        Assert.Equal(
            [SKColors.Red, SKColors.Blue, SKColors.Blue, SKColors.White],
            new[] { 7, 18, 148, 152 }.Select(x => picture.GetPixel(x, 150)));
    }

    [Fact]
    public void A_sort_order_lifts_an_object_over_later_siblings_and_out_of_its_clip()
    {
        Button lifted = new(), later = new();
        using var host = HeadlessHost.WithScene(
            scene => scene.Add(new Clip().Sized(10f).Holding(lifted.Sized(200f)), later.Sized(100f)));
        SceneObject?[] Hits() => [App.Renderer.HitTest(Vector2.Zero), App.Renderer.HitTest(new Vector2(80f))];
        // At the middle the later button lies on top. The point at 80 is outside its half width of
        // 50 and inside the other's 100, but the clip of 10 cuts that one off.
        Assert.Equal([later.Object, null], Hits());

        lifted.Sorted(1);

        Assert.Equal([lifted.Object, lifted.Object], Hits());
    }

    [Fact]
    public void Redrawing_only_what_changed_gives_the_same_picture_as_redrawing_all()
    {
        // The shadow falls outside the box, so the area to redraw is larger than the box itself.
        var boxes = Enumerable.Range(0, 12)
            .Select(i => new Box(new Color(i / 12f, 0.5f, 0.2f)) { ShadowDrop = 9f, ShadowColor = Color.Black })
            .Select(box => box.Sized(90f))
            .ToList();
        using var host = HeadlessHost.WithScene(scene => scene.Add(new Grid(4, boxes).Spaced(30f)), 640, 360);
        using var window = host.Capture();
        using var canvas = new SKCanvas(window);
        Action[] changes =
        [
            () => boxes[1].Color = Red,
            () => boxes[2].Object.Position = new Vector2(150f, -90f),
            () => boxes[2].Object.SortOrder = 1,
            () => boxes[5].Object.Active = false,
            () => boxes[11].Object.Destroy(),
        ];

        foreach (var change in changes)
        {
            change();
            var touched = App.Renderer.Draw(canvas);
            using var whole = host.Capture();
            // Something must have been redrawn, but no more than half the window's width.
            Assert.InRange(touched.Width, 1, 320);
            Assert.Equal(whole.Bytes, window.Bytes);
        }
    }

    /// <param name="screen">Controls under a resting pointer, the intro's letter waiting to be turned over, or a
    /// conversation waiting for an answer, the last two with their number keys listening.</param>
    [Theory]
    [InlineData("controls")]
    [InlineData("intro")]
    [InlineData("answers")]
    public void An_unchanged_frame_allocates_nothing_and_is_not_drawn(string screen)
    {
        using var resting = Resting.On(screen);
        var host = resting.Host;
        host.MoveTo(Vector2.Zero);
        using var window = host.Capture();
        using var canvas = new SKCanvas(window);

        // A second of play first, so that what happens once, such as a tween running out, is over.
        host.Step(60);

        // The quietest of three stretches: a screen that allocates as it rests does so in each of them, while what
        // an earlier test of the same process leaves winding down, or a collection between frames that the whole
        // process's allocation calls for, may fall into one.
        var allocated = new List<long>();
        for (var stretch = 0; stretch < 3; stretch++)
        {
            var before = GC.GetAllocatedBytesForCurrentThread();
            host.Step(20);
            var touched = App.Renderer.Draw(canvas);
            // The count is read before Add runs, so the list's own growth is not measured. The
            // message below is built even when the check passes, but only after this reading and
            // before the next stretch begins.
            allocated.Add(GC.GetAllocatedBytesForCurrentThread() - before);
            Assert.True(touched.IsEmpty, $"an unchanged frame drew {touched}");
        }

        Assert.True(allocated.Min() == 0, $"every stretch of 20 frames allocated: {string.Join(", ", allocated)} bytes");
    }

    /// <summary>A screen brought to where nothing on it moves, with what ends its game.</summary>
    private sealed record Resting(HeadlessHost Host, IDisposable Owner) : IDisposable
    {
        public static Resting On(string screen)
        {
            if (screen == "controls")
            {
                var host = HeadlessHost.WithScene(
                    scene => scene.Add(new ScrollView(new Button().And(new Box(Red)).Sized(300f))));
                // No game runs here, so the host is its own owner.
                return new Resting(host, host);
            }

            var game = screen == "intro" ? TestGame.OnScreen(nameTheBaby: false) : new TestGame(Playlet.Tables);
            try
            {
                if (screen == "intro")
                {
                    game.Switcher.LoadScene("Intro");
                    game.WaitForFades();
                    var intro = game.Find<PIntroController>();
                    game.Host.RunUntil(() => intro.ContinueButton.Reacts);
                }
                else
                {
                    new Playlet(game).Line("MOM", "Well?").Choices("Yes", "No").Open();
                    game.ReadLine();
                    // The pattern also fails while there are no choices, so this waits for them to
                    // appear and then for the first to take input.
                    game.Host.RunUntil(() => game.Dialogue.Choices is [{ Button.Reacts: true }, ..]);
                }

                return new Resting(game.Host, game);
            }
            catch
            {
                // When setting up fails the caller gets no Resting to dispose of, so the game has
                // to be ended here.
                game.Dispose();
                throw;
            }
        }

        public void Dispose() => Owner.Dispose();
    }

    /// <summary>Pictures layered into one, each tinted and set in from the edges by a share of the side.</summary>
    private sealed class Composed(IReadOnlyList<(Sprite Sprite, Color Tint, float Inset)> layers) : Sprite
    {
        public override Vector2 Size => new(10f);

        /// <summary>
        /// Layers are laid out in pixels at the size asked for: at 100 wide an inset of 0.3 takes
        /// 30 from each side and leaves 40. They are drawn while this picture is itself being
        /// baked, so one bake can call for others.
        /// </summary>
        protected override SKImage BakeAnew(int width, int height)
        {
            using var surface = SKSurface.Create(new SKImageInfo(width, height, SKImageInfo.PlatformColorType));
            var context = new DrawContext(surface.Canvas, SKRect.Create(width, height), Alpha: 1f, PixelsPerUnit: 1f);
            foreach (var (sprite, tint, inset) in layers)
                context.DrawSprite(sprite, SKRect.Inflate(context.Bounds, -inset * width, -inset * height), tint);
            return surface.Snapshot();
        }
    }
}
