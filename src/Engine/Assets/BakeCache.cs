using SkiaSharp;

namespace Marrowfield.Engine.Assets;

/// <summary>Pictures baked to pixels. Past the budget, those drawn longest ago are let go.</summary>
public sealed class BakeCache(long budgetBytes)
{
    // A picture whose size or tint is animated would otherwise push everything else out.
    private const int ImagesPerSprite = 12;

    private readonly Dictionary<Key, LinkedListNode<Entry>> _entries = [];
    private readonly LinkedList<Entry> _oldestFirst = [];

    public static BakeCache Shared { get; } = new(80 << 20);

    public long Bytes { get; private set; }

    public SKImage? Find(Sprite sprite, int width, int height, Dye dye = default)
    {
        if (!_entries.TryGetValue(new Key(sprite, width, height, dye), out var node))
            return null;

        _oldestFirst.Remove(node);
        _oldestFirst.AddLast(node);
        return node.Value.Image;
    }

    /// <summary>Takes over an image that <see cref="Find"/> did not have.</summary>
    public SKImage Add(Sprite sprite, SKImage image, Dye dye = default)
    {
        foreach (var entry in EntriesOf(sprite).SkipLast(ImagesPerSprite - 1))
            Remove(entry);

        Bytes += image.Info.BytesSize64;
        while (Bytes > budgetBytes && _oldestFirst.First is { } oldest)
            Remove(oldest.Value);

        var key = new Key(sprite, image.Width, image.Height, dye);
        _entries.Add(key, _oldestFirst.AddLast(new Entry(key, image)));
        return image;
    }

    public void Forget(Sprite sprite) => EntriesOf(sprite).ForEach(Remove);

    private List<Entry> EntriesOf(Sprite sprite) => [.. _oldestFirst.Where(entry => entry.Key.Sprite == sprite)];

    private void Remove(Entry entry)
    {
        _entries.Remove(entry.Key, out var node);
        _oldestFirst.Remove(node!);
        Bytes -= entry.Image.Info.BytesSize64;
        entry.Image.Dispose();
    }

    private readonly record struct Key(Sprite Sprite, int Width, int Height, Dye Dye);

    private sealed record Entry(Key Key, SKImage Image);
}
