/*
 * Matches the offered tasks to a fixed set of cards by position, and does so again whenever the
 * task manager announces a change.
 */
using Marrowfield.Minigames.Exam.Tasks;

namespace Marrowfield.Minigames.Exam.Widgets;

/// <summary>The tasks on offer, one card each.</summary>
public sealed class PExamTaskList : SceneComponent
{
    [Inject] private readonly PExamTaskManager _examTaskManager = null!;

    public PExamTaskList(IReadOnlyList<PExamTaskVisuals> taskVisuals)
    {
        TaskVisuals = taskVisuals;
        this.Wrapping(Theme.Column(taskVisuals.Select(card => card.Growing())));
    }

    public IReadOnlyList<PExamTaskVisuals> TaskVisuals { get; }

    protected override void OnStart()
    {
        _examTaskManager.RegisterOnTaskListChanged(UpdateTaskList);
        // GetTaskList fills the offer without raising the event, so the first draw happens once,
        // here.
        UpdateTaskList(_examTaskManager.GetTaskList());
    }

    private void UpdateTaskList(IReadOnlyList<PExamTask> tasks)
    {
        if (TaskVisuals.Count < tasks.Count)
        {
            Log.Error($"[PExamTaskList.UpdateTaskList] Not enough task visuals ({TaskVisuals.Count}) "
                + $"for the amount of tasks ({tasks.Count})!");
        }

        // Goes through the cards, not the tasks: with 5 cards and 3 tasks the last two are hidden,
        // and tasks beyond the last card are logged above but not shown.
        foreach (var (index, card) in TaskVisuals.Index())
        {
            card.Object.Active = index < tasks.Count;
            if (card.Object.Active)
                card.SetTargetTask(tasks[index]);
        }
    }
}
