/*
 * Runs small drawings through Footing.Unsound, with kit parts resolved from disk, and compares the
 * complaints with the expected wording.
 */
using System.Xml.Linq;

namespace Marrowfield.Tests.Content;

public sealed class FootingTests
{
    private readonly Footing _footing = new();

    [Theory]
    [InlineData("""<rect data-footing="ground" x="0" y="760" width="2520" height="320"/>""", "")]
    [InlineData("""<use href="../kit/light.svg#floor-tiles" color="#D9A46C"/>""", "")]
    [InlineData("""<use href="../kit/attic.svg#attic"/>""", "")]
    [InlineData("""<rect data-footing="ground" x="0" y="1000" width="2520" height="80"/>""", "stands on no ground")]
    [InlineData("""<rect data-footing="ground" x="1100" y="760" width="2520" height="320"/>""", "stands on no ground")]
    [InlineData("""<rect x="0" y="760" width="2520" height="320"/>""", "marks no ground")]
    public void Every_foot_of_a_dialogue_stands_on_ground_that_the_picture_marks(string body, string fault)
    {
        // The widest window shows this viewBox at scale 1, while 1920x1536 enlarges it by
        // 1536/1080, about 1.42, and crops the sides.
        var drawing = XElement.Parse(
            $"""<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 2520 1080">{body}</svg>""");

        var faults = _footing.Unsound(drawing, "fixture.svg").ToList();

        // All holds for an empty list, so the count is checked too; one complaint of another kind
        // fails the row.
        Assert.True(fault == "" ? faults.Count == 0 : faults.Count > 0 && faults.All(each => each.Contains(fault)),
            string.Join('\n', faults));
    }
}
