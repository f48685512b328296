/*
 * Fades the player card out while the brainmap or the skill tree is open, and back in once both
 * are closed. Both windows' events lead to one Refresh that reads their current state, so closing
 * one keeps the card hidden if the other remains open.
 */
using Marrowfield.Minigames.Brainmap;
using Marrowfield.UI.Skills.Trees;

namespace Marrowfield.UI.Hud;

/// <summary>On a phone the player's card gives way to the brainmap and the skill tree.</summary>
public sealed class PPlayerInfoCardMobileVisibilityController(PCanvasGroupFader playerInfoCardFader) : SceneComponent
{
    [Inject] private readonly PSkillTreeWindow _skillTree = null!;
    [Inject] private readonly PBrainmapController _brainmapController = null!;

    protected override void OnStart()
    {
        _skillTree.EventWindowShown += Refresh;
        _skillTree.EventWindowHidden += Refresh;
        _brainmapController.EventBrainmapOpened += Refresh;
        _brainmapController.EventBrainmapClosed += Refresh;
    }

    private void Refresh() =>
        playerInfoCardFader.SetFade(!_brainmapController.IsBrainmapOpened && !_skillTree.IsVisibleOrFadingIn());
}
