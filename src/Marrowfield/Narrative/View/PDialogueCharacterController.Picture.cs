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

    /// <param name="picture">Becomes this slot's own. Null while the slot is off the stage.</param>
    /// <param name="zoom">How much larger than its natural size the figure is shown.</param>
    public void ShowPicture(Sprite? picture, float zoom)
    {
        _picture.Sprite?.Destroy();
        _picture.Sprite = picture;
        var position = picture is null ? EPosition.Hidden : Position;
        if (position != EPosition.Hidden)
        {
            _picture.Sized(CharacterFigure.NaturalSize.X * zoom, CharacterFigure.NaturalSize.Y * zoom);
            Object.Position = DialogueLayout.StandingPoint(position) + Figure!.Object.Position;
            if (position != _shownAt)
                StepIn();
        }

        _shownAt = position;
    }

    protected override void OnDestroyed() => _picture.Sprite?.Destroy();

    private void StepIn()
    {
        float outwards = MathF.Sign(DialogueLayout.StandingPoint(Position).X) * EntranceDistance;
        Tween.Cancel(ref _entranceTweenID);
        Step(0f);
        _entranceTweenID = Tween.Value(this, 0f, 1f, EntranceSeconds, Step).Eased(Ease.OutCubic);

        void Step(float progress)
        {
            _picture.Object.Position = _picture.Object.Position with { X = outwards * (1f - progress) };
            _picture.Color = Color.White.WithAlpha(progress);
        }
    }
}
