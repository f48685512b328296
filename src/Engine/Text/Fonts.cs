using SkiaSharp;

namespace Marrowfield.Engine.Text;

/// <summary>The font table: the fonts and named styles that text may ask for, and the fallbacks behind them.</summary>
public static class Fonts
{
    public const string Body = "Body";
    public const string BodyBold = "BodyBold";
    public const string Heading = "Heading";
    public const string Letter = "Letter";

    private const string TablePath = "fonts/fonts.json";

    private static readonly Lazy<FontTable> Table = new(ReadTable);
    private static readonly Lazy<FontFace> LastResort = new(() => new FontFace(SKTypeface.Default));
    private static readonly Dictionary<string, FontFace?> FacesByName = [];
    private static readonly Dictionary<int, FontFace?> SystemFacesByCharacter = [];
    private static readonly Dictionary<string, FontFace> SystemFacesByFamily = [];
    private static readonly List<string> AddedFallbacks = [];

    /// <summary>Fonts tried in order for a character that the wanted font lacks.</summary>
    public static IEnumerable<string> Fallbacks => Table.Value.Fallbacks.Union(AddedFallbacks);

    public static bool Exists(string name) => Table.Value.Fonts.ContainsKey(name);

    public static void AddFallback(string name) => AddedFallbacks.Add(name);

    internal static void Reset() => AddedFallbacks.Clear();

    /// <summary>The opening tags that a named style stands for.</summary>
    internal static string? StyleMarkup(string name) => Table.Value.Styles.GetValueOrDefault(name);

    /// <summary>The font's bold companion, or null when its glyphs have to be thickened instead.</summary>
    internal static string? BoldOf(string name) => Table.Value.Fonts.GetValueOrDefault(name)?.Bold;

    internal static FontFace FaceFor(string name, int code)
    {
        var wanted = Face(name);
        if (wanted?.Has(code) == true)
            return wanted;

        return Fallbacks.Select(Face).FirstOrDefault(face => face?.Has(code) == true)
            ?? SystemFace(code) ?? wanted ?? LastResort.Value;
    }

    private static FontFace? Face(string name)
    {
        if (FacesByName.TryGetValue(name, out var face))
            return face;

        var file = Table.Value.Fonts.GetValueOrDefault(name)?.File;
        var typeface = file is null ? null : SKTypeface.FromFile(ContentFiles.PathOf($"fonts/{file}"));
        if (typeface is null)
            Log.Error($"[Fonts] The font '{name}' ({file ?? $"not in {TablePath}"}) is missing or malformed");
        return FacesByName[name] = typeface is null ? null : new FontFace(typeface);
    }

    /// <summary>A player may type a name in any script; the system often has a font for it.</summary>
    private static FontFace? SystemFace(int code)
    {
        if (SystemFacesByCharacter.TryGetValue(code, out var face))
            return face;

        if (SKFontManager.Default.MatchCharacter(code) is { } typeface
            && !SystemFacesByFamily.TryGetValue(typeface.FamilyName, out face))
        {
            face = SystemFacesByFamily[typeface.FamilyName] = new FontFace(typeface);
        }

        return SystemFacesByCharacter[code] = face;
    }

    private static FontTable ReadTable()
    {
        try
        {
            return ContentFiles.LoadJson<FontTable>(TablePath);
        }
        catch (Exception e) when (e is ContentException or IOException)
        {
            Log.Error($"[Fonts] Cannot read {TablePath}: {e.Message}");
            return new FontTable([], [], []);
        }
    }

    private sealed record FontEntry(string File, string? Bold = null);

    private sealed record FontTable(
        Dictionary<string, FontEntry> Fonts, List<string> Fallbacks, Dictionary<string, string> Styles);
}
