/*
 * Creates the decor for each age and a trophy for each listed skill up front, all hidden, and
 * afterwards only switches them. OnCreated maps the images and subscribes to new stages and
 * learned skills; OnEnabled catches up with the present stage and the skills already acquired. At
 * most one decor is active at a time, while a trophy once shown stays on.
 */
using static Marrowfield.Game.Characters.PCharacter;

namespace Marrowfield.UI.Locations;

/// <summary>The child's room, which is redecorated at each age and fills with keepsakes of what they learn.</summary>
public sealed class PTrophyRoom : SceneComponent
{
    [Inject] private readonly PStageManager _stageManager = null!;
    [Inject] private readonly PSkillManager _skillManager = null!;

    private readonly PLocationAsset _room;
    private readonly Dictionary<AgeStage, Image> _backgroundByStage = [];
    private readonly Dictionary<PSkill, Image> _trophyByLearnedSkill = [];

    public PTrophyRoom(PLocationAsset room) => _room = room;

    /// <summary>By skill id: the centre's x and y in the room's picture, and the size.</summary>
    public static Dictionary<string, float[]> LoadPlaces() =>
        ContentFiles.LoadJson<Dictionary<string, float[]>>("settings/trophies.json");

    protected override void OnCreated()
    {
        if (!_room.IsCacheable)
            Log.Warning("[PTrophyRoom.Start] Home room asset must be cacheable for decor changes to persist");

        // Comes before the subscriptions, because both handlers look up the images mapped here.
        MapAssets();
        _stageManager.RegisterOnNewStage(ShowBackgroundByStage);
        _skillManager.RegisterOnSkillLearned(ShowTrophyByLearnedSkill);
    }

    /// <summary>
    /// Skills learned before the room existed raise no event for it, so their trophies are switched
    /// on from the manager's list.
    /// </summary>
    protected override void OnEnabled()
    {
        ShowBackgroundByStage(_stageManager.GetCurrentStage());
        foreach (var skill in _skillManager.AcquiredSkills)
            ShowTrophyByLearnedSkill(skill);
    }

    protected override void OnDestroyed()
    {
        // The skill manager's state stands for the stage manager's as well.
        if (!_skillManager.RuntimeState.IsAlive())
            return;

        _stageManager.UnregisterOnNewStage(ShowBackgroundByStage);
        _skillManager.UnregisterOnSkillLearned(ShowTrophyByLearnedSkill);
    }

    /// <summary>
    /// Adds the decor before the trophies, so that the trophies come later among the children and
    /// lie on top. An age without a picture and an id without a skill are passed over.
    /// </summary>
    private void MapAssets()
    {
        foreach (var age in Enum.GetValues<AgeStage>())
        {
            if (_room.GetBackgroundReference(age) is var address && AssetLoader.Exists(address))
                _backgroundByStage[age] = AddHidden($"stage_{age}", address).Fill();
        }

        foreach (var (id, place) in LoadPlaces())
        {
            if (_skillManager.GetSkill(id) is not { } skill)
                continue;

            Log.Info($"[PTrophyRoom.MapAssets] Processing skill {id}");
            // Grows an empty rectangle about its centre: 300, 200 and a size of 80 give a square
            // from 260, 160 to 340, 240.
            var area = new Rect(place[0], place[1], 0f, 0f).Inflated(place[2] / 2f);
            _trophyByLearnedSkill[skill] = AddHidden($"skill_{id}", $"trophies/{id}", ImageFit.Contain).Over(area);
        }
    }

    private Image AddHidden(string name, string address, ImageFit fit = ImageFit.Stretch)
    {
        // Lowers the whole address, so picture files need lower-case names even where a skill id
        // has capitals.
        var image = new Image(Theme.Sprite(address.ToLowerInvariant()), fit).Named(name).Inactive();
        Object.Add(image);
        return image;
    }

    private void ShowBackgroundByStage(PStageAsset stage)
    {
        // Without this check the loop below would hide each decor and leave the room bare; as it
        // is, the previous one stays.
        if (!_backgroundByStage.ContainsKey(stage.PlayerAgeStage))
        {
            Log.Warning($"[PTrophyRoom.ShowBackgroundByStage] No decor set for {stage.PlayerAgeStage}");
            return;
        }

        foreach (var (age, decor) in _backgroundByStage)
            decor.Object.Active = age == stage.PlayerAgeStage;
    }

    /// <summary>
    /// A skill without a trophy is an ordinary case, so it is logged as information and not as a
    /// warning.
    /// </summary>
    private void ShowTrophyByLearnedSkill(PSkill skill)
    {
        if (_trophyByLearnedSkill.TryGetValue(skill, out var trophy))
            trophy.Object.Active = true;
        else
            Log.Info($"[PTrophyRoom.ShowTrophyByLearnedSkill] No trophy set for {skill.GetId()}");
    }
}
