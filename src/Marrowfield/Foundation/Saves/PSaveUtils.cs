using System.Globalization;

namespace Marrowfield.Foundation.Saves;

/// <summary>Names new profiles.</summary>
public static class PSaveUtils
{
    /// <summary>The current Unix time in seconds, or the first later second that names no profile yet.</summary>
    public static string GetUniqueProfileID()
    {
        for (var seconds = Clock.UtcNow.ToUnixTimeSeconds(); ; seconds++)
        {
            var profileID = seconds.ToString(CultureInfo.InvariantCulture);
            if (!PSaveIO.DoesProfileExist(profileID))
                return profileID;
        }
    }
}
