/*
 * Turns the stage and exam progress into tags and back. Loading first enters the saved stage, then
 * fills in the exam values, and last announces the stage again; Save hands this manager alone to
 * the save manager.
 */
namespace Marrowfield.Game.Stages;

public sealed partial class PStageManager
{
    public string SerializableID => "stage_data";

    /// <summary>
    /// Needs a stage to have been entered: without one, GetCurrentStage gives null and reading its
    /// ID throws. LastExamResults is not written, so unpaid results do not survive a reload.
    /// </summary>
    public TagCompound GetSerializedValues() => new(SerializableID,
        new TagString("stage", GetCurrentStage().Data.ID),
        new TagBool("exam_in_progress", RuntimeState.ExamRunning),
        new TagInt("exam_paid_turn", RuntimeState.ExamPaidTurn),
        new TagBool("sat", RuntimeState.IsExamSAT),
        new TagBool("countdown", RuntimeState.IsExamCountdownActive),
        new TagInt("exam_powerups_used", RuntimeState.ExamPowerupsUsed),
        new TagBool("all_exams_full_readiness", RuntimeState.AllExamsFullReadiness),
        new TagBool("all_exams_aced", RuntimeState.AllExamsAced));

    public void SetSerializedValues(TagCompound source)
    {
        var state = RuntimeState;
        // Saving here would write the exam values not yet read below over the stored ones.
        if (FindSavedStage(source.GetString("stage")) is { } stage)
            SetStage(stage, save: false);

        state.ExamRunning = source.GetBool("exam_in_progress");
        // Where a tag is checked for first, its absence leaves the value the state already has.
        if (source.ContainsTag("exam_paid_turn"))
            state.ExamPaidTurn = source.GetInt("exam_paid_turn");
        if (source.ContainsTag("sat"))
            state.IsExamSAT = source.GetBool("sat");
        if (source.ContainsTag("countdown"))
            state.IsExamCountdownActive = source.GetBool("countdown");
        state.AllExamsFullReadiness = source.GetBool("all_exams_full_readiness");
        state.AllExamsAced = source.GetBool("all_exams_aced");
        if (source.ContainsTag("exam_powerups_used"))
            state.ExamPowerupsUsed = source.GetInt("exam_powerups_used");

        // SetStage announced the stage before the exam values were in, so listeners are called
        // again and must bear the same stage twice.
        if (state.CurrentStage is { } current)
            state.OnNewStage?.Invoke(current);
    }

    private PStageAsset? FindSavedStage(string? id)
    {
        if (id is not null && RuntimeState.StageByID.TryGetValue(id, out var stage))
            return stage;

        // The turn is loaded before the stage, so it can stand in for a row that was renamed or removed.
        Log.Error($"Save file corrupted or outdated! Stage {id} could not be found!");
        // With stages at 1 and 10, turn 14 gives the one at 10. Null if none has started by then,
        // which leaves the current stage untouched.
        return GetStageInForce(_turnManager.GetTurnCount());
    }

    private void Save() => _saveManager.SaveSerializable(this);
}
