using Marrowfield.Framework.Tables;

namespace Marrowfield.Foundation.Tables;

/// <summary>One step of the introduction.</summary>
public sealed record IntroTuple : ITableRow
{
    public string ID { get; init; } = "";
    public string FallbackText { get; init; } = "";
    public bool ShowInLetter { get; init; }
    public bool ShowParentsChoiceDialog { get; init; }
    public bool ShowSexChoiceDialog { get; init; }

    /// <summary>"strict" or "lax" makes such parents likelier once the step is shown.</summary>
    public string ParentType { get; init; } = "";

    public bool IsChoice { get; init; }

    /// <summary>Blank, on a step that is no choice, ends the introduction.</summary>
    public string NextStep { get; init; } = "";

    public string ChoiceANextStep { get; init; } = "";
    public string ChoiceBNextStep { get; init; } = "";
    public string LetterVisibilityState { get; init; } = "";
}

public sealed class IntroSheet : Sheet<IntroTuple>;
