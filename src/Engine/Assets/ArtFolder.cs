using SkiaSharp;

namespace Marrowfield.Engine.Assets;

/// <summary>
/// The SVG files under a folder, each addressed by its path without the extension, in any case. A crops.json anywhere
/// in the folder adds addresses that show a rectangle of another picture, or all of it.
/// </summary>
public sealed class ArtFolder : IAssetProvider<SvgSprite>
{
    private readonly Dictionary<string, string> _files = new(StringComparer.OrdinalIgnoreCase);
    private readonly Dictionary<string, Crop> _crops = new(StringComparer.OrdinalIgnoreCase);
    private readonly Dictionary<string, SvgSprite> _sprites = new(StringComparer.OrdinalIgnoreCase);
    private readonly Lock _gate = new();
    private readonly SvgSource _source;

    public ArtFolder(string root)
    {
        _source = new SvgSource(root);
        foreach (var file in Directory.Exists(root) ? Directory.GetFiles(root, "*", SearchOption.AllDirectories) : [])
        {
            if (Path.GetExtension(file) == ".svg")
                _files[Path.ChangeExtension(Path.GetRelativePath(root, file), null).Replace('\\', '/')] = file;
            else if (Path.GetFileName(file) == "crops.json")
                Log.Guard(file, ReadCrops);
        }
    }

    public IEnumerable<string> Addresses => _files.Keys.Union(_crops.Keys).Order(StringComparer.Ordinal);

    public bool Exists(string address) => _files.ContainsKey(address) || _crops.ContainsKey(address);

    /// <summary>Any thread may call it.</summary>
    public SvgSprite Load(string address)
    {
        lock (_gate)
        {
            if (_sprites.TryGetValue(address, out var sprite) && sprite.IsAlive())
                return sprite;

            return _sprites[address] = _files.TryGetValue(address, out var file)
                ? new SvgSprite(address, _source.Read(file))
                : Cut(address, _crops[address]);
        }
    }

    /// <summary>Reads every picture, so that none holds up the frame that first shows it. Takes some seconds.</summary>
    public void PrepareAll()
    {
        foreach (var (address, _) in _files.OrderByDescending(file => new FileInfo(file.Value).Length))
            Log.Guard(() => Load(address).Prepare());
    }

    private SvgSprite Cut(string address, Crop crop)
    {
        if (!_files.ContainsKey(crop.Source))
            throw new InvalidDataException($"{crop.Where}: it is cut from \"{crop.Source}\", which is no picture");

        var source = Load(crop.Source);
        return new SvgSprite(address, source, crop.Rect switch
        {
            null => SKRect.Create(source.Size.X, source.Size.Y),
            [var x, var y, > 0 and var width, > 0 and var height] => SKRect.Create(x, y, width, height),
            _ => throw new InvalidDataException($"{crop.Where}: its Rect is not [x, y, width, height]"),
        });
    }

    private void ReadCrops(string file)
    {
        var lines = File.ReadAllLines(file);
        var named = _source.Named(file);
        foreach (var (address, crop) in ContentFiles.LoadJson<Dictionary<string, Crop>>(file))
        {
            int line = Array.FindIndex(lines, each => each.Contains($"\"{address}\"", StringComparison.Ordinal)) + 1;
            _crops[address] = crop with { Where = $"{named}, line {line}" };
        }
    }

    /// <param name="Where">The file and line of the crop, to name in a mistake.</param>
    private sealed record Crop(string Source, float[]? Rect = null, string Where = "");
}
