namespace Vantorel.Game.Foundation.Configuration;

/// <summary>The skills of the unique skins, and how each skill is shown.</summary>
[Authored]
public sealed class UniqueSkinConfig : Config
{
    public UniqueSkin[] configs = [];
    public SkillDisplay[] skillDisplays = [];

    public UniqueSkin? GetUniqueSkin(string skinID) => Array.Find(configs, entry => entry.skinID == skinID);

    public bool IsUniqueSkin(string skinID) => GetUniqueSkin(skinID) is not null;

    public bool SkinContainSkill(string skinID, BoosterType skill) =>
        GetUniqueSkin(skinID)?.skill.Contains(skill) ?? false;

    /// <summary>Of several entries for one skill, the last holds.</summary>
    public SkillDisplay? GetSkillDisplay(BoosterType skill) =>
        Array.FindLast(skillDisplays, display => display.boosterType == skill);
}
