namespace Marrowfield.UI.Figures;

/// <summary>The styles of one hair type, of which one is worn.</summary>
public sealed class PHairSetController(IReadOnlyList<string> hairStyles)
{
    public int CurrentHairStyleID { get; private set; }

    /// <summary>The part of the kit that shows the style; null while all are hidden.</summary>
    public string? ShownStyle { get; private set; }

    public Color Color { get; private set; } = Color.White;

    public void SetHairStyleID(int id)
    {
        CurrentHairStyleID = Math.Max(0, Math.Min(id, hairStyles.Count - 1));
        ShownStyle = hairStyles.ElementAtOrDefault(CurrentHairStyleID);
    }

    public void SetColor(Color color) => Color = color;

    public void HideAll() => ShownStyle = null;

    public int GetHairStyleCount() => hairStyles.Count;
}
