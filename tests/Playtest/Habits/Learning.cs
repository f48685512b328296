using Marrowfield.Playtest.Playing;
using Marrowfield.UI.Hud;
using Marrowfield.UI.Skills;

namespace Marrowfield.Playtest.Habits;

/// <summary>Spends knowledge in the sidebar.</summary>
public sealed class Learning(Seat seat) : Habit(seat)
{
    private bool _inTheMood;

    protected override void BeginTurn() => _inTheMood = Seat.Chance(0.5f + Seat.Style.Care);

    protected override bool Act()
    {
        if (!Sight.IsInTown)
            return false;

        // With nothing to schedule there would be no way on.
        var skills = Sight.Get<PSkillManager>();
        if (!_inTheMood && skills.GetTopSchedulableSkills().Count > 0)
            return false;

        var tab = Sight.Get<PSidebar>().SkillsButton;
        if (!tab.IsPressed)
            return Hand.TryClick(tab);

        var items = Sight.Get<PSkillPanelController>().Items.Where(item => !item.TargetSkill.IsLockedByAttributeReq()).ToList();
        var chosen = Seat.Choose(items, item => Judgement.WorthLearning(item.TargetSkill));
        return chosen != null && skills.CanLearn(chosen.TargetSkill, withLog: false)
            && !(Seat.Style.Rests && Judgement.IsForbidden(chosen.TargetSkill))
            && Hand.TryClick(chosen.LearnButton);
    }
}
