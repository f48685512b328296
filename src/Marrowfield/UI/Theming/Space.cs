namespace Marrowfield.UI.Theming;

/// <summary>The steps of the 8-unit grid, for gaps, padding and margins.</summary>
public static class Space
{
    public const float Tiny = 4f;
    public const float Small = 8f;
    public const float Medium = 16f;
    public const float Large = 24f;
    public const float Wide = 32f;
    public const float Huge = 48f;
}
