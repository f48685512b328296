namespace Marrowfield.Foundation.Tags;

/// <summary>The kinds of tag. These numbers are in every save file and must never change.</summary>
public enum TagType : byte
{
    Null = 0,
    Int = 10,
    Float = 20,
    String = 30,
    Set = 40,
    Compound = 50,
    Bool = 60,
    Long = 70,
}
