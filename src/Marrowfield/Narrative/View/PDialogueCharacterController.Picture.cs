using Marrowfield.UI.Figures;

namespace Marrowfield.Narrative.View;

// What the player sees of a slot is the renderer's picture of its figure, which can be moved about cheaply.
public sealed partial class PDialogueCharacterController
{
    private const float EntranceSeconds = 0.3f;
    private const float EntranceDistance = 70f;
    private const float HopSeconds = 0.26f;
    private const float HopHeight = 18f;

    /// <summary>Holds the figure itself, which only the renderer looks at.</summary>
    private readonly SceneObject _studio = new SceneObject("Studio").Inactive();
    private readonly Image _picture = new();
    private Look _look;
    private Look? _picturedLook;
    private EPosition _shownAt = EPosition.Hidden;
    private bool _isSpeaking;
    private int _entranceTweenID = Tween.None;
    private int _hopTweenID = Tween.None;

    public PDialogueCharacterController(PDialogueCharacterRenderer characterRenderer)
    {
        _characterRenderer = characterRenderer;
        this.At(Anchor.Bottom).Sized(0f).Inactive().Holding(_studio, _picture.At(Anchor.Bottom));
    }

    public CharacterFigure? Figure => CharacterController as CharacterFigure;

    public bool IsOnStage => Object.Active && Figure is not null;

    /// <summary>As first built, so that it does not change with the pose.</summary>
    public float StandingHeight { get; private set; }

    /// <summary>A new picture costs about a frame, so one is kept for as long as it is true.</summary>
    public bool NeedsPicture => _picturedLook != _look;

    /// <summary>Gives a little hop on taking the word, so that the eye finds who is talking.</summary>
    public void FollowSpeaker(PDialogueCharacterController? speaker)
    {
        bool begins = speaker == this && !_isSpeaking;
        _isSpeaking = speaker == this;
        if (!begins || _shownAt != Position)
            return;

        Tween.Cancel(ref _hopTweenID);
        _hopTweenID = Tween.Value(this, 0f, MathF.PI, HopSeconds, phase =>
            _picture.Object.Position = _picture.Object.Position with { Y = HopHeight * MathF.Sin(phase) });
    }

    /// <param name="picture">Becomes this slot's own.</param>
    public void ShowPicture(Sprite picture)
    {
        _picture.Sprite?.Destroy();
        (_picture.Sprite, _picturedLook) = (picture, _look);
    }

    public void DiscardPicture() => _picturedLook = null;

    /// <param name="zoom">How much larger than its natural size the figure is shown.</param>
    public void Place(float zoom)
    {
        if (IsOnStage)
        {
            _picture.Sized(CharacterFigure.NaturalSize.X * zoom, CharacterFigure.NaturalSize.Y * zoom);
            Object.Position = DialogueLayout.StandingPoint(Position) + Figure!.Object.Position;
            if (Position != _shownAt)
                StepIn();
        }

        _shownAt = IsOnStage ? Position : EPosition.Hidden;
    }

    protected override void OnDestroyed() => _picture.Sprite?.Destroy();

    private void StepIn()
    {
        float outwards = MathF.Sign(DialogueLayout.StandingPoint(Position).X) * EntranceDistance;
        Tween.Cancel(ref _entranceTweenID);
        Step(0f);
        _entranceTweenID = Tween.Value(this, 0f, 1f, EntranceSeconds, Step).Eased(Ease.OutCubic).WaitingForPictures();

        void Step(float progress)
        {
            _picture.Object.Position = _picture.Object.Position with { X = outwards * (1f - progress) };
            _picture.Color = Color.White.WithAlpha(progress);
        }
    }

    /// <summary>All that a picture of the figure depends on. Null is whatever the figure was built with.</summary>
    private readonly record struct Look(
        PICharacterObjectController? Rig,
        EFacing Facing = EFacing.Left,
        PCharacter.Pose? Pose = null,
        PCharacter.PupilState? Eyes = null,
        (string ID, PCharacter.Sex Sex)? Career = null);
}
