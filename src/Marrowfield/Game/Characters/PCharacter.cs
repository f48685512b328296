using Marrowfield.Narrative.Dialogue;

namespace Marrowfield.Game.Characters;

/// <summary>One person of the game: how they look, what they wear and what they are called.</summary>
public sealed partial class PCharacter : KXSerializableDataObject, KXIDialogueCharacter
{
    /// <summary>Stands in for the name until the player has chosen one.</summary>
    public const string NewbornName = "@@@newborn@@@";

    public event Action<string?>? EventNameSet;

    public event Action<Sprite?>? EventPortraitSet;

    public string ID { get; set; } = "";

    public Descriptor Look { get; set; }

    public int ClothingSetID { get; set; }

    public int ClothingColorSchemeID { get; set; }

    /// <summary>Counts among the styles of this character's hair type.</summary>
    public int HairStyleID { get; set; }

    /// <summary>The age that dialogues draw this character at, unless it is <see cref="AgeStage.None"/>.</summary>
    public AgeStage ForcedDialogueAge { get; set; } = AgeStage.None;

    public bool HasBook { get; set; }

    /// <summary>-1 means no glasses.</summary>
    public int GlassesStyle { get; set; } = -1;

    public IReadOnlyList<Color>? ClothingColorOverrides { get; set; }

    /// <summary>The given name as stored, which may be <see cref="NewbornName"/>.</summary>
    public override string Name { get; set; } = NewbornName;

    public string? OverrideName { get; private set; }

    public Sprite? Portrait { get; set; }

    public bool IsUnique => Look.IsUnique;

    public string OriginalName => Name == NewbornName ? "" : Name;

    public string DisplayName => OverrideName ?? OriginalName;

    public void SetName(string name)
    {
        Name = name;
        EventNameSet?.Invoke(name);
    }

    public void SetOverrideName(string? name)
    {
        OverrideName = name;
        EventNameSet?.Invoke(name);
    }

    /// <summary>The character owns its portrait, so the one it held before is destroyed.</summary>
    public void SetPortrait(Sprite? portrait)
    {
        if (Portrait is not null && Portrait != portrait)
        {
            Log.Info($"[PCharacter.SetPortrait] Destroying old portrait for character {ID}");
            Portrait.Destroy();
        }

        Portrait = portrait;
        EventPortraitSet?.Invoke(portrait);
    }

    /// <summary>A child lives on as a parent, and must not keep the screens of its own life in memory.</summary>
    public void ForgetListeners() => (EventNameSet, EventPortraitSet) = (null, null);

    public string GetId() => ID;

    public string GetName() => Name;

    public Gender GetGender() => Look.Sex == Sex.Male ? Gender.Male : Gender.Female;

    protected override void HandleDestroy()
    {
        Portrait?.Destroy();
        base.HandleDestroy();
    }
}
