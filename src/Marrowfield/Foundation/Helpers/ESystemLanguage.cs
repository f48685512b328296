namespace Marrowfield.Foundation.Helpers;

/// <summary>The languages that fonts can be chosen for, named as in the text sheets' headers.</summary>
public enum ESystemLanguage
{
    English,
    Chinese,
    ChineseSimplified,
    ChineseTraditional,
    French,
    German,
    Italian,
    Japanese,
    Korean,
    Polish,
    Portuguese,
    Russian,
    Spanish,
    Turkish,
    Ukrainian,
}
