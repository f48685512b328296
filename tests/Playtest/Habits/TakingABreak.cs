using Marrowfield.Minigames.Brainmap;
using Marrowfield.Narrative.Endings;
using Marrowfield.Playtest.Playing;
using Marrowfield.UI.Hud;
using Marrowfield.UI.Maps;
using Marrowfield.UI.Menu;
using Marrowfield.UI.Profile;
using Marrowfield.UI.Skills;

namespace Marrowfield.Playtest.Habits;

/// <summary>
/// Once at each age, with nothing else on screen: a look at the child's profile, the family and the skill trees, then
/// a break through the pause menu and its settings to the main menu, from which the player continues.
/// </summary>
public sealed class TakingABreak(Seat seat) : Habit(seat)
{
    private readonly HashSet<(int Generation, PCharacter.AgeStage Age)> _breaksTaken = [];
    private (int Generation, PCharacter.AgeStage Age) _now;
    private int _looks;
    private int _menuLooks;
    private bool _sawFamily;
    private bool _sawSettings;

    protected override bool Act()
    {
        // Once in a run, the first break also takes in the saved games and the achievements.
        if (Sight.Find<TitlePage>() is { } title)
        {
            return _breaksTaken.Count > 0 && !Sight.OpenWindows.Any()
                && LookAt(ref _menuLooks, title.LoadButton, title.AchievementsButton);
        }

        if (!Sight.IsInTown || Sight.Get<PEndingManager>().EndingActive)
            return false;

        var now = (Sight.Get<PPlayerHistoryManager>().GetAncestorsList().Count,
            Sight.Get<PStageManager>().GetCurrentAgeStage());
        if (now != _now)
            (_now, _looks, _sawFamily, _sawSettings) = (now, 0, false, false);
        if (_breaksTaken.Contains(now))
            return false;

        if (Sight.Find<PPauseMenuWindow>() is { } pause && pause.IsVisible())
            return LeaveByTheMenu(pause);
        if (Sight.Find<PPlayerProfileWindow>() is { } profile && profile.IsVisible())
            return !_sawFamily && (_sawFamily = Hand.TryClick(profile.FamilyButton));
        if (!IsIdle())
            return false;

        return LookAt(ref _looks,
            Sight.Find<PlayerProfileButton>()?.Button,
            Sight.Find<PSkillPanelController>()?.ShowSkillTreeButton,
            Sight.Find<PauseButton>()?.Button);
    }

    private bool LeaveByTheMenu(PPauseMenuWindow pause)
    {
        if (pause.SettingsWindow.IsVisibleOrFadingIn())
            return false;
        if (!_sawSettings)
            return _sawSettings = Hand.TryClick(pause.SettingsButton);

        return Hand.TryClick(pause.MenuButton) && _breaksTaken.Add(_now);
    }

    /// <summary>Clicks the first of the controls not yet looked at.</summary>
    private bool LookAt(ref int looks, params SceneNode?[] controls)
    {
        // What is not there yet, such as the trees before they are introduced, is passed over; what is only faded or
        // covered for the moment is waited for.
        while (looks < controls.Length && controls[looks]?.Object.IsActiveInHierarchy != true)
            looks++;
        if (looks == controls.Length || !Hand.CanReach(controls[looks]))
            return false;

        return Hand.TryClick(controls[looks++]);
    }

    private static bool IsIdle() =>
        Sight.OpenWindows.All(window => window is PSidebar or PTooltipController)
        && Sight.Find<PBrainmapController>() is { IsBrainmapOpened: false }
        && Sight.Find<PMapsController>() is { CurrentlyShownMap: null };
}
