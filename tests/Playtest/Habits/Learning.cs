/*
 * Learns skills in town, one click for each call: first the sidebar's tab if it is not pressed,
 * then the learn button of a skill that can be learned.
 */
using Marrowfield.Playtest.Playing;
using Marrowfield.UI.Hud;
using Marrowfield.UI.Skills;

namespace Marrowfield.Playtest.Habits;

/// <summary>Spends knowledge in the sidebar.</summary>
public sealed class Learning(Seat seat) : Habit(seat)
{
    private bool _inTheMood;
    private bool _hasAPlan;

    /// <summary>
    /// Rolled once for each scene and turn, not for each call. A care of 0.2 gives a 0.7 chance of
    /// the mood and 0.2 of a plan.
    /// </summary>
    protected override void BeginTurn() =>
        (_inTheMood, _hasAPlan) = (Seat.Chance(0.5f + Seat.Style.Care), Seat.Chance(Seat.Style.Care));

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

        var items = Sight.Get<PSkillPanelController>().Items
            .Where(item => skills.CanLearn(item.TargetSkill, withLog: false));
        // With a plan, this is null when Judgement wants none of the skills, even if some could be
        // learned.
        var chosen = _hasAPlan || Seat.Style.IsThorough
            ? items.Where(item => Judgement.WantsToLearn(item.TargetSkill))
                .MaxBy(item => Judgement.WorthLearning(item.TargetSkill))
            : Seat.Any(items);
        return Hand.TryClick(chosen?.LearnButton);
    }
}
