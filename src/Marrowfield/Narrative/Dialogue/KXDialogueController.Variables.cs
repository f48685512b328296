/*
 * Connects the dialogue to the story's variables: showing a node writes them through
 * AssignVariables, and a node with conditional choices reads them back to pick its own way on.
 * Both sides use the container given to Initialize.
 */
namespace Marrowfield.Narrative.Dialogue;

public sealed partial class KXDialogueController
{
    /// <summary>Tags come second, so that one overrides a variable of the same name on the same line.</summary>
    private void AssignVariables(KXDialogueModelNode node)
    {
        foreach (var variable in node.Variables)
            _variableContainer.SetVariable(variable.Name, variable.Value);

        foreach (string tag in node.Gameplays)
        {
            // The tag must split into exactly two parts at the colon: "set_var: mood happy" passes
            // on "mood happy", while tags of another shape or command are skipped without a
            // message.
            if (tag.Split(':') is [var command, var expression] && StoryKey.Of(command) == "set_var")
                ProcessVariableExpression(expression.Trim());
        }
    }

    private void ProcessVariableExpression(string expression)
    {
        if (expression.Split(' ') is [var name, var value])
        {
            _variableContainer.SetVariable(StoryKey.Of(name), StoryKey.Of(value));
            return;
        }

        Log.Error("KXDialogueController.ProcessVariableExpression: Variable expression requires two parts! "
            + $"When parsing {expression}");
    }

    /// <summary>
    /// The first choice in list order whose condition holds wins. A choice without a condition
    /// fails the check, so it is reached through the fallback.
    /// </summary>
    private void OnWaitForConditionChoice()
    {
        var choices = CurrentDialogueNode!.Choices;
        var taken = choices.FirstOrDefault(choice => CheckCondtion(choice.Condition));
        if (taken is null)
        {
            Log.Error("KXDialogueController.OnWaitForConditionChoice: no choice taken for node "
                + $"[{CurrentDialogueNode.Text}]");

            // A slightly wrong line is better than a dialogue that can never be left, even by reloading.
            taken = choices.FirstOrDefault(choice => choice.IsPlayerChoice()) ?? choices.LastOrDefault();
        }

        if (taken is not null)
            GoToNode(taken.DestinationNode);
    }

    /// <summary>
    /// A missing condition, an operator other than "=" or a variable that was never set counts as
    /// not met.
    /// </summary>
    private bool CheckCondtion(KXDialogueModelNodeChoice.ChoiceCondition? condition) =>
        condition is { ComparisionOperator: "=" }
        && _variableContainer.TryGetVariable(condition.VariableName, out string? value)
        && value == condition.Value;
}
