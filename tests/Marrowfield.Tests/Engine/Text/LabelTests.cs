/*
 * Checks rich text from its markup to the drawn picture: which tags are read, how lines are
 * measured, broken, shrunk and cut, and what is found at a point. Tests of the markup alone use
 * the static RichText, the others change one label that the constructor adds to the running host.
 * Many texts open with an mspace tag, which gives each character a fixed width, so that expected
 * sizes follow from counting characters instead of from the font.
 */
using CsCheck;
using Marrowfield.Tests.Fixtures;
using SkiaSharp;

namespace Marrowfield.Tests.Engine.Text;

public sealed class LabelTests : IDisposable
{
    /// <summary>
    /// Openings of tags, closings, and values in and out of range are kept apart, so that joining
    /// them at random gives valid, broken and half-finished tags alike.
    /// </summary>
    private static readonly string[] Fragments =
    [
        "<", ">", "</", "=", "\"", "#", "%", "em", " ", "\n", "-", "0", "9999999", "NaN", "f0f", "word", "b", "size",
        "color", "<size=", "<color=#", "<alpha=#", "<space=", "<mspace=", "<line-height=", "<indent=", "<font=",
        "<style=", "<b>", "</b>", "</size>", "<nobr>", "<link>", "<lt>", "<size=900%>", "1>", "-5>",
    ];

    /// <summary>
    /// A negative pick, 4 of the 41 possible, gives a random character instead of a fragment. A
    /// text joins up to 24 pieces and may be empty.
    /// </summary>
    private static readonly Gen<string> Jumble = Gen
        .Select(Gen.Int[-4, Fragments.Length - 1], Gen.Char, (pick, any) => pick < 0 ? any.ToString() : Fragments[pick])
        .Array[0, 24].Select(parts => string.Concat(parts));

    private readonly HeadlessHost _host = HeadlessHost.WithScene(_ => { }, width: 480, height: 270);
    private readonly Label _label = new("", new TextStyle(Fonts.Body, 100, Color.White));

    public LabelTests() => App.Scenes.Project.Add(_label);

    public void Dispose() => _host.Dispose();

    /// <summary>
    /// Tags may close out of order, and a sprite adds no character. A tag with an unknown name, a
    /// bad value or no end is shown as typed, as is a lone angle bracket.
    /// </summary>
    [Theory]
    [InlineData("<b>a<color=#f00>b</b>c</color>", "abc")]
    [InlineData("<font=\"Heading\"><size=30>a<br><style=\"CR_H\">b</style>", "a\nb")]
    [InlineData("<sprite=\"sheet\" name=\"kp\"><sprite name=attr_ap>5", "5")]
    [InlineData("<alpha=#ff>> 1 < 2 > 0", "> 1 < 2 > 0")]
    [InlineData("<color=#xyz><size=big><font=Absent><what><b", "<color=#xyz><size=big><font=Absent><what><b")]
    public void Well_formed_tags_are_read_and_the_rest_is_shown(string markup, string shown) =>
        Assert.Equal(shown, RichText.Strip(markup));

    [Fact]
    public void Any_jumble_of_markup_draws_without_error()
    {
        _label.Sized(900, 300);
        // The samples share one label and one host, so they have to run on a single thread. Errors
        // are checked after each sample, which ties a failure to the text that caused it.
        Jumble.Sample(
            text =>
            {
                _label.Text = text;
                _host.Capture().Dispose();
                Assert.True(float.IsFinite(_label.PreferredSize.Length()));
                Problems.None(_host.Errors);
            },
            iter: 1000,
            threads: 1);
    }

    /// <summary>
    /// The bold tags around the escaped text must vanish while anything like a tag inside it stays.
    /// Carriage returns and surrogates, which the random characters can include, are left out of
    /// the claim.
    /// </summary>
    [Fact]
    public void Escaped_text_is_shown_exactly_as_typed() => Jumble
        .Where(text => !text.Any(c => c == '\r' || char.IsSurrogate(c)))
        .Sample(text => RichText.Strip($"<b>{RichText.Escape(text)}</b>") == text, iter: 1000, threads: 1);

    /// <summary>
    /// A line is 1.25 times the text size, so 125 at size 100. An em counts at the size in force
    /// where its tag stands: in the third case the cell stays 100 wide although the letter is
    /// halved. In the fourth, the lines take 50 and twice 50, together 150.
    /// </summary>
    [Theory]
    [InlineData("<mspace=50>il1W</mspace>", 200, 125)]
    [InlineData("<mspace=50>a<space=0.3em>b", 130, 125)]
    [InlineData("<mspace=1em><size=50%>a</size>\nb", 100, 250)]
    [InlineData("<size=40><mspace=1em>a\n<line-height=200%>b", 40, 150)]
    [InlineData("<mspace=50>a<indent=300>b", 350, 125)]
    public void Tags_set_the_size_of_the_text(string markup, float width, float height)
    {
        _label.Text = markup;

        Assert.Equal(new Vector2(width, height), _label.PreferredSize);
    }

    /// <summary>
    /// The label has room for seven characters. In the second case "one two" would fit, but the
    /// nobr part must stay whole; in the fourth "costs -" would fit, but a minus before a number is
    /// no place to break. A word longer than the line is split where the room ends.
    /// </summary>
    [Theory]
    [InlineData("one two three", "one two|three")]
    [InlineData("one <nobr>two go</nobr>", "one|two go")]
    [InlineData("a roll-neck", "a roll-|neck")]
    [InlineData("costs -30", "costs|-30")]
    [InlineData("abcdefghij", "abcdefg|hij")]
    public void Lines_break_between_words(string text, string lines)
    {
        _label.Wide(7 * 50).Text = "<mspace=50>" + text;
        _label.Overflow = TextOverflow.Spill;

        Assert.Equal(lines.Split('|'), _label.ShownLines);
    }

    [Fact]
    public void Text_that_is_too_long_shrinks_first_and_is_cut_short_last()
    {
        // Twelve cells of 50 need 600, and the label has 500, so the text shrinks to about 83 of
        // its 100.
        _label.Sized(500, 125).Text = "<mspace=50>twelve chars";
        Assert.Equal(["twelve chars"], _label.ShownLines);
        Assert.InRange(_label.ShownSize, 75, 84);

        _label.Text += " and a great many more";
        Assert.Equal(["twelve chars…"], _label.ShownLines);
        // Shrinking stops at 70. A cell is then 35 wide, so 14 fit in 500, enough for the twelve
        // characters and the ellipsis, and a second line of 87.5 would not fit in the height.
        Assert.Equal(70, _label.ShownSize, tolerance: 0.1);
    }

    [Fact]
    public void The_visible_limit_counts_characters_not_markup()
    {
        _label.Text = "<color=#F00>HH</color><color=#0F0>HH";

        // Counted with its markup, the text would not even reach the first letter, as the opening
        // tag alone has 12 characters.
        _label.MaxVisibleCharacters = 2;
        Assert.Equal((true, false), (Shows(SKColors.Red), Shows(SKColors.Lime)));
        _label.MaxVisibleCharacters = 3;
        Assert.True(Shows(SKColors.Lime));
    }

    [Fact]
    public void A_letter_that_the_font_lacks_comes_from_the_fallback()
    {
        _label.Text = "Жж";
        var inBodyFont = _label.PreferredSize;

        // Equal sizes show that the letters were measured in the body font although the heading
        // font was asked for.
        _label.Text = "<font=Heading>Жж";

        Assert.Equal(inBodyFont, _label.PreferredSize);
    }

    [Fact]
    public void A_missing_font_or_sprite_is_named_and_the_text_still_shows()
    {
        _label.Style = new TextStyle("NoSuchFont", 100, new Color(1, 0, 0));
        _label.Text = "H<sprite name=Absent>";

        Assert.True(Shows(SKColors.Red));
        // The absent sprite still takes its place as a character, so positions in the text do not
        // shift.
        Assert.Equal([false, true], _label.Characters.Select(character => character.IsSprite));
        Assert.Collection(
            _host.Errors,
            error => Assert.Contains("NoSuchFont", error),
            error => Assert.Contains("inline/absent", error));
    }

    [Fact]
    public void A_link_is_found_where_it_is_drawn()
    {
        _label.Text = "<mspace=50>see <link>this</link>\nnext one";

        // The first line has 8 cells, 400 wide and centred on the origin, so the link covers x
        // from 0 to 200 and y from 0 to 125. The other two points fall on "see" and on the second
        // line.
        Assert.Equal("this", _label.LinkAt(new Vector2(100, 60)));
        Assert.Null(_label.LinkAt(new Vector2(-100, 60)));
        Assert.Null(_label.LinkAt(new Vector2(100, -60)));
    }

    /// <summary>
    /// Looks for a pixel of exactly this color. The blended edges of letters do not count, so the
    /// text must be large enough to have solid pixels inside.
    /// </summary>
    private bool Shows(SKColor color)
    {
        using var picture = _host.Capture();
        return picture.Pixels.Contains(color);
    }
}
