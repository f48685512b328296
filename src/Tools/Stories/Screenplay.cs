namespace Marrowfield.Tools.Stories;

/// <summary>A story as its writer laid it out. The format is described in docs/content.md.</summary>
public sealed record Screenplay(string File, string CharacterID, List<Screenplay.Scene> Scenes)
{
    public string StoryID => Path.GetFileNameWithoutExtension(File);

    /// <summary>The steps with all that their forks hold.</summary>
    public static IEnumerable<Step> Flatten(IEnumerable<Step> steps) => steps.SelectMany(step =>
        step is Fork fork ? Flatten(fork.Arms.SelectMany(arm => arm.Steps)).Prepend(step) : [step]);

    public sealed record Scene(int Line, string ID, List<Step> Steps);

    public abstract record Step(int Line);

    public sealed record Speech(int Line, string Speaker, string Manner, string Text) : Step(Line);

    /// <summary>A gameplay tag that takes effect with the next line.</summary>
    public sealed record Direction(int Line, string Tag) : Step(Line);

    /// <summary>The gameplay tag by which something that happens in the game starts the scene.</summary>
    public sealed record Trigger(int Line, string Tag) : Step(Line);

    public sealed record Assignment(int Line, string Variable, string Value) : Step(Line);

    /// <summary>How the friendship has turned out.</summary>
    public sealed record Ending(int Line, string Value) : Step(Line);

    /// <summary>Ends the scene, naming the next one, or none to end the story.</summary>
    public sealed record Exit(int Line, string? SceneID) : Step(Line);

    /// <summary>The player's choices or the story's conditions, which rejoin at the next step.</summary>
    public sealed record Fork(int Line, List<Arm> Arms) : Step(Line);

    public abstract record Arm(int Line, List<Step> Steps);

    public sealed record Choice(int Line, string Text, List<Step> Steps) : Arm(Line, Steps);

    public sealed record Case(int Line, string Variable, string Value, List<Step> Steps) : Arm(Line, Steps);
}
