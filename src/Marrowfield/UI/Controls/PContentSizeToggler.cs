namespace Marrowfield.UI.Controls;

/// <summary>Lets its object be as tall as its content, up to a preferred height.</summary>
public sealed class PContentSizeToggler(float preferredHeight) : SceneComponent
{
    protected override void OnCreated() => Object.MaxSize = Object.MaxSize with { Y = preferredHeight };
}
