/*
 * Switches a fixed look between poses and eye directions, and builds the painter that draws it. A
 * successful SetPose ends in SetPupilState, which passes the eyes to the current pose and calls
 * LookChanged. CreatePainter then reads the pose's stance and whether the pose accepted the eyes.
 */
using Marrowfield.UI.Figures.Kit;
using static Marrowfield.Game.Characters.PCharacter;

namespace Marrowfield.UI.Figures;

/// <summary>The figure of a friend or mentor, whose look is fixed: only the pose and the eyes change.</summary>
public sealed class PUniqueCharacterObjectController : CharacterFigure, PICharacterObjectController
{
    private readonly UniqueTemplate _template;

    public PUniqueCharacterObjectController(
        UniqueTemplate template, IReadOnlyDictionary<Pose, PUniqueCharacterPoseController> poses)
        : base(template.Name)
    {
        (_template, Poses) = (template, poses);
        SetPose(poses.Keys.First());
    }

    public IReadOnlyDictionary<Pose, PUniqueCharacterPoseController> Poses { get; }

    public Pose CurrentPose { get; private set; }

    public PupilState CurrentPupilState { get; private set; } = PupilState.LookingToSide;

    public void SetPose(Pose targetPose)
    {
        if (!Poses.ContainsKey(targetPose))
        {
            Log.Error("[PUniqueCharacterObjectController.SetPose] " +
                $"Character controller {Name} does not contain pose {targetPose} !");
            return;
        }

        CurrentPose = targetPose;
        // Each pose keeps its own pupils, so the new one must be given the current state or it
        // would show what it was last told.
        SetPupilState(CurrentPupilState);
    }

    public void SetPupilState(PupilState pupilState)
    {
        // Kept even if the pose lacks this state: that pose then shows no pupils, but a later pose
        // that has the state will show it.
        CurrentPupilState = pupilState;
        Poses[CurrentPose].SetPupilState(pupilState);
        LookChanged();
    }

    /// <summary>The cast keep their own clothes.</summary>
    public void SetCareerClothing(string? careerID, Sex sex)
    {
    }

    protected override FigurePainter CreatePainter()
    {
        var pose = Poses[CurrentPose];
        return new FigurePainter(_template.Kit, _template.Look, pose.Stance with { Gaze = GazeOf(CurrentPupilState) })
        {
            Props = _template.Props,
            ShowsPupils = pose.ShownPupils is not null,
        };
    }
}
