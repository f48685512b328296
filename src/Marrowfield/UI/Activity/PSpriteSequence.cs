namespace Marrowfield.UI.Activity;

/// <summary>A flip-book: frames that play in a loop, and named ones such as "win", "fail" and "bg".</summary>
public sealed class PSpriteSequence : KXDataObject, IHoldsPixels
{
    private readonly Dictionary<string, Sprite> _specialFrames = [];
    private List<Sprite> _sequence = [];

    public float FPS { get; init; } = 2.6f;

    public Color Tint { get; init; } = new(0.5f, 0.5f, 0.5f, 1);

    /// <summary>The result frames keep the top right busy, so the result stamp goes in the top left.</summary>
    public bool StampOnLeft { get; init; }

    public int FrameCount => _sequence.Count;

    public Sprite? GetFrame(int index) => _sequence.ElementAtOrDefault(index);

    public void SetSequence(IEnumerable<Sprite> frames) => _sequence = [.. frames];

    public void InsertSpecialFrame(string id, Sprite sprite) => _specialFrames[id] = sprite;

    public Sprite? GetSpecialFrame(string id) => _specialFrames.GetValueOrDefault(id);

    public void ReleasePixels()
    {
        foreach (var frame in _sequence.Concat(_specialFrames.Values))
            frame.ReleasePixels();
    }
}
