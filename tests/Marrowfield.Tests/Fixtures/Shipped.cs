namespace Marrowfield.Tests.Fixtures;

/// <summary>The content that ships, for tests that run on it.</summary>
/// <remarks>
/// A mistake in it fails the test of the content alone, at its file and row: a test that needs it is reported as not
/// run, rather than as a failure of its own.
/// </remarks>
public static class Shipped
{
    /// <summary>A new copy of the shipped tables, for a test to change as it likes.</summary>
    /// <exception cref="ShippedContentException">They do not load.</exception>
    public static DesignTables Tables
    {
        get
        {
            try
            {
                return DesignTables.Load();
            }
            catch (ContentException mistake)
            {
                throw new ShippedContentException(mistake);
            }
        }
    }
}

public sealed class ShippedContentException(ContentException mistake)
    : Exception($"Needs the shipped tables, which do not load: {mistake.Message}", mistake);
