namespace Marrowfield.Narrative.Dialogue;

/// <summary>One way on from a line: the player's to take, or taken by itself when its condition holds.</summary>
public sealed class KXDialogueModelNodeChoice
{
    /// <summary>For log messages only.</summary>
    public string Name { get; set; } = "";

    /// <summary>The category of the key. Blank for a choice made in code, whose key is a whole term.</summary>
    public string StoryID { get; set; } = "";

    public string Text { get; set; } = "";

    public string? TextLocalizationKey { get; set; }

    public KXDialogueModelNode DestinationNode { get; set; } = null!;

    public ChoiceCondition? Condition { get; set; }

    public bool IsPlayerChoice() => Condition is null or { IsNull: true };

    /// <summary>A comparison of a story variable with a value.</summary>
    public sealed record ChoiceCondition
    {
        public bool IsNull { get; private init; } = true;

        public string VariableName { get; private init; } = "";

        public string ComparisionOperator { get; private init; } = "";

        public string Value { get; private init; } = "";

        public static ChoiceCondition CreateInstance(string variableName, string comparisionOperator, string value) =>
            new()
            {
                IsNull = false,
                VariableName = variableName,
                ComparisionOperator = comparisionOperator,
                Value = value,
            };
    }
}
