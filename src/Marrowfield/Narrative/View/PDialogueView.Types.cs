using Marrowfield.Narrative.Dialogue;
using Marrowfield.Services.Music;

namespace Marrowfield.Narrative.View;

public sealed partial class PDialogueView
{
    /// <summary>A named way to stand on the stage.</summary>
    public sealed record Parameters(
        PDialogueCharacterController.EPosition Position,
        PDialogueCharacterController.EFacing Facing,
        PCharacter.PupilState PupilState,
        Vector2 PositionOffset = default);

    /// <summary>What a music tag plays: a piece of the soundtrack or, without override, the age's own music.</summary>
    public sealed record MusicParameters(bool OverrideDefaultMusic, string? Piece = null)
    {
        public PMusicAsset? MusicAsset => Piece is null ? null : PMusicAsset.Named(Piece);
    }

    /// <summary>The speaker of lines that nobody says: descriptions and narration.</summary>
    public sealed class DescCharacter(string characterName) : KXIDialogueCharacter
    {
        public string GetId() => characterName;

        public string GetName() => characterName;

        public Gender GetGender() => Gender.Male;
    }
}
