namespace Marrowfield.Engine.Localization;

/// <summary>Chooses between the forms of a gendered text.</summary>
public enum Gender
{
    Male = 0,
    Female = 1,
    Any = 2,
}
