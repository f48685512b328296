using Marrowfield.Foundation.Tables;

namespace Marrowfield.Tests.Content;

public sealed class ContentTests : IDisposable
{
    private readonly HeadlessHost _host = HeadlessHost.WithScene(_ => { });
    private readonly DesignTables _shipped = DesignTables.Load();

    public static TheoryData<Type> Checks =>
        [.. typeof(ContentCheck).Assembly.GetTypes().Where(t => t.IsSubclassOf(typeof(ContentCheck)) && !t.IsAbstract)];

    public void Dispose() => _host.Dispose();

    [Theory]
    [MemberData(nameof(Checks))]
    public void The_shipped_content_keeps_its_rules(Type area)
    {
        var problems = ((ContentCheck)Activator.CreateInstance(area)!).FindProblems(_shipped);

        Assert.True(problems.Count == 0, string.Join('\n', problems));
    }

    [Fact]
    public void A_mistake_is_reported_with_its_file_and_row()
    {
        var (first, others) = (_shipped.Skills.Rows[0], _shipped.Skills.Rows.Skip(1));
        var broken = _shipped with { Skills = new() { Rows = [first with { BlockedSkills = ["Flying"] }, .. others] } };

        Assert.Equal(
            $"tables/Skills.csv, row 2 ({first.ID}): expected \"Flying\" to be in tables/Skills.csv",
            Assert.Single(new SkillCheck().FindProblems(broken)));
    }
}
