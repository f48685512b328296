/*
 * Fixes the JSON form of tags in both directions: the exact text the writer gives, and what the
 * reader accepts, replaces by a default or refuses. The reader hands back only a compound, so a
 * tag of another kind is tested as a child of one, through RoundTrip or a literal wrapper. Read
 * turns a failed TryRead into null, which is how the tests recognise a refusal.
 */
using System.Text;
using CsCheck;

namespace Marrowfield.Tests.Foundation.Tags;

public class TagJsonTests
{
    /// <summary>
    /// The texts are compared character by character, so member order matters: a set puts its type
    /// first, then come payload, name and ByteTagType. A whole float keeps its ".0", and accents
    /// and emoji stay unescaped while quotes, backslashes and control characters do not.
    /// </summary>
    public static TheoryData<Tag, string> Forms => new()
    {
        { new TagFloat("x", 2), """{"payload":2.0,"name":"x","ByteTagType":20}""" },
        { new TagFloat("x", 0.1f), """{"payload":0.1,"name":"x","ByteTagType":20}""" },
        { new TagFloat("x", 1e20f), """{"payload":1E+20,"name":"x","ByteTagType":20}""" },
        { new TagLong("x", long.MinValue), """{"payload":-9223372036854775808,"name":"x","ByteTagType":70}""" },
        { new TagString("x", "<é🎈>\"\\\n\u0001"), """{"payload":"<é🎈>\"\\\n\u0001","name":"x","ByteTagType":30}""" },
        { new TagString("x", null), """{"payload":null,"name":"x","ByteTagType":30}""" },
        { new TagCompound("x"), """{"payload":{},"name":"x","ByteTagType":50}""" },
        { new TagSet("x", TagType.Int, null), """{"type":10,"payload":null,"name":"x","ByteTagType":40}""" },
        {
            new TagSet("x", TagType.Bool, [new TagBool(null, true)]),
            """{"type":60,"payload":[{"payload":true,"name":null,"ByteTagType":60}],"name":"x","ByteTagType":40}"""
        },
        {
            new TagCompound("x", new TagInt("a", 1), new TagSet("b", TagType.Int, [new TagInt(null, 2), new TagInt(null, 3)])),
            """{"payload":{"a":{"payload":1,"name":"a","ByteTagType":10},"b":{"type":10,"payload":[{"payload":2,"name":null,"ByteTagType":10},{"payload":3,"name":null,"ByteTagType":10}],"name":"b","ByteTagType":40}},"name":"x","ByteTagType":50}"""
        },
    };

    [Theory]
    [MemberData(nameof(Forms))]
    public void Each_kind_has_its_form_and_reads_back(Tag tag, string json)
    {
        Assert.Equal(json, TagJsonWriter.Write(tag));
        Assert.Equal(json, TagJsonWriter.Write(RoundTrip(tag)));

        // The buffer is reused: a long tree first leaves bytes past the end of a shorter one.
        TagJsonWriter.WriteUtf8(new TagString("long", new string('é', 500)));
        Assert.Equal(Encoding.UTF8.GetBytes(json), TagJsonWriter.WriteUtf8(tag).ToArray());
    }

    /// <summary>
    /// Equals is used because NaN == NaN is false, which would fail a correct round trip.
    /// </summary>
    [Fact]
    public void Every_float_survives_even_those_json_has_no_number_for() =>
        Gen.OneOf(Gen.Float, Gen.Const(float.NaN), Gen.Const(float.NegativeInfinity))
            .Sample(number => number.Equals(RoundTrip(new TagFloat("x", number)).GetPayload()));

    [Fact]
    public void Children_are_keyed_by_their_member_name_the_last_one_winning_whatever_the_order_of_members()
    {
        // The text starts with a byte order mark, which must be tolerated. The second "a" replaces
        // the first, and it is found under its member name "a" although its own name is "b".
        var root = Read("\uFEFF" + """
            {"ByteTagType":50,"other":1,"payload":{
                "a":{"payload":1,"ByteTagType":10},
                "a":{"name":"b","ByteTagType":10,"payload":2}}}
            """);

        Assert.Equal("\tCompound[]{\n\t\tInt[b]:2\n\t}", root?.ToString());
        Assert.Equal(2, root?.GetInt("a"));
    }

    /// <summary>
    /// The number 266 is 256 + 10, so cutting it to a byte would pass it off as an int tag.
    /// 3000000000 is above the int maximum of 2147483647. A null payload is refused here for a
    /// compound, though a set may have one.
    /// </summary>
    [Theory]
    [InlineData("""{"payload":1}""")]
    [InlineData("""{"payload":1,"ByteTagType":0}""")]
    [InlineData("""{"payload":1,"ByteTagType":15}""")]
    [InlineData("""{"payload":1,"ByteTagType":266}""")]
    [InlineData("""{"payload":3000000000,"ByteTagType":10}""")]
    [InlineData("""{"payload":[null],"ByteTagType":40}""")]
    [InlineData("""{"payload":null,"ByteTagType":50}""")]
    [InlineData("""{"payload":[],"ByteTagType":50}""")]
    [InlineData("""{"payload":{},"ByteTagType":40}""")]
    public void One_bad_tag_fails_the_whole_read(string child) =>
        Assert.Null(Read($$"""{"payload":{"x":{{child}}},"ByteTagType":50}"""));

    /// <summary>
    /// Validity is judged on the last of repeated members: in the fifth case the bad payload, name
    /// and type are all overridden by 7, "n" and 10. In the sixth, the mistyped child vanishes with
    /// the payload that held it, and the unknown member is skipped. A missing name reads as empty,
    /// not as null.
    /// </summary>
    [Theory]
    [InlineData("""{"ByteTagType":10}""", """{"payload":0,"name":"","ByteTagType":10}""")]
    [InlineData("""{"ByteTagType":30}""", """{"payload":"","name":"","ByteTagType":30}""")]
    [InlineData("""{"ByteTagType":40}""", """{"type":0,"payload":null,"name":"","ByteTagType":40}""")]
    [InlineData("""{"ByteTagType":50}""", """{"payload":{},"name":"","ByteTagType":50}""")]
    [InlineData(
        """{"payload":[{"bad":1}],"name":5,"ByteTagType":0,"payload":7,"name":"n","ByteTagType":10}""",
        """{"payload":7,"name":"n","ByteTagType":10}""")]
    [InlineData(
        """{"payload":{"a":{"payload":"q","ByteTagType":10}},"other":{"payload":[1,{}]},"payload":{},"ByteTagType":50}""",
        """{"payload":{},"name":"","ByteTagType":50}""")]
    public void A_tag_is_read_from_its_last_members_and_a_missing_one_is_the_kinds_default(string child, string read) =>
        Assert.Equal(read, TagJsonWriter.Write(Read($$"""{"payload":{"x":{{child}}},"ByteTagType":50}""")!.GetTag("x")!));

    [Theory]
    [InlineData("")]
    [InlineData("""{"payload":{},"ByteTagType":50""")]
    [InlineData("""{"payload":{},"ByteTagType":50}{}""")]
    [InlineData("""{"payload":{},"ByteTagType":50,}""")]
    [InlineData("""{"payload":1,"ByteTagType":10}""")]
    [InlineData("[]")]
    public void A_file_that_is_not_one_whole_compound_reads_as_nothing(string json) => Assert.Null(Read(json));

    [Fact]
    public void Saves_nest_deeper_than_any_real_one_but_a_hostile_depth_fails_without_taking_the_game_down()
    {
        var tree = new TagCompound("0");
        // Each pass wraps the tree so far, which leaves "20" outermost and "0" innermost.
        for (var depth = 1; depth <= 20; depth++)
            tree = new TagCompound($"{depth}", tree);

        var json = TagJsonWriter.Write(tree);
        Assert.Equal(json, Read(json) is { } read ? TagJsonWriter.Write(read) : null);
        // A stack overflow cannot be caught in .NET and would end the process, so the reader has
        // to give up on depth by itself and return null.
        Assert.Null(Read(string.Concat(Enumerable.Repeat("""{"payload":{"c":""", 100_000))));
    }

    /// <summary>
    /// The tag must be named "x", since that is the key it is fetched by.
    /// </summary>
    private static Tag RoundTrip(Tag tag) => Read(TagJsonWriter.Write(new TagCompound("root", tag)))!.Require<Tag>("x");

    private static TagCompound? Read(string json) =>
        TagJsonReader.TryRead(Encoding.UTF8.GetBytes(json), out var root) ? root : null;
}
