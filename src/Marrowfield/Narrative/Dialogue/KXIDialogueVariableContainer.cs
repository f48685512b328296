using System.Diagnostics.CodeAnalysis;

namespace Marrowfield.Narrative.Dialogue;

/// <summary>Where a dialogue keeps what it must remember, and where its conditions look.</summary>
public interface KXIDialogueVariableContainer
{
    /// <summary>Stores the value and returns it.</summary>
    string SetVariable(string name, string value);

    bool TryGetVariable(string name, [NotNullWhen(true)] out string? value);
}
