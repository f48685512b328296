using Marrowfield.Framework.Tables;

namespace Marrowfield.Foundation.Tables;

/// <summary>Whom a line of dialogue is spoken to, for languages that inflect by it.</summary>
public sealed record StoryDialogueReceiversTuple : ITableRow
{
    public string ID { get; init; } = "";
    public string StoryID { get; init; } = "";
    public string ReceiverID { get; init; } = "";
}

public sealed class StoryDialogueReceiversSheet : Sheet<StoryDialogueReceiversTuple>;
