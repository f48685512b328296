using Marrowfield.UI.Windows;

namespace Marrowfield.Tests.Fixtures;

// Short ways to the managers, and to what a player does with them.
public sealed partial class TestGame
{
    public PSceneSwitcher Switcher => Get<PSceneSwitcher>();
    public PUIController UI => Get<PUIController>();
    public PGameManager Manager => Get<PGameManager>();
    public PSaveManager Saves => Get<PSaveManager>();
    public PTurnManager Turns => Get<PTurnManager>();
    public PStageManager Stages => Get<PStageManager>();
    public PScheduleManager Schedule => Get<PScheduleManager>();
    public PActionPointManager ActionPoints => Get<PActionPointManager>();
    public PBrainPointManager BrainPoints => Get<PBrainPointManager>();
    public PGlobalCharacterDataTable Characters => Get<PGlobalCharacterDataTable>();
    public PAttributeManager Attributes => Get<PAttributeManager>();
    public PSkillManager Skills => Get<PSkillManager>();
    public PPerkManager Perks => Get<PPerkManager>();
    public PExpectationManager Expectations => Get<PExpectationManager>();
    public PLocationManager Locations => Get<PLocationManager>();
    public PStoreManager Stores => Get<PStoreManager>();

    public int Turn => Turns.GetTurnCount();

    public PCharacter Player => Characters.GetPlayerCharacter();

    /// <summary>The ids of the achievements unlocked so far, in order.</summary>
    public IEnumerable<string> Achievements => Host.Logged
        .Where(entry => entry.Message.Contains("] Unlocking achievement "))
        .Select(entry => entry.Message.Split('"')[1]);

    /// <summary>The errors logged so far, but for missing texts and pictures, which made-up rows never have.</summary>
    public IEnumerable<string> RuleErrors =>
        Host.Errors.Where(error => !error.StartsWith("[Localizer]") && !error.StartsWith("[AssetLoader]"));

    public T Get<T>() where T : class => App.Scenes.Active.Container.Resolve<T>();

    public PSkill Skill(string id) => Skills.GetSkill(id) ?? throw new ArgumentException($"No skill {id}.");

    public PAttribute Attribute(string id) =>
        Attributes.GetAttribute(id) ?? throw new ArgumentException($"No attribute {id}.");

    public void SetAttribute(string id, int value) => Attribute(id).AddValue(value - Attribute(id).Value);

    /// <summary>Learns a skill and closes its popup.</summary>
    public PSkill Learn(string id)
    {
        var skill = Skill(id);
        Assert.True(Skills.TryToLearn(skill), $"{id} could not be learned.");
        UI.GetSkillChildUnlockPopup().Claim();
        return skill;
    }

    /// <summary>Fills the schedule with the activities in rotation, watches them and waits for the next turn.</summary>
    public void PlayTurn(params string[] activities)
    {
        for (int slot = 0; Schedule.HasSlotsToScheduleActivity(); slot++)
            Assert.True(Schedule.TryToSchedule(Skill(activities[slot % activities.Length])));

        Assert.True(Schedule.PerformSchedule());
        WatchPerformance();
    }

    /// <summary>Presses the activity window's button until the running performance, and any fade, is over.</summary>
    public void WatchPerformance()
    {
        Host.RunUntil(() =>
        {
            ActivityWindow.PressNext();
            return !Schedule.CurrentlyScheduling;
        });
        Settle();
    }

    /// <summary>Starts turn after turn, with nothing performed.</summary>
    public void SkipToTurn(int turn)
    {
        while (Turn < turn)
            Turns.NextTurn(forceSchedulePerform: false);
        Settle();
    }

    /// <summary>Runs a terminal command, and returns what it printed there.</summary>
    public List<string> Command(string line)
    {
        var screen = new TerminalScreen();
        bool allowed = PTerminal.AllowTerminalUI;
        PTerminal.AllowTerminalUI = true;
        PTerminal.SetActiveUI(screen);
        PTerminal.Execute(line);
        PTerminal.SetActiveUI(null);
        PTerminal.AllowTerminalUI = allowed;
        return [.. screen.Lines.Skip(1)];
    }

    /// <summary>Everything that a save would hold just now, as text, by save id.</summary>
    public Dictionary<string, string> Snapshot() => Saves.RuntimeState.Serializables
        .ToDictionary(entry => entry.Key, entry => entry.Value.GetSerializedValues().ToString());

    private sealed class TerminalScreen : PITerminalUI
    {
        public List<string> Lines { get; } = [];

        public void Print(string message, string? stacktrace, LogLevel type) => Lines.Add(message);

        public void Init() { }

        public void TerminalUpdate() { }

        public void RequestClose() { }
    }
}
