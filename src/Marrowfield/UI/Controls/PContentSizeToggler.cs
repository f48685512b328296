namespace Marrowfield.UI.Controls;

/// <summary>Lets its object be as tall as its content until that reaches a preferred height, which then holds.</summary>
public sealed class PContentSizeToggler(float preferredHeight) : SceneComponent
{
    protected override void OnCreated() => Object.MaxSize = Object.MaxSize with { Y = preferredHeight };
}
