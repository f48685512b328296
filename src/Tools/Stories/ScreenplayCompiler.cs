/*
 * Turns a parsed screenplay into an export in two passes. The first compiles the scenes in order:
 * steps go into the open sequence, forks begin one for each arm, and exits that name a scene are
 * only noted in _exits, since that scene may not be compiled yet. The second turns the noted exits
 * into jumps and refuses effects that have no line. The fields hold the state of one story, so
 * Compile makes a new instance for each.
 */
using Marrowfield.Narrative.Dialogue;
using Marrowfield.Narrative.Parsing;
using static Marrowfield.Tools.Stories.Screenplay;

namespace Marrowfield.Tools.Stories;

/// <summary>
/// Cuts a screenplay into the sequences of an export. Tags belong to a sequence's first line and choices to its last,
/// so a sequence ends wherever a direction or a fork comes.
/// </summary>
public sealed class ScreenplayCompiler
{
    private readonly Screenplay _play;
    private readonly ExportBuilder _export = new();
    /// <summary>
    /// Exits that name a scene, with the sequences they leave from. From is empty where a scene's
    /// end is not reached.
    /// </summary>
    private readonly List<(Exit Exit, List<Sequence> From)> _exits = [];
    private Screenplay.Scene _scene = null!;
    /// <summary>
    /// The number last used in a title of the current scene. It restarts at 1 for the opening, so
    /// the first untitled sequence after it in first_day is "first_day.2".
    /// </summary>
    private int _parts;

    private ScreenplayCompiler(Screenplay play) => _play = play;

    /// <exception cref="ScreenplayException">At the first step that an export cannot express.</exception>
    public static KXDialogueCeltxDialogueAsset Compile(Screenplay play) => new ScreenplayCompiler(play).CompileStory();

    private KXDialogueCeltxDialogueAsset CompileStory()
    {
        var openings = new Dictionary<string, Sequence>();
        foreach (var (index, scene) in _play.Scenes.Index())
            openings[scene.ID] = CompileScene(scene, _play.Scenes.ElementAtOrDefault(index + 1)?.ID);

        openings[_play.Scenes[0].ID].Tags.Insert(0, "start_node");
        if (_exits.Find(each => !openings.ContainsKey(each.Exit.SceneID!)).Exit is { } lost)
            throw Mistake(lost.Line, $"there is no scene \"{lost.SceneID}\"");

        // Saves number the dialogues by the order of the jumps, which therefore follows the order of the scenes.
        foreach (var scene in _play.Scenes)
        {
            // Exits to the same scene merge into one jump. Those with an empty From add no
            // origins, so they do not count as a way into the scene.
            var origins = _exits.Where(each => each.Exit.SceneID == scene.ID).SelectMany(each => each.From).ToList();
            if (origins.Count > 0)
                _export.AddJump(origins, openings[scene.ID]);
            else if (scene != _play.Scenes[0])
                throw Mistake(scene.Line, "no scene leads to this one");
        }

        // Each opening has a scene_id tag, so a scene that leaves before its first line is refused
        // here, while an arm without steps has no effects and passes.
        if (_export.Sequences.Find(each => each.Lines.Count == 0 && each.HasEffects) is { } silent)
            throw Mistake(silent.Line, "directions and variables need a line to take effect with; add one here");

        return _export.Build(_play.StoryID, _play.CharacterID);
    }

    private Sequence CompileScene(Screenplay.Scene scene, string? following)
    {
        (_scene, _parts) = (scene, 1);
        var opening = Begin(scene.Line, scene.ID);
        opening.Tags.Add($"scene_id: {scene.ID}");
        // Whatever is still open at the scene's end falls through to the following scene. After
        // the last scene that is null, which ends the story.
        Leave(new Exit(scene.Line, following), CompileSteps(scene.Steps, opening));
        HideLatecomers(opening);
        return opening;
    }

    /// <summary>The game stands every speaker of a scene on the left until it is told otherwise.</summary>
    private void HideLatecomers(Sequence opening)
    {
        // Runs before the next scene begins, so the sequences from the opening on are this
        // scene's. Except also drops repeated names. If the opening has the tag "MOM: left" and
        // both MOM and DAD speak, only "DAD: hidden" is added.
        var speakers = _export.Sequences.SkipWhile(sequence => sequence != opening)
            .SelectMany(sequence => sequence.Lines, (_, line) => line.Speaker)
            .Except(["DESC", "NARRATOR"])
            .Where(speaker => !opening.Tags.Exists(tag => tag.StartsWith($"{speaker}:")));
        opening.Tags.AddRange([.. speakers.Select(speaker => $"{speaker}: hidden")]);
    }

    /// <returns>The sequences from which the scene goes on after these steps.</returns>
    private List<Sequence> CompileSteps(List<Step> steps, Sequence start)
    {
        // Holds several sequences only right after a fork, and none once all ways have left the
        // scene. Follow joins them before Add, so open[0] is enough there.
        List<Sequence> open = [start];
        bool rejoining = false;
        foreach (var step in steps)
        {
            if (open.Count == 0)
                throw Mistake(step.Line, "this is never reached: the scene has ended");

            if (step is Exit exit)
            {
                Leave(exit, open);
                open = [];
            }
            else if (step is Fork fork)
            {
                open = CompileFork(fork, open);
            }
            else
            {
                // A direction cuts only a sequence that has lines, so several in a row share one.
                // After a fork a new sequence begins even if a single arm goes on.
                if (rejoining || (step is Direction && open[0].Lines.Count > 0))
                    open = [Follow(open, step.Line)];

                Add(step, open[0]);
            }

            rejoining = step is Fork;
        }

        return open;
    }

    private void Add(Step step, Sequence sequence)
    {
        switch (step)
        {
            case Speech speech:
                sequence.Lines.Add(speech);
                break;
            case Direction direction:
                sequence.Tags.Add(direction.Tag);
                break;
            // Only the opening has the scene's id as its title, because Begin refuses a title used
            // twice.
            case Trigger trigger when sequence.Title == _scene.ID && sequence.Lines.Count == 0:
                sequence.Tags.Add(trigger.Tag);
                break;
            case Trigger:
                throw Mistake(step.Line, "what starts a scene is named before its first line");
            case Assignment assignment:
                sequence.Tags.Add($"set_var: {assignment.Variable} {assignment.Value}");
                break;
            case Ending ending when _play.CharacterID != "":
                // Not a tag, which could not hold an id with a blank in it.
                sequence.Variables.Add(new($"ending_{StoryKey.Of(_play.CharacterID)}", ending.Value));
                break;
            case Ending:
                throw Mistake(step.Line, "an ending needs \"Story of SOMEONE\" at the top");
        }
    }

    private List<Sequence> CompileFork(Fork fork, List<Sequence> origins)
    {
        // For example, a fork straight after another fails if an arm of the first was left empty.
        if (origins.Exists(origin => origin.Lines.Count == 0))
            throw Mistake(fork.Line, "a choice or an \"if\" hangs on the line before it, and some way here has none");

        if (fork.Arms.Count < 2)
            throw Mistake(fork.Line, "a fork needs two arms or more, and there is no \"else\"");

        // All arms begin before the steps of any are compiled, so "if" arms get consecutive
        // numbers, ahead of whatever is nested in them.
        var arms = fork.Arms.ConvertAll(arm => (Arm: arm, Start: Begin(arm.Line, (arm as Choice)?.Text)));
        _export.AddBranch(origins, arms);
        return [.. arms.SelectMany(each => CompileSteps(each.Arm.Steps, each.Start))];
    }

    private void Leave(Exit exit, List<Sequence> from)
    {
        if (exit.SceneID is not null)
            _exits.Add((exit, from));
    }

    private Sequence Follow(List<Sequence> origins, int line)
    {
        var next = Begin(line, title: null);
        origins.ForEach(origin => origin.Next = next);
        return next;
    }

    private Sequence Begin(int line, string? title)
    {
        title ??= $"{_scene.ID}.{++_parts}";
        if (_export.Sequences.Find(sequence => sequence.Title == title) is { } namesake)
            throw Mistake(line, $"\"{title}\" is also on line {namesake.Line}; a story has each scene and choice once");

        return _export.AddSequence(line, title);
    }

    private ScreenplayException Mistake(int line, string problem) => new(_play.File, line, problem);
}
