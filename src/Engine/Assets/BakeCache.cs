using SkiaSharp;

namespace Marrowfield.Engine.Assets;

/// <summary>
/// Pictures baked to pixels. Past the budget, those drawn longest ago are released; but one that had to be baked again
/// after its release comes back to stay, and is released only once every picture baked just once has been. A turn
/// passes through more screens than fit, and plain recency would release each picture just before its screen came
/// round again. What the last two frames drew stays even past the budget, since the next frame would only bake it
/// again. A picture that its owner releases goes after the next frame that does not draw it.
/// <para>Small pictures, such as icons, go last of all, up to an eighth of the budget: a hundred of them fit in the room
/// of one backdrop, and every one of them that a frame finds missing makes it draw everything twice.</para>
/// <para>Releasing a picture disposes of its pixels; forgetting one drops the memory that it was here.</para>
/// </summary>
public sealed class BakeCache(long budgetBytes)
{
    // A picture whose size or tint is animated would otherwise push everything else out.
    private const int ImagesPerSprite = 12;

    private readonly Dictionary<Key, LinkedListNode<Entry>> _entries = [];
    private readonly Dictionary<Sprite, List<Key>> _keysOf = [];
    private readonly LinkedList<Entry> _bakedOnce = [];
    private readonly LinkedList<Entry> _returned = [];
    private readonly LinkedList<Entry> _small = [];
    private readonly LinkedList<Entry> _released = [];

    // What was released lately, up to as many bytes again as the budget, so as to know a picture when it returns.
    private readonly Dictionary<Key, LinkedListNode<Gone>> _gone = [];
    private readonly LinkedList<Gone> _goneOldestFirst = [];
    private readonly Dictionary<Sprite, int> _goneOf = [];
    private long _goneBytes;
    private long _smallBytes;
    private int _frame;

    // About eight screenfuls. A window that fades in waits, faint, for those that went and are baked again, so that
    // more would only hold memory for screens that come round seldom.
    public static BakeCache Shared { get; } = new(64 << 20);

    public long Bytes { get; private set; }

    /// <summary>An image that holds at least the pixels <paramref name="shown"/> of the picture at this size.</summary>
    /// <param name="part">
    /// Where the image lies in the whole picture; if there is none, what to keep of a new bake: the pixels shown, or all
    /// of them when another part was kept before, since a picture that moves on screen tends to go on moving.
    /// </param>
    public SKImage? Find(Sprite sprite, SKSizeI size, SKRectI shown, Dye dye, out SKRectI part)
    {
        part = shown;
        if (!_keysOf.TryGetValue(sprite, out var keys))
            return null;

        for (var i = keys.Count - 1; i >= 0; i--)
        {
            var key = keys[i];
            if (key.Size != size || key.Dye != dye)
                continue;

            if (!key.Part.Contains(shown))
            {
                part = SKRectI.Create(size);
                continue;
            }

            var node = _entries[key];
            var list = node.List!;
            list.Remove(node);
            list.AddLast(node);
            node.Value.Frame = _frame;
            keys.RemoveAt(i);
            keys.Add(key);
            part = key.Part;
            return node.Value.Image;
        }

        return null;
    }

    /// <summary>Whether it holds the whole picture at this size and tint; unlike <see cref="Find"/>, it counts as no use.</summary>
    public bool Holds(Sprite sprite, SKSizeI size, Dye dye) =>
        _keysOf.TryGetValue(sprite, out var keys) && keys.Exists(key =>
            key.Size == size && key.Dye == dye && key.Part == SKRectI.Create(size));

    /// <summary>Takes over an image that <see cref="Find"/> did not have, and releases the parts that it holds.</summary>
    public SKImage Add(Sprite sprite, SKSizeI size, SKRectI part, SKImage image, Dye dye = default)
    {
        var key = new Key(sprite, size, dye, part);
        while (_keysOf.TryGetValue(sprite, out var keys) && Within(keys, key) is { } held)
            Release(_entries[held].Value);
        while (_keysOf.TryGetValue(sprite, out var sizes) && sizes.Count >= ImagesPerSprite)
            Release(_entries[sizes[0]].Value);

        var bytes = image.Info.BytesSize64;
        MakeRoom(bytes);
        Bytes += bytes;

        var returned = _gone.TryGetValue(key, out var gone);
        if (returned)
            Forget(gone!);
        var list = IsSmall(bytes) ? _small : returned ? _returned : _bakedOnce;
        _smallBytes += list == _small ? bytes : 0;
        _entries.Add(key, list.AddLast(new Entry(key, image) { Frame = _frame }));
        if (!_keysOf.TryGetValue(sprite, out var known))
            _keysOf[sprite] = known = [];
        known.Add(key);
        return image;
    }

    /// <summary>
    /// Releases what taking in so many more bytes would, before a bake allocates them: released after, the pictures
    /// and the new pixels were all held at once, and a new backdrop raised a life's peak by as much again.
    /// </summary>
    public void MakeRoom(long bytes)
    {
        while (Bytes + bytes > budgetBytes && NextToGo() is { } oldest)
            Release(oldest.Value, remembering: true);
    }

    /// <summary>
    /// For a picture no longer wanted, though a window that fades out may go on showing it for a few frames; it is
    /// forgotten too.
    /// </summary>
    public void Release(Sprite sprite)
    {
        if (_keysOf.TryGetValue(sprite, out var keys))
        {
            foreach (var key in keys)
            {
                var node = _entries[key];
                node.List!.Remove(node);
                _released.AddLast(node);
            }
        }

        Forget(sprite);
    }

    /// <summary>Releases for good the pictures released earlier that the frame just drawn did not show.</summary>
    public void EndFrame()
    {
        for (var node = _released.First; node != null;)
        {
            var next = node.Next;
            if (node.Value.Frame < _frame)
                Release(node.Value);
            node = next;
        }

        _frame++;
    }

    /// <summary>For a picture drawn anew, or gone for good: it is released at once, and forgotten too.</summary>
    public void ReleaseNow(Sprite sprite)
    {
        if (_keysOf.TryGetValue(sprite, out var keys))
        {
            foreach (var key in keys.ToArray())
                Release(_entries[key].Value);
        }

        Forget(sprite);
    }

    /// <summary>
    /// Hands over the whole picture at this size and tint, if it holds it, for the caller to own; the cache forgets it.
    /// </summary>
    public SKImage? Take(Sprite sprite, SKSizeI size, Dye dye)
    {
        if (!_keysOf.TryGetValue(sprite, out var keys)
            || keys.FindIndex(key => key.Size == size && key.Dye == dye && key.Part == SKRectI.Create(size)) is not (>= 0 and var index))
            return null;

        var entry = _entries[keys[index]].Value;
        Remove(entry);
        return entry.Image;
    }

    /// <summary>A part of the same picture, size and tint that lies within the key's part.</summary>
    private static Key? Within(List<Key> keys, Key key)
    {
        foreach (var held in keys)
        {
            if (held.Size == key.Size && held.Dye == key.Dye && key.Part.Contains(held.Part))
                return held;
        }

        return null;
    }

    private bool IsSmall(long bytes) => bytes <= budgetBytes / 1024;

    private LinkedListNode<Entry>? NextToGo() =>
        (_smallBytes > budgetBytes / 8 ? Unseen(_small.First) : null)
        ?? Unseen(_bakedOnce.First) ?? Unseen(_returned.First) ?? Unseen(_small.First);

    /// <summary>The oldest of a list, unless even that one was drawn in this frame or the last.</summary>
    private LinkedListNode<Entry>? Unseen(LinkedListNode<Entry>? oldest) =>
        oldest?.Value.Frame < _frame - 1 ? oldest : null;

    private void Forget(Sprite sprite)
    {
        for (var node = _goneOldestFirst.First; node != null && _goneOf.ContainsKey(sprite);)
        {
            var next = node.Next;
            if (node.Value.Key.Sprite == sprite)
                Forget(node);
            node = next;
        }
    }

    private void Forget(LinkedListNode<Gone> node)
    {
        var (key, bytes) = node.Value;
        _gone.Remove(key);
        _goneOldestFirst.Remove(node);
        _goneBytes -= bytes;
        if (_goneOf[key.Sprite] == 1)
            _goneOf.Remove(key.Sprite);
        else
            _goneOf[key.Sprite]--;
    }

    /// <param name="remembering">Whether to know the picture again, should it be baked anew soon after.</param>
    private void Release(Entry entry, bool remembering = false)
    {
        if (remembering)
        {
            var gone = new Gone(entry.Key, entry.Image.Info.BytesSize64);
            _gone.Add(entry.Key, _goneOldestFirst.AddLast(gone));
            _goneOf[entry.Key.Sprite] = _goneOf.GetValueOrDefault(entry.Key.Sprite) + 1;
            _goneBytes += gone.Bytes;
            while (_goneBytes > budgetBytes && _goneOldestFirst.First is { } oldest)
                Forget(oldest);
        }

        Remove(entry);
        entry.Image.Dispose();
    }

    private void Remove(Entry entry)
    {
        _entries.Remove(entry.Key, out var node);
        node!.List!.Remove(node);
        var keys = _keysOf[entry.Key.Sprite];
        keys.Remove(entry.Key);
        if (keys.Count == 0)
            _keysOf.Remove(entry.Key.Sprite);
        Bytes -= entry.Image.Info.BytesSize64;
        _smallBytes -= IsSmall(entry.Image.Info.BytesSize64) ? entry.Image.Info.BytesSize64 : 0;
    }

    /// <param name="Part">What the image holds, of the whole picture at <paramref name="Size"/>.</param>
    private readonly record struct Key(Sprite Sprite, SKSizeI Size, Dye Dye, SKRectI Part);

    private sealed record Entry(Key Key, SKImage Image)
    {
        /// <summary>The last in which it was drawn.</summary>
        public int Frame { get; set; }
    }

    private readonly record struct Gone(Key Key, long Bytes);
}
