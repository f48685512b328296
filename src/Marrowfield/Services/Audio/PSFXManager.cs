/*
 * Maps each role to a cue name and plays it through QMSoundManager. Cues are looked up by name on
 * every access, so nothing is held here and the cue properties work without an instance. The play
 * methods all use the simplest form of Play, at the world origin and the cue's own volume, and
 * hand back the emitter so that a caller can stop the sound or hear of its end. They return null
 * when no sound was started.
 */
using static Marrowfield.Services.Audio.QMSoundManager;

namespace Marrowfield.Services.Audio;

/// <summary>The game's sound effects by their role, so that no caller has to hold a cue.</summary>
public sealed class PSFXManager : KXSerializableDataObject
{
    [Inject] private readonly QMSoundManager _soundManager = null!;

    /// <summary>
    /// The string must match a cue name known to Sounds. A lookup that gives null does not throw
    /// later: Play logs a warning and returns null.
    /// </summary>
    public static QMSoundCue? BrainmapEnterCue => Sounds.Cue("brainmap-enter");
    public static QMSoundCue? BrainmapExitCue => Sounds.Cue("brainmap-exit");
    public static QMSoundCue? BrainCellPopCue => Sounds.Cue("cell-pop");
    public static QMSoundCue? BrainCellRefusedCue => Sounds.Cue("cell-refused");
    public static QMSoundCue? WheelTickCue => Sounds.Cue("wheel-tick");
    public static QMSoundCue? WheelPrizeCue => Sounds.Cue("wheel-prize");
    /// <summary>
    /// Brain point changes use the cue named point-tick, so the name to look for among the sounds
    /// differs from the property.
    /// </summary>
    public static QMSoundCue? BrainmapBPCountChangeCue => Sounds.Cue("point-tick");
    public static QMSoundCue? SkillScheduledCue => Sounds.Cue("skill-scheduled");
    public static QMSoundCue? ScheduleStartedCue => Sounds.Cue("schedule-started");
    public static QMSoundCue? ScheduleTryCue => Sounds.Cue("schedule-try");
    public static QMSoundCue? ScheduleWinCue => Sounds.Cue("schedule-win");
    public static QMSoundCue? ScheduleFailCue => Sounds.Cue("schedule-fail");
    public static QMSoundCue? NewSkillCue => Sounds.Cue("new-skill");
    public static QMSoundCue? ExamBlockCue => Sounds.Cue("exam-block");
    public static QMSoundCue? GenericClickCue => Sounds.Cue("click");
    public static QMSoundCue? ImportantClickCue => Sounds.Cue("important-click");
    public static QMSoundCue? TransitionCue => Sounds.Cue("transition");
    public static QMSoundCue? MobileSidebarExpand => Sounds.Cue("sidebar-expand");
    public static QMSoundCue? MobileSidebarCollapse => Sounds.Cue("sidebar-collapse");
    public static QMSoundCue? PlayerWelcomeCue => Sounds.Cue("welcome");

    /// <summary>
    /// Both outcomes go through the same call, so a missing cue of either kind ends in the same
    /// warning and a null result.
    /// </summary>
    public AudioEmitter? PlayClickSound(bool important) =>
        _soundManager.Play(important ? ImportantClickCue : GenericClickCue);

    public AudioEmitter? PlayActivityResultSound(bool activityWon) =>
        _soundManager.Play(activityWon ? ScheduleWinCue : ScheduleFailCue);

    public AudioEmitter? PlayBrainmapEnterSound() => _soundManager.Play(BrainmapEnterCue);

    public AudioEmitter? PlayBrainmapExitSound() => _soundManager.Play(BrainmapExitCue);

    public AudioEmitter? PlayBraincellPopSound() => _soundManager.Play(BrainCellPopCue);

    public AudioEmitter? PlayBraincellRefusedSound() => _soundManager.Play(BrainCellRefusedCue);

    public AudioEmitter? PlayWheelTickSound() => _soundManager.Play(WheelTickCue);

    public AudioEmitter? PlayWheelPrizeSound() => _soundManager.Play(WheelPrizeCue);

    public AudioEmitter? PlayBrainpointChangeSound() => _soundManager.Play(BrainmapBPCountChangeCue);

    public AudioEmitter? PlaySkillScheduledSound() => _soundManager.Play(SkillScheduledCue);

    public AudioEmitter? PlayScheduleStartedSound() => _soundManager.Play(ScheduleStartedCue);

    /// <summary>
    /// Plays the attempt itself. The outcome has its own sound, from PlayActivityResultSound.
    /// </summary>
    public AudioEmitter? PlayActivityPerformanceSound() => _soundManager.Play(ScheduleTryCue);

    public AudioEmitter? PlayNewSkillSound() => _soundManager.Play(NewSkillCue);

    public AudioEmitter? PlayExamBlockSound() => _soundManager.Play(ExamBlockCue);

    /// <summary>
    /// The exam sounds have no cue property and name their cue in place, so renaming one means
    /// changing it here.
    /// </summary>
    public AudioEmitter? PlayExamPowerupMadeSound() => _soundManager.Play(Sounds.Cue("exam-powerup"));

    /// <summary>
    /// The kind becomes the last part of the cue name, so a kind of "x" asks for exam-powerup/x.
    /// Each kind therefore needs a cue of its own, and the plain exam-powerup cue is not used as a
    /// fallback.
    /// </summary>
    public AudioEmitter? PlayExamPowerupSound(string kind) => _soundManager.Play(Sounds.Cue($"exam-powerup/{kind}"));

    public AudioEmitter? PlayExamTaskSound() => _soundManager.Play(Sounds.Cue("exam-task"));

    public AudioEmitter? PlayExamGradeSound() => _soundManager.Play(Sounds.Cue("exam-grade"));

    public AudioEmitter? PlayExamBellSound() => _soundManager.Play(Sounds.Cue("exam-bell"));

    public AudioEmitter? PlayTransitionSound() => _soundManager.Play(TransitionCue);

    public AudioEmitter? PlayMobileSidebarExpandSound() => _soundManager.Play(MobileSidebarExpand);

    public AudioEmitter? PlayMobileSidebarCollapseSound() => _soundManager.Play(MobileSidebarCollapse);

    /// <summary>
    /// Despite its name it plays the cue and returns the emitter, like the other play methods.
    /// </summary>
    public AudioEmitter? PlayWelcomeCue() => _soundManager.Play(PlayerWelcomeCue);
}
