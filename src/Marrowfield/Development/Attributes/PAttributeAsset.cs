namespace Marrowfield.Development.Attributes;

/// <summary>One row of the attributes table, with its colours and its icon.</summary>
public sealed class PAttributeAsset : KXAsset<AttributesTuple>
{
    public Color CompletionColor { get; private set; }
    public Color ActivityColor { get; private set; }

    /// <summary>White stands for no colour of its own.</summary>
    public bool HasActivityColor => ActivityColor != Color.White;

    public Sprite? Icon => field ??= AssetLoader.Load<Sprite>($"attribute_icons/{Data.ID.ToLowerInvariant()}");

    /// <summary>The art is drawn at whatever size it is shown, so one picture serves as both icons.</summary>
    public Sprite? BigIcon => Icon;

    internal void ParseData()
    {
        CompletionColor = ColorCell.Parse(Data.CompletionColor, Color.White);
        ActivityColor = ColorCell.Parse(Data.ActivityColor, Color.White);
    }
}
