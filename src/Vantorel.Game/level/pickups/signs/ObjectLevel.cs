namespace Vantorel.Game.Level.Pickups.Signs;

/// <summary>A sign that names the level being played.</summary>
public sealed class ObjectLevel : Component
{
    const string PREFIX = "Level ";

    [Authored]
    WorldText m_text = null!;

    protected override void Started() => m_text.Text = NameOf(MainModel.gameInfo);

    static string NameOf(GameInfo info)
    {
        // An event's levels are counted in its own list, not in the campaign's.
        if (info.playMode is PlayMode.Ramadan or PlayMode.RedBlue or PlayMode.StickFight)
            return PREFIX + (info.level + 1);
        string path = ConfigLoader.GetLevel(info.world, info.level, PlayMode.Normal).levelPath;
        return ConfigLoader.IsBonusLevel(path) ? "Bonus" : ConfigLoader.GetLevelString(info.world, info.level, PREFIX);
    }
}
