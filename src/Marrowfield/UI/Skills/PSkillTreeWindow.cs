namespace Marrowfield.UI.Skills;

/// <summary>Every skill, on its tree.</summary>
public sealed class PSkillTreeWindow : PUIWindow;
