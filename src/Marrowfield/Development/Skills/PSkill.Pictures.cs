/*
 * Loads and releases a skill's icon and activity animation, each held by its own on-demand asset
 * that has a fallback supplied by the skill manager. Callers start a load, hear of its end through
 * the events and read the result from the getters. The icon's address depends on the skill alone,
 * the animation's also on the player's sex, so an animation may be requested anew while the skill
 * stays the same. HandleDestroy unloads both.
 */
using Marrowfield.UI.Activity;

namespace Marrowfield.Development.Skills;

public sealed partial class PSkill
{
    private readonly POnDemandAsset<Sprite> _icon;
    private readonly POnDemandAsset<PSpriteSequence> _animation;
    private PCharacter.Sex _animLoadedForSex;

    public PSkill()
    {
        // The fallbacks are lambdas because _skillManager is still null while the constructor
        // runs; they read it only when called.
        _icon = new(() => _skillManager.FallbackIcon);
        _animation = new(() => _skillManager.FallbackActivityAnimation);
        _animation.Loaded += _ => Log.Info($"[PSkill] Loaded activity animation for skill {GetId()}");
    }

    public event Action<Sprite?>? EventSkillIconLoaded
    {
        add => _icon.Loaded += value;
        remove => _icon.Loaded -= value;
    }

    public event Action<PSpriteSequence?>? EventActivityAnimationLoaded
    {
        add => _animation.Loaded += value;
        remove => _animation.Loaded -= value;
    }

    public bool IconLoading => _icon.IsRequested;
    public bool IconOpLoaded => _icon.Succeeded;
    public bool IconLoaded => _icon.IsReady;
    public bool AnimLoading => _animation.IsRequested;
    public bool AnimOpLoaded => _animation.Succeeded;
    public bool AnimLoaded => _animation.IsReady;

    public Sprite? GetIcon() => _icon.Value;

    public PSpriteSequence? GetActivityAnimation() => _animation.Value;

    public void TryLoadIcon()
    {
        // ForceSetState calls this at each change of state, so a repeated call must not start a
        // second load.
        if (IconLoading)
            return;

        Log.Info($"[PSkill] Loading icon for skill {GetId()}");
        _icon.Load(
            [$"skill_icons/{GetTruncatedID().ToLowerInvariant()}"],
            $"[PSkill] Loading icon for skill {GetId()} failed.");
    }

    public void UnloadIcon()
    {
        Log.Info($"[PSkill] Unloading icon for skill {GetId()}");
        _icon.Unload();
    }

    /// <summary>Loads the animation for the player's sex. A girl's falls back on the boy's.</summary>
    public void TryLoadActivityAnimation(bool forceMale = false)
    {
        var sex = GetPlayerAnimationSex(forceMale);
        // A request for the same sex is left alone, while one for another sex goes through even if
        // an animation was already requested.
        if (AnimLoading && sex == _animLoadedForSex)
            return;

        _animLoadedForSex = sex;
        string address = GetActivityAnimationAddress(sex);
        Log.Info($"[PSkill] Loading activity animation for skill {GetId()} / {sex}. Address: {address}");
        _animation.Load(
            sex == PCharacter.Sex.Male ? [address] : [address, GetActivityAnimationAddress(PCharacter.Sex.Male)],
            $"[PSkill] Loading activity animation for skill {GetId()} failed.");
    }

    public void UnloadActivityAnimation()
    {
        Log.Info($"[PSkill] Unloading activity animation for skill {GetId()}");
        _animation.Unload();
    }

    public PCharacter.Sex GetPlayerAnimationSex(bool forceMale) =>
        forceMale ? PCharacter.Sex.Male : _playerProvider.GetPlayerCharacter().Look.Sex;

    /// <summary>
    /// Uses the full id, where the icon uses the truncated one: for "ART_START" the icon is
    /// skill_icons/art and the boy's animation activity_animations/art_start_m.
    /// </summary>
    public string GetActivityAnimationAddress(PCharacter.Sex sex) =>
        $"activity_animations/{GetId().ToLowerInvariant()}_{(sex == PCharacter.Sex.Male ? 'm' : 'f')}";

    protected override void HandleDestroy()
    {
        _icon.Unload();
        _animation.Unload();
        base.HandleDestroy();
    }
}
