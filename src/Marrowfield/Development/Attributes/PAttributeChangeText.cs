namespace Marrowfield.Development.Attributes;

/// <summary>Writes a change of an attribute as rich text: gains in green, losses in pink.</summary>
public static class PAttributeChangeText
{
    private const string GainColor = "74991C";
    private const string LossColor = "DD4571";

    public static string Format(PAttribute attribute, int amount) => attribute.InlineSprite + Colored(amount);

    public static string Colored(int amount) =>
        $"<color=#{(amount > 0 ? GainColor : LossColor)}>{Signed(amount)}</color>";

    public static string Signed(int amount) => $"{amount:+0;-0}";

    /// <summary>An amount that lies between two ends, as "+4–6" or "-2–3"; one amount where they meet.</summary>
    public static string ColoredRange(int first, int second)
    {
        if (first == second)
            return Colored(first);

        bool sameSign = Math.Sign(first) == Math.Sign(second);
        string text = sameSign ? $"{Signed(first)}–{Math.Abs(second)}" : $"{Signed(first)}–{Signed(second)}";
        return $"<color=#{(first + second > 0 ? GainColor : LossColor)}>{text}</color>";
    }
}
