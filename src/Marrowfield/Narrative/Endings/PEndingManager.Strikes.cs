/*
 * Counts neglect and ends the game when the strikes run out. The first mood or satisfaction level
 * in its list triggers a warning, once for each kind, while GrantStrike is called from outside.
 * News is kept as unread and saved until TriggerNoticeRead removes it, so it survives quitting.
 * The last strike goes to TriggerBadGameEnd instead, which records the ending, picks its row and
 * tells its story.
 */
namespace Marrowfield.Narrative.Endings;

// Neglect: a warning of each kind, then strikes, then a bad ending.
public sealed partial class PEndingManager
{
    [Inject] private readonly PMoodManager _moodManager = null!;
    [Inject] private readonly PSatisfactionManager _satisfactionManager = null!;

    /// <summary>Not raised for the last strike, which ends the game instead.</summary>
    public event Action<PEndingStrikeType> EventStrikeGranted
    {
        // Handlers are kept on RuntimeState, so they last as long as that object.
        add => RuntimeState.EventStrikeGranted += value;
        remove => RuntimeState.EventStrikeGranted -= value;
    }

    public event Action<PEndingStrikeType> EventStrikeWarned
    {
        add => RuntimeState.EventStrikeWarned += value;
        remove => RuntimeState.EventStrikeWarned -= value;
    }

    /// <summary>What a game left with the news unread still has to tell when it is continued, oldest first.</summary>
    public IReadOnlyList<PEndingStrikeType> UnreadWarnings => RuntimeState.UnreadWarnings;

    /// <inheritdoc cref="UnreadWarnings"/>
    public IReadOnlyList<PEndingStrikeType> UnreadStrikes => RuntimeState.UnreadStrikes;

    public int StrikeAmount => RuntimeState.Strikes.Count;
    /// <summary>
    /// Reaches 0 with the strike that loses the game.
    /// </summary>
    public int StrikesLeft => EndingDefaults.StrikesRequiredForLoss - StrikeAmount;

    public void GrantStrike(PEndingStrikeType strikeType)
    {
        if (EndingActive)
            return;

        // Added first, because StrikesLeft counts it. If 3 strikes lose the game, the first two
        // leave 2 and 1 and are announced, and the third leaves 0 and ends it.
        RuntimeState.Strikes.Add(strikeType);
        if (StrikesLeft > 0)
            RuntimeState.UnreadStrikes.Add(strikeType);
        // Saved before listeners hear of it, so the news is already on record when they react.
        Save();
        if (StrikesLeft > 0)
            RuntimeState.EventStrikeGranted?.Invoke(strikeType);
        else
            TriggerBadGameEnd(strikeType);
    }

    private void OnMoodChanged()
    {
        if (RuntimeState.MentalHealthWarningShown || _moodManager.GetCurrentMood() != _moodManager.GetAllMoods()[0])
            return;

        // Set before sending, so that the save in SendWarning includes it.
        RuntimeState.MentalHealthWarningShown = true;
        SendWarning(PEndingStrikeType.MentalHealth);
    }

    private void OnSatisfactionLevelChanged(PSatisfactionLevel level)
    {
        if (RuntimeState.SatisfactionWarningShown || level != _satisfactionManager.GetAllLevels()[0])
            return;

        RuntimeState.SatisfactionWarningShown = true;
        SendWarning(PEndingStrikeType.Satisfaction);
    }

    /// <summary>The player has read the oldest news of this kind, which the game need no longer keep.</summary>
    public void TriggerNoticeRead(PEndingStrikeType kind, bool isStrike)
    {
        // Remove takes out the first match, which is the oldest. When nothing matches there is
        // nothing to save.
        if ((isStrike ? RuntimeState.UnreadStrikes : RuntimeState.UnreadWarnings).Remove(kind))
            Save();
    }

    private void SendWarning(PEndingStrikeType kind)
    {
        // Listed before the event, so a listener that marks it read at once finds it.
        RuntimeState.UnreadWarnings.Add(kind);
        RuntimeState.EventStrikeWarned?.Invoke(kind);
        Save();
    }

    private void TriggerBadGameEnd(PEndingStrikeType strikeType)
    {
        (RuntimeState.EndingState, RuntimeState.BadEndingStrike) = (EEndingState.Bad, strikeType);

        // The last strike usually falls in the middle of a schedule, which holds saving back and now never ends.
        _saveManager.SaveSerializable(this, force: true);

        // Mental health draws one of several endings, satisfaction has one for each sex. A sex
        // without an entry gives null, which matches no row and ends in the error below.
        string? endingID = strikeType == PEndingStrikeType.MentalHealth
            ? Settings.BadMentalHealthEndings.GetRandomElement()
            : Settings.BadSatisfactionEndings.GetValueOrDefault(PlayerSex);
        if (Assets.Find(asset => asset.Data.ID == endingID) is not { } ending)
        {
            Log.Error("[PEndingManager.TriggerBadGameEnd] No suitable ending found!");
            return;
        }

        // The bad ending has no romance, but GetOverridenCharacters still needs to know who the
        // spouse is.
        ChooseSpouse(friendID: null);
        _achievementManager.UnlockAchievement(PAchievementIDs.BetterLuckNextTime);
        ShowBadEndingDialogue(ending);
    }

    private void ShowBadEndingDialogue(PEndingAsset ending)
    {
        string careerID = RuntimeState.CareerID = ending.Data.LowCareerID;
        var script = NewScript();
        if (!script.AddNumberedLines($"Career_{careerID}"))
        {
            Log.Error("[PEndingManager.ShowBadEndingDialogue] No ending dialogue generated! " +
                $"For ending {ending.Name} (career: \"{careerID}\")");
            return;
        }

        // Only the first line gets a place, and it exists because at least one line was added.
        // Without a career row the story is told with no place set.
        if (_endingCareerManager.GetCareerAsset(careerID) is { } career)
            script.Creator.FirstNode!.AddGameplay(EndingScript.At(career.Data.EndingLocation));
        var story = script.Creator.ToStoryController(_characterDataTable, GetOverridenCharacters())!;
        Tell(story, Settings.BadEndingMusic, StartAnew);
    }
}
