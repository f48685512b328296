/*
 * Builds the skill graph at startup and connects it to the rest of the game. Initialize creates
 * the skills, indexes them by location, links parents, children and blockers, and then measures
 * each tree from its root. Only after that does it subscribe to turns, locations, scheduling and
 * attributes, so the handlers meet a finished graph. RuntimeState holds the result, which the
 * unlocking, saving and record keeping of this class all share. FindSkills serves both this
 * linking and the reading of saves.
 */
using Marrowfield.UI.Activity;
using Marrowfield.UI.Windows;

namespace Marrowfield.Development.Skills;

/// <summary>Owns the skill trees: builds them, opens them turn by turn, and lets the child learn from them.</summary>
public sealed partial class PSkillManager
    : KXAssetManagerWithState<PSkillAsset, SkillsSheet, SkillsTuple, PSkillManagerState>
{
    [Inject] private readonly PAchievementManager _achievementManager = null!;
    [Inject] private readonly PAttributeManager _attributeManager = null!;
    [Inject] private readonly PMoodManager _moodManager = null!;
    [Inject] private readonly PITurnManager _turnManager = null!;
    [Inject] private readonly PLocationManager _locationManager = null!;
    [Inject] private readonly PIGameManager _gameManager = null!;
    [Inject] private readonly PISaveManager _saveManager = null!;
    [Inject] private readonly PUIController _uiController = null!;
    [Inject] private readonly PIScheduleEventRegistrar _schedule = null!;

    /// <summary>Trees that never become the favourite class.</summary>
    public IReadOnlySet<string> NonSchoolClassTreeIDs { get; init; } =
        ContentFiles.LoadJson<PSkillSettings>("settings/skills.json").NonSchoolClassTreeIDs;

    /// <summary>
    /// Loaded on first use and then kept; while the load gives null, each read tries again.
    /// </summary>
    public Sprite? FallbackIcon => field ??= AssetLoader.Load<Sprite>("skill_icons/fallback");

    public PSpriteSequence? FallbackActivityAnimation =>
        field ??= AssetLoader.Load<PSpriteSequence>("activity_animations/fallback");

    public void Initialize()
    {
        RuntimeState.SkillByID = CreateInstances<PSkill>();
        // A skill with two locations gets an entry under both, and a location without skills gives
        // an empty sequence.
        RuntimeState.SkillListByLocationID = Skills
            .SelectMany(skill => skill.GetLocationIDs(), (skill, locationID) => (skill, locationID))
            .ToLookup(entry => entry.locationID, entry => entry.skill);
        // All skills must be linked before the roots are sought, because a root is known only by
        // having no parent.
        foreach (var skill in Skills)
            LinkRelatives(skill);
        FindTreeRoots();

        // Inherited skills are revealed only in a new game.
        _gameManager.RegisterOnNewGame(RevealInheritedSkills);
        _turnManager.EventNewTurnStarting += OnNewTurnStarting;
        _turnManager.EventNewTurnStarted += OnNewTurnStarted;
        _locationManager.RegisterOnLocationChanged(OnLocationChanged);
        _schedule.EventActivityScheduled += RememberScheduledWork;
        _attributeManager.SatisfactionAttribute.EventChangedActiveState += RebuildSchedulingAttributeChangesString;
        _attributeManager.MoneyAttribute.EventChangedActiveState += RebuildSchedulingAttributeChangesString;
        RegisterCommands();
    }

    /// <summary>
    /// Writes every skill's text of what its next performance gives, as Satisfaction or Money comes into play or
    /// leaves it. Each text is written afresh at every read as well, since it follows the mastery and the mood.
    /// </summary>
    public void RebuildSchedulingAttributeChangesString(bool isActive)
    {
        // The flag is there to fit the event: the texts are rebuilt whether the attribute came
        // into play or left it.
        foreach (var skill in Skills)
            skill.BuildSchedulingAttributeChangesString();
    }

    protected override void OnAfterRefreshAssets()
    {
        foreach (var asset in Assets)
            asset.ParseData();
    }

    private void LinkRelatives(PSkill skill)
    {
        // Unknown IDs in the table are logged and left out, so a bad row costs one link and not
        // the startup.
        skill.SetChildSkills(FindSkills(skill.Asset.Data.ChildSkills, id => Log.Error(
            $"[PSkillManager.Initialize] Child skill of {skill.GetId()} with ID {id} does not exist! Skipping...")));
        skill.SetBlockedSkills(FindSkills(skill.Asset.Data.BlockedSkills, id => Log.Error(
            $"[PSkillManager.Initialize] Skill {id} blocked by skill {skill.GetId()} does not exist! Skipping...")));

        // The table names only children and blocked skills; the opposite directions, parent and
        // blocking skill, are derived here.
        foreach (var child in skill.ChildSkills)
            child.SetParentSkill(skill);
        foreach (var blocked in skill.BlockedSkills)
            blocked.AddBlockingSkill(skill);
    }

    private void FindTreeRoots()
    {
        foreach (var root in Skills.Where(skill => skill.ParentSkill is null))
        {
            string treeID = root.GetSkillTreeID().Trim();
            // Roots without a tree ID are skipped, and when two share an ID the first in skill
            // order wins. A skipped root gets no distances set up from here.
            if (treeID.Length == 0 || !RuntimeState.SkillTreeRootsByID.TryAdd(treeID, root))
                continue;

            // Sets up the distances that TryReplaceFavouriteClass later turns into steps learned.
            int depth = root.SetupDistanceToSkillTreeBottom(treeID);
            Log.Info($"[PSkillManager.Initialize] Found Skill Tree with ID {treeID} and depth {depth}");
        }
    }

    /// <summary>
    /// Keeps the order of the IDs, and any repeats. The caller decides how a miss is reported: an
    /// error while linking, a warning while loading a save.
    /// </summary>
    private List<PSkill> FindSkills(IEnumerable<string> ids, Action<string> reportMissing)
    {
        var found = new List<PSkill>();
        foreach (string id in ids)
        {
            if (GetSkill(id) is { } skill)
                found.Add(skill);
            else
                reportMissing(id);
        }

        return found;
    }
}
