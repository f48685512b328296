namespace Marrowfield.Playtest.Playing;

public sealed record PlayOptions(int Seed, PlayStyle Style)
{
    /// <summary>How many lives to see to their ending.</summary>
    public int Generations { get; init; } = 1;

    public Resolution Size { get; init; } = new(1920, 1080);

    /// <summary>Where to put a picture of each distinct screen.</summary>
    public string? ShotsFolder { get; init; }

    /// <summary>Where to put a picture of the screen each time its words change.</summary>
    public string? ChangesFolder { get; init; }

    /// <summary>Where to put each distinct screen that differs from a plain drawing of it, if they are compared.</summary>
    public string? PicturesFolder { get; init; }

    /// <summary>Where the game keeps its files; by default a temporary folder.</summary>
    public string? HomeFolder { get; init; }

    public static PlayOptions From(Arguments arguments)
    {
        var size = (arguments.Text("size") ?? "1920x1080").Split('x').Select(Arguments.ToNumber).ToArray();
        var style = PlayStyle.Named(arguments.Text("style") ?? "attentive");
        var options = new PlayOptions(arguments.Number("seed", 1), style)
        {
            Generations = arguments.Number("generations", 1),
            Size = size is [> 0, > 0]
                ? new Resolution(size[0], size[1])
                : throw new ArgumentException("--size takes WxH"),
            ShotsFolder = arguments.Text("shots"),
            ChangesFolder = arguments.Text("changes"),
            HomeFolder = arguments.Text("home"),
            PicturesFolder = arguments.Text("pictures"),
        };
        arguments.RejectOthers();
        return options;
    }
}
