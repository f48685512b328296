using System.Diagnostics.CodeAnalysis;
using Marrowfield.Narrative.Dialogue;

namespace Marrowfield.Narrative.View;

/// <summary>Reads the words in brackets that say how a line is spoken.</summary>
public static class NodeParameters
{
    /// <summary>The table's entry for the first of the line's parameters that it knows.</summary>
    public static bool TryLookUp<T>(
        this KXDialogueModelNode node, Dictionary<string, T> table, [MaybeNullWhen(false)] out T value)
    {
        value = default;
        return node.Parameters.FirstOrDefault(table.ContainsKey) is { } word && table.TryGetValue(word, out value);
    }
}
