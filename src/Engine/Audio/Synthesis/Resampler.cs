namespace Marrowfield.Engine.Audio.Synthesis;

/// <summary>Reads a performance frame by frame at any speed, which shifts its pitch as a tape would.</summary>
internal sealed class Resampler(Performance performance)
{
    private readonly Vector2[] _block = new Vector2[Performance.BlockFrames];
    private int _cursor = Performance.BlockFrames;
    private Vector2 _before;
    private Vector2 _after;
    private float _between;

    public Vector2 Next(float speed, bool loop)
    {
        for (_between += speed; _between >= 1; _between--)
        {
            if (_cursor == _block.Length)
            {
                performance.RenderBlock(_block, loop);
                _cursor = 0;
            }
            (_before, _after) = (_after, _block[_cursor++]);
        }
        return _before + (_after - _before) * _between;
    }
}
