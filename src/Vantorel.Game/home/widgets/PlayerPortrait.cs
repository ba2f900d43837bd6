namespace Vantorel.Game.Home.Widgets;

/// <summary>The worn skin in a frame: alone or, while the campaign is in a two-ball world, as the red one of the pair.</summary>
public sealed class PlayerPortrait : Component
{
    [Authored]
    Image m_avatar = null!,
        m_avatarRed = null!;

    [Authored]
    Entity m_avatarRedBlue = null!;

    protected override void Created()
    {
        Listen(MainController.changeSkinEvent, (_, skin) => OnChangeSkin(skin));
        OnChangeSkin(MainModel.currentSkin);
    }

    void OnChangeSkin(string skin)
    {
        bool twoBalls = ConfigLoader.GetIsWorldRedBlue(ConfigLoader.worldLevel);
        m_avatarRedBlue.SetActive(twoBalls);
        m_avatar.Entity.SetActive(!twoBalls);
        (twoBalls ? m_avatarRed : m_avatar).ShowAvatar(skin);
    }
}
