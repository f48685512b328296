using Marrowfield.UI.Figures.Kit;
using static Marrowfield.Game.Characters.PCharacter;

namespace Marrowfield.UI.Figures;

/// <summary>One pose of a friend or mentor, and where their eyes can look in it.</summary>
public sealed class PUniqueCharacterPoseController(string name, Stance stance, IReadOnlyCollection<PupilState> pupils)
{
    public Stance Stance => stance;

    public PupilState? ShownPupils { get; private set; }

    public void SetPupilState(PupilState state)
    {
        ShownPupils = pupils.Contains(state) ? state : null;
        if (ShownPupils is null)
        {
            Log.Error("[PUniqueCharacterPoseController.SetPupilState] " +
                $"Pose controller {name} does not contain pupil state {state} !");
        }
    }
}
