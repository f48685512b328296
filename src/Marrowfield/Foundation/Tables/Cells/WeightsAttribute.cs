using Marrowfield.Framework.Tables;

namespace Marrowfield.Foundation.Tables;

/// <summary>A column of weights by task difficulty, read with <see cref="EntryList.ParseWeights"/>.</summary>
public sealed class WeightsAttribute : ListFormatAttribute
{
    public override void Check(IReadOnlyList<string> elements, ITableRow row) =>
        EntryList.ParseWeights<ExamTasksTuple.EDifficulty>(elements);
}
