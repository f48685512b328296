namespace Marrowfield.UI.Locations;

/// <summary>Names the store, or the friend, behind an action button.</summary>
public sealed class PActionTooltipController : PTooltipController
{
    private readonly OnDemandIcon _icon = new OnDemandIcon().Sized(56f);

    public PActionTooltipController() => this.Wrapping(Theme.Tip(Theme.Row(_icon, MainText)));

    public Label MainText { get; } = Theme.Subheading().OnOneLine();

    public void SetTargetAction(PILocationAction action)
    {
        _icon.Show(action);
        MainText.Text = action is PDialogueLocationAction dialogue ? Invitation(dialogue) : action.DisplayName;
    }

    // A scene's own display name is its id, which means nothing to a player.
    private static string Invitation(PDialogueLocationAction dialogue)
    {
        if (!Localizer.TryGet($"CharacterNames/{dialogue.SceneData.Data.MainCharacterID}", out var name))
            return Localizer.Get("UI/ActionTalk");

        Localizer.SetVariable("talk_partner", name);
        return Localizer.Get("UI/ActionTalkTo");
    }
}
