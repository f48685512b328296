namespace Marrowfield.Game.Characters;

/// <summary>A character's figure in a scene. It holds no game state and shows what it is told.</summary>
public interface PICharacterObjectController
{
    SceneObject SceneObject { get; }

    void SetPose(PCharacter.Pose targetPose);

    void SetPupilState(PCharacter.PupilState pupilState);

    /// <summary>Puts on the outfit of a career, or with null takes it off.</summary>
    void SetCareerClothing(string? careerID, PCharacter.Sex sex);
}
