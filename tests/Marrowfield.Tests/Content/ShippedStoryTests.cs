using Marrowfield.Narrative.Dialogue;
using Marrowfield.Narrative.Parsing;
using Marrowfield.Tests.Fixtures;
using Marrowfield.Tests.Narrative.Dialogue;
using Marrowfield.Tools.Stories;
using Variables = System.Collections.Generic.OrderedDictionary<string, string>;

namespace Marrowfield.Tests.Content;

public sealed class ShippedStoryTests : IDisposable
{
    private static readonly DesignTables Tables = DesignTables.Load();

    // Before the host, which would be left running if they did not load.
    private readonly Dictionary<string, string[]> _supplied = StoryCheck.SuppliedVariables(Tables);
    private readonly Mentions _mentions = new(Tables);
    private readonly Backdrops _backdrops = new();
    private readonly Scenery _scenery = new();
    private readonly HeadlessHost _host = HeadlessHost.WithScene(_ => { });

    public static TheoryData<string> Stories => [.. StoryFiles.LoadAll(ContentFiles.Root).Select(each => each.StoryID)];

    public void Dispose() => _host.Dispose();

    [Fact]
    public void The_exports_are_those_of_the_screenplays()
    {
        var export = new StoryExport(ContentFiles.Root);

        Problems.None(export.Problems);
        Assert.True(
            export.FindStaleFiles() is [],
            $"Run `dotnet run --project src/Tools -- export-stories` for {string.Join(", ", export.FindStaleFiles())}");
    }

    [Theory]
    [MemberData(nameof(Stories))]
    public void Every_way_through_a_story_plays_shows_whom_and_what_it_speaks_of_and_has_every_line_on_it(string id)
    {
        var model = Reading.Parse(StoryFiles.LoadAll(ContentFiles.Root).Single(each => each.StoryID == id))!;
        var unheard = model.GetAllNodesRecursively().Where(node => !node.EmptyNode).ToHashSet();
        var visited = new HashSet<string>();
        var unseen = new SortedSet<string>();
        var unshown = new SortedSet<string>();
        var untrue = new SortedSet<string>();
        var waiting = new Stack<(KXDialogueModel Scene, Variables Memory)>(
            model.Dialogues.Where(scene => scene == model.StartDialogue || ComesInAnyOrder(scene))
                .Select(scene => (scene, new Variables())));

        while (waiting.TryPop(out var state))
        {
            // Pasts that differ only in what no later scene asks about have the same future.
            var asked = TestedVariables(LaterScenes(state.Scene, []));
            string past = string.Join(',', asked.Select(name => state.Memory.GetValueOrDefault(name)));
            if (!visited.Add($"{state.Scene.StoryIndex}:{past}"))
                continue;

            foreach (var memory in WithEverySupply(state.Scene, state.Memory))
                Play(state.Scene, memory, []);
        }

        Problems.None(_host.Errors.Distinct());
        Problems.None(unheard.Select(node => node.Text), "Never heard");
        Problems.None(unseen, "Spoken of on an empty stage");
        Problems.None(unshown, "Named but not in the picture");
        Problems.None(untrue, "Said against the picture");

        void Play(KXDialogueModel scene, Variables memory, int[] choices)
        {
            var story = Reading.Begin(model);
            story.NextDialogue = scene;
            foreach (var (name, value) in memory)
                story.SetVariable(name, value);

            var reading = Reading.Of(story, choices);
            unheard.ExceptWith(reading.Nodes);
            foreach (var (node, stage, present) in reading.Nodes.Zip(reading.Stages, reading.Present))
                unseen.UnionWith(Unseen(node, stage, present));
            foreach (var (node, stage, place) in reading.Nodes.Zip(reading.Stages, reading.Places))
            {
                unshown.UnionWith(Unshown(scene, node, stage, place));
                untrue.UnionWith(Untrue(scene, node, stage, place));
            }
            for (int choice = 0; choice < reading.OpenChoices; choice++)
                Play(scene, memory, [.. choices, choice]);

            if (reading.OpenChoices == 0 && story.NextDialogue is { } next)
                waiting.Push((next, story.GetVariableDictionary()));
        }
    }

    /// <summary>Whom of those in the scene a line speaks of while nobody is on the stage to be seen.</summary>
    private IEnumerable<string> Unseen(KXDialogueModelNode node, IReadOnlySet<string> stage, IReadOnlySet<string> present)
    {
        if (stage.Count > 0 || node.EmptyNode)
            return [];

        var unseen = _mentions.Of(node.Text, present).ToList();
        if (Mentions.SpeaksOfAll(node.Text) && present.Any(who => who != "PC"))
            unseen.Add("everyone");
        if (Mentions.SpeaksOfACrowd(node.Text))
            unseen.Add("a crowd");
        return unseen.Select(who => $"{node.StoryID}: \"{node.Text}\" speaks of {who}");
    }

    /// <summary>What a line names on an empty stage that the place behind it does not show at the scene's age.</summary>
    private IEnumerable<string> Unshown(KXDialogueModel scene, KXDialogueModelNode node, IReadOnlySet<string> stage,
        string? place)
    {
        if (stage.Count > 0 || node.EmptyNode)
            return [];

        var (places, ages) = Setting(scene);
        var pictures = (place is null ? places : [place]).SelectMany(_ => ages, Backdrops.Pictures).SelectMany(each => each);
        return _backdrops.Unshown(node.Text, pictures)
            .Select(thing => $"{node.StoryID}: \"{node.Text}\" names a {thing}, at {place ?? string.Join('/', places)}");
    }

    /// <summary>
    /// What a line says of the hour, the weather or the place that the picture behind it contradicts, wherever the
    /// scene may play: a description sets the scene, and a spoken line may say what the sky is doing.
    /// </summary>
    private IEnumerable<string> Untrue(KXDialogueModel scene, KXDialogueModelNode node, IReadOnlySet<string> stage,
        string? place)
    {
        if (node.EmptyNode)
            return [];

        return (place is null ? Setting(scene).Places : [place])
            .SelectMany(each => _scenery.Contradictions(node.Text, each, described: stage.Count == 0))
            .Select(problem => $"{node.StoryID}: \"{node.Text}\" {problem}");
    }

    /// <summary>
    /// Where a scene that names no place plays, which is wherever it waits, and the ages at which it may: those of the
    /// turns of its skill or wish, a baby's, or else the age of its earliest turn. A scene that waits nowhere in
    /// particular plays where the child happens to be, and is not held to any one picture.
    /// </summary>
    private static (IReadOnlyList<string> Places, IEnumerable<string> Ages) Setting(KXDialogueModel scene)
    {
        var tags = scene.StartNode.Gameplays.Select(tag => tag.Split(':', StringSplitOptions.TrimEntries))
            .Where(tag => tag.Length == 2).DistinctBy(tag => tag[0]).ToDictionary(tag => tag[0], tag => tag[1]);
        var row = Tables.StoryScenes.Find(tags.GetValueOrDefault("scene_id", ""));
        var turns = tags.TryGetValue("skill_id", out string? skill) && Tables.Skills.Find(skill) is { } learned
            ? new TurnWindow(learned.UnlockTurn, learned.LockAtTurn)
            : tags.TryGetValue("expectation_id", out string? wish) && Tables.Expectations.Find(wish) is { } made
                ? new TurnWindow(made.TurnUnlocked, made.TurnLocked)
                : new TurnWindow(row?.EarliestTurn ?? 1, (row?.EarliestTurn ?? 0) + 1);
        var ages = tags.ContainsKey("baby_skill_id")
            ? ["Baby"]
            : Enumerable.Range(1, Tables.Stages.Rows[^1].StartTurn - 1).Where(turns.Contains)
                .Select(turn => Tables.Stages.Rows.Last(each => each.StartTurn <= turn).PlayerAgeStage).Distinct();
        return (row?.OptionalLocationID ?? [], ages);
    }

    private static bool ComesInAnyOrder(KXDialogueModel scene) =>
        scene.StartNode.Gameplays.Any(tag => tag.StartsWith("baby_skill_id:") || tag.StartsWith("expectation_id:"));

    private static OrderedSet<KXDialogueModel> LaterScenes(KXDialogueModel scene, OrderedSet<KXDialogueModel> found)
    {
        if (!found.Add(scene))
            return found;

        foreach (var next in scene.Nodes.Select(node => node.NextDialogue).OfType<KXDialogueModel>())
            LaterScenes(next, found);

        return found;
    }

    private static IEnumerable<string> TestedVariables(IEnumerable<KXDialogueModel> scenes) => scenes
        .SelectMany(scene => scene.GetAllNodesRecursively())
        .SelectMany(node => node.Choices, (_, choice) => choice.Condition?.VariableName)
        .OfType<string>()
        .Distinct();

    /// <summary>The memory with each combination of the game's own variables that the scene asks about.</summary>
    private IEnumerable<Variables> WithEverySupply(KXDialogueModel scene, Variables memory) =>
        TestedVariables([scene]).Where(_supplied.ContainsKey).Aggregate(
            Enumerable.Repeat(memory, 1),
            (all, name) => all.SelectMany(_ => _supplied[name], (one, value) => new Variables(one) { [name] = value }));
}
