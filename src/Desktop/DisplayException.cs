namespace Marrowfield.Desktop;

/// <summary>There is no screen to show a window on.</summary>
internal sealed class DisplayException(string? reason) : Exception(reason);
