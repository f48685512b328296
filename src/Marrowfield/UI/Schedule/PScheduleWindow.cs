namespace Marrowfield.UI.Schedule;

/// <summary>Where the turn's activities are chosen.</summary>
public sealed class PScheduleWindow : PUIWindow;
