/*
 * Starts the stories that go with active expectations. When the story manager becomes ready,
 * OnStoriesReady either tries the first unshown story or ties a resumed one back to its
 * expectation. Later activations and the end of any story lead to TryRunExpectationStory again. An
 * expectation that has no story is recorded as shown there, so that it cannot hold up the ones
 * behind it.
 */
using Marrowfield.Narrative.Stories;

namespace Marrowfield.Development.Expectations;

public sealed partial class PExpectationManager
{
    [Inject] private readonly PStoryManager _storyManager = null!;

    public bool HasStoryForExpectationBeenShown(string expectationID) =>
        RuntimeState.StoriesShownForExpectationsByID.Contains(expectationID);

    public void AddShownExpectationStory(string expectationID) =>
        RuntimeState.StoriesShownForExpectationsByID.Add(expectationID);

    private void OnStoriesReady()
    {
        if (!_storyManager.IsAnyStoryActive())
        {
            TryRunFirstUnshownStory();
            return;
        }

        // A story that the load has resumed counts as told when it ends, or it would be told again at once.
        foreach (var expectation in ActiveExpectations.Where(each => !each.ExpectationStoryShown))
        {
            if (_storyManager.GetActiveExpectationStory(expectation.GetId()) is { } story)
                expectation.SetActiveStoryController(story);
        }
    }

    private void TryRunFirstUnshownStory()
    {
        // Only the first is tried, in list order: with A shown and B and C not, B is tried and C
        // waits for a later call.
        if (ActiveExpectations.FirstOrDefault(expectation => !expectation.ExpectationStoryShown) is { } first)
            TryRunExpectationStory(first);
    }

    /// <summary>A story that cannot start now is tried again when the running one ends.</summary>
    private void TryRunExpectationStory(PExpectation expectation)
    {
        if (expectation.ExpectationStoryShown)
            return;

        string id = expectation.GetId();
        if (!_storyManager.HasExpectationStory(id))
        {
            Log.Info($"[PExpectationManager.TryRunExpectationStory] No story for expectation {id} found, "
                + "triggering story ended event.");
            // Recorded before the event is triggered, so that its handlers already find the story
            // counted as shown.
            AddShownExpectationStory(id);
            TriggerExpectationStoryEnded(expectation);
        }
        else if (_storyManager.TryRunExpectationStory(id, out var story))
        {
            expectation.SetActiveStoryController(story);
        }
    }
}
