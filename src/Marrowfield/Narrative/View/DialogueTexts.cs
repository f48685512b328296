using Marrowfield.Narrative.Dialogue;
using Marrowfield.Narrative.Stories;

namespace Marrowfield.Narrative.View;

/// <summary>Finds the words of a line or a choice, in the forms that suit its speaker and its listener.</summary>
public sealed class DialogueTexts(PGlobalCharacterDataTable characters, PStoryManager? stories)
{
    private const string Player = PGlobalCharacterDataTable.PLAYER_CHAR_ID;

    // The player typed the name, so it must not be read as markup.
    private readonly Dictionary<string, string> _variables = new()
    {
        ["PCName"] = RichText.Escape(characters.GetPCharacter(Player)?.DisplayName ?? ""),
    };

    public static string TranslateName(string name)
    {
        if (Localizer.TryGet("CharacterNames/" + name, out string? translation))
            return translation;

        Log.Warning($"[PUIDialogueController.GetCharacterName] Localization not found for name override: {name}");
        return name;
    }

    /// <summary>The name over a line: its own, as in "name=Stranger", or else the slot's.</summary>
    public static string GetCharacterName(KXDialogueModelNode node, PDialogueCharacterController slot) =>
        node.Parameters.FirstOrDefault(parameter => parameter.StartsWith("name", StringComparison.Ordinal))
            ?.Split('=', 2, StringSplitOptions.TrimEntries) is [_, var name]
            ? TranslateName(name)
            : slot.Name;

    public string Line(KXDialogueModelNode node, KXIDialogueCharacter? speaker) => GetDialogueLocalization(
        node.TextLocalizationKey, node.Text, node.UsesDefaultLocalizationCategory ? node.StoryID : null, speaker);

    /// <summary>A choice with a condition is offered only in the story debug mode, and under its key.</summary>
    public string Choice(KXDialogueModelNodeChoice choice) => choice.IsPlayerChoice()
        ? GetDialogueLocalization(choice.TextLocalizationKey, choice.Text, choice.StoryID, speaker: null)
        : choice.TextLocalizationKey ?? "";

    private string GetDialogueLocalization(
        string? key, string fallback, string? category, KXIDialogueCharacter? speaker)
    {
        string term = string.IsNullOrWhiteSpace(category) ? key ?? "" : $"{category}/{key}";
        foreach (var (name, value) in _variables)
            Localizer.SetVariable(name, value);
        if (Localizer.Has(term))
            return Localizer.GetGendered(term, speaker?.GetGender() ?? Gender.Male, ReceiverGender(term));

        Log.Warning($"[PUIDialogueBubble.Show] cannot find localization for key {term}");
        return _variables.Aggregate(fallback, (text, variable) => text.Replace($"[{variable.Key}]", variable.Value));
    }

    private Gender ReceiverGender(string term)
    {
        var receiver = stories?.GetReceiverForLocKey(term) ?? characters.GetPCharacter(Player);
        if (receiver is not null)
            return receiver.GetGender();

        Log.Error($"[PUIDialogueController.GetDialogueLocalization] No receiver found for key '{term}', " +
            "and either character data table or player character are null!");
        return Gender.Male;
    }
}
