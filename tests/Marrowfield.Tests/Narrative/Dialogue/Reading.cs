using Marrowfield.Narrative.Dialogue;
using Marrowfield.Narrative.Parsing;
using Marrowfield.Narrative.View;
using static Marrowfield.Narrative.View.PDialogueCharacterController;

namespace Marrowfield.Tests.Narrative.Dialogue;

/// <summary>A view that reads one dialogue straight through, and keeps what it was shown.</summary>
public sealed class Reading : KXIDialogueView
{
    private static readonly Lazy<PDialogueDefaults> Defaults = new(PDialogueDefaults.Load);

    private readonly Dictionary<string, EPosition> _positions = [];
    private IReadOnlySet<string> _stage = new HashSet<string>();
    private string? _place;

    /// <summary>Those who get a place on the stage, in the order of the view's slots.</summary>
    private readonly List<string> _cast;

    private Reading(IEnumerable<string> cast)
    {
        _cast = [.. cast.Distinct().Where(id => !Defaults.Value.IsVirtualCharacter(id))];
    }

    public event Action? EventDialogueStarted;
    public event Action? EventDialogueProceed;
    public event Action<int>? EventDialogueChoiceTaken;
    public event Action? EventWaitForConditionChoice;
    public event Action? EventDialogueEnded;

    public List<KXDialogueModelNode> Nodes { get; } = [];

    public List<string?> Speakers { get; } = [];

    /// <summary>Who stood on the stage while each node showed, as the dialogue view places them.</summary>
    public List<IReadOnlySet<string>> Stages { get; } = [];

    /// <summary>Who had a place that is not hidden while each node showed, so belonged in the scene.</summary>
    public List<IReadOnlySet<string>> Present { get; } = [];

    /// <summary>The place shown behind each node, as its scene last set it; null where none has been.</summary>
    public List<string?> Places { get; } = [];

    public string Text => string.Join(' ', Nodes.Where(node => !node.EmptyNode).Select(node => node.Text));

    /// <summary>How many choices were offered where the given ones ran out; 0 when the dialogue ended.</summary>
    public int OpenChoices { get; private set; }

    public static KXDialogueStoryModel? Parse(KXDialogueCeltxDialogueAsset asset) =>
        new KXDialogueCeltxParser { JsonSettings = ExportJson.CreateSettings() }.ParseStory(asset);

    public static KXDialogueStoryController Begin(KXDialogueStoryModel model)
    {
        var story = new KXDialogueStoryController();
        story.Initialize();
        story.SetupStory(model, null, null);
        return story;
    }

    /// <summary>Plays the story's next dialogue, taking these choices in turn.</summary>
    public static Reading Of(KXDialogueStoryController story, params IEnumerable<int> choices)
    {
        var (reading, picks) = (new Reading(story.NextDialogue?.CharacterIds ?? []), new Queue<int>(choices));
        story.SetActiveDialogueView(reading);
        story.ContinueStory();
        while (story.CurrentDialogue is not null && reading.OpenChoices == 0)
        {
            int shown = reading.Nodes.Count;
            reading.Answer(reading.Nodes[^1], picks);
            Assert.True(
                reading.Nodes.Count > shown || reading.OpenChoices > 0 || story.CurrentDialogue is null,
                $"Stuck at \"{reading.Nodes[^1].Text}\".");
        }

        return reading;
    }

    public void StartNewDialogue(IReadOnlyList<KXIDialogueCharacter> characters) => EventDialogueStarted?.Invoke();

    public void ShowNode(KXDialogueModelNode node, KXIDialogueCharacter? character)
    {
        Nodes.Add(node);
        Speakers.Add(character?.GetName());
        Stages.Add(Restage(node));
        Places.Add(_place = node.Gameplays.Select(tag => tag.Split(':', StringSplitOptions.TrimEntries))
            .LastOrDefault(tag => tag is [var key, _] && key.Equals("location", StringComparison.OrdinalIgnoreCase))?[1]
            ?? _place);
        Present.Add(_cast.Where(id => _positions.GetValueOrDefault(id, EPosition.Hidden) != EPosition.Hidden).ToHashSet());
    }

    public void EndDialogue() => EventDialogueEnded?.Invoke();

    public void Initialize() => Clear();

    public void Clear() => Nodes.Clear();

    /// <summary>
    /// A description clears the stage and a narrator leaves it be. Anyone else takes the place given to them, and
    /// brings on all who have a place; two in one place leave the later slot there, and the speaker over all.
    /// </summary>
    private IReadOnlySet<string> Restage(KXDialogueModelNode node)
    {
        var presets = Defaults.Value.DialogueViewParameters;
        if (node.EmptyNode)
            return _stage;

        foreach (string tag in node.Gameplays)
        {
            if (tag.Split(':') is not [var key, var settings] || !_cast.Contains(key.Trim()))
                continue;
            foreach (string item in settings.Split(';', StringSplitOptions.TrimEntries))
            {
                if (presets.TryGetValue(item, out var placing))
                    _positions[key.Trim()] = placing.Position;
            }
        }

        string speaker = node.CharacterId;
        if (speaker == Defaults.Value.NarratorVirtualCharacterID)
            return _stage;
        if (speaker == Defaults.Value.DescriptionVirtualCharacterId)
            return _stage = new HashSet<string>();

        if (_cast.Contains(speaker) && node.TryLookUp(presets, out var preset))
            _positions[speaker] = preset.Position;
        Dictionary<EPosition, string> places = [];
        foreach (string id in _cast.Append(speaker))
        {
            if (_positions.GetValueOrDefault(id, EPosition.Hidden) is var place and not EPosition.Hidden)
                places[place] = id;
        }

        return _stage = places.Values.ToHashSet();
    }

    private void Answer(KXDialogueModelNode node, Queue<int> picks)
    {
        if (!node.HasChoices())
            EventDialogueProceed?.Invoke();
        else if (!node.HasPlayerChoices())
            EventWaitForConditionChoice?.Invoke();
        else if (picks.TryDequeue(out int pick))
            EventDialogueChoiceTaken?.Invoke(pick);
        else
            OpenChoices = node.Choices.Count;
    }
}
