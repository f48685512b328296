namespace Marrowfield.Narrative.Stories;

/// <summary>Reads every story once, at start-up.</summary>
public sealed class PStoryParseManager : KXManagerWithState<PStoryParseManagerState>
{
    public void Initialize() => Log.Info("[PStoryParseManager.Initialize] Parsing stories...");
}
