using System.Text;

namespace Marrowfield.Foundation.Helpers;

/// <summary>Small functions that many parts of the game share.</summary>
public static partial class PUtil
{
    /// <summary>Scratch space for the main thread: clear it before use.</summary>
    public static readonly StringBuilder StringBuilder = new();

    /// <summary>For a text assembled while <see cref="StringBuilder"/> is in use.</summary>
    public static readonly StringBuilder NestedStringBuilder = new();

    public static ESystemLanguage CurrentLanguage =>
        Enum.TryParse<ESystemLanguage>(Localizer.Language, true, out var language) ? language : ESystemLanguage.English;

    public static IReadOnlyList<string> LocalizationTerms => Localizer.Terms;

    public static bool IsLocationInSchool(LocationsTuple row) =>
        row.Area is >= LocationsTuple.EArea.Preschool and <= LocationsTuple.EArea.HighSchool;

    public static Color Darken(this Color color) => color.Multiply(0.5f);

    public static Color Multiply(this Color color, float scale) =>
        new(color.R * scale, color.G * scale, color.B * scale, color.A);

    public static DateTime UnixTimeStampToDateTime(double seconds) =>
        DateTime.UnixEpoch.AddSeconds(seconds).ToLocalTime();

    public static void CancelTweenIfActive(ref int tweenID)
    {
        if (Tween.IsRunning(tweenID))
            Tween.Cancel(ref tweenID);
    }

    public static float Integrate(Curve curve, float from, float to, int steps) =>
        Integrate(curve.Evaluate, from, to, steps);

    /// <summary>The area under a function, by the trapezoid rule.</summary>
    public static float Integrate(Func<float, float> function, float from, float to, int steps)
    {
        var step = (to - from) / steps;
        var sum = (function(from) + function(to)) / 2;
        for (var i = 1; i < steps; i++)
            sum += function(from + i * step);

        return step * sum;
    }

    public static string ContentsToString<T>(this IEnumerable<T> sequence) => $"[{string.Join(", ", sequence)}]";

    public static KXSerializableDataObject Create(KXGenericFactory factory, Type type) => factory.Create(type);

    /// <summary>The named values that make up a set of flags, lowest first; none if some bit has no name.</summary>
    public static IEnumerable<T> GetFlags<T>(this T value) where T : struct, Enum =>
        GetFlags(value, Enum.GetValues<T>());

    /// <summary>The same, leaving out names that stand for several bits or for none.</summary>
    public static IEnumerable<T> GetIndividualFlags<T>(this T value) where T : struct, Enum =>
        GetFlags(value, [.. GetFlagValues<T>()]);

    private static IEnumerable<T> GetFlagValues<T>() where T : struct, Enum =>
        Enum.GetValues<T>().Where(flag => BitOperations.IsPow2(Bits(flag)));

    private static List<T> GetFlags<T>(T value, T[] candidates) where T : struct, Enum
    {
        var remaining = Bits(value);
        if (remaining == 0)
            return [.. candidates.Take(1).Where(first => Bits(first) == 0)];

        var flags = new List<T>();
        foreach (var candidate in Enumerable.Reverse(candidates))
        {
            var bits = Bits(candidate);
            if (bits == 0 || (remaining & bits) != bits)
                continue;

            flags.Insert(0, candidate);
            remaining &= ~bits;
        }

        return remaining == 0 ? flags : [];
    }

    private static ulong Bits(Enum value) =>
        value.GetTypeCode() == TypeCode.UInt64 ? Convert.ToUInt64(value) : (ulong)Convert.ToInt64(value);
}
