/*
 * Fills a single face, or a red and blue pair, when a map loads or a skin changes. Show chooses
 * between the two and gives its skin to the single or the red image, while the blue one is filled
 * through OnChangeSkinRedBlue. Both end in ShowFace, which asks the config for the sprite.
 */
namespace Vantorel.Game.Gameplay.Hud;

/// <summary>The player's face in the corner: the worn skin, the mode's own hero, or the pair of a two-ball world.</summary>
public sealed class PlayerAvatar : Component
{
    const float FLINCH_TIME = 0.4f;
    const float FLINCH_DEGREES = 18;
    const float FLINCH_RATE = 20;

    [Authored]
    Image m_avatar = null!;

    [Authored]
    Entity m_avatarRedBlue = null!;

    [Authored]
    Image m_avatarRed = null!;

    [Authored]
    Image m_avatarBlue = null!;

    [Authored]
    string m_blueSkin = "";

    protected override void Created()
    {
        Listen(GameController.loadMapEvent, OnLoadMap);
        Listen(GameController.ballHurtEvent, _ => Flinch());
        Listen(MainController.changeSkinEvent, (_, skin) => Show(skin));
        Listen(MainController.changeSkinRedBlueEvent, OnChangeSkinRedBlue);
    }

    void OnLoadMap()
    {
        Show(MainModel.currentSkin);
        // Show does not touch the blue image, so it gets its authored skin here.
        OnChangeSkinRedBlue(m_blueSkin, PlayerType.Blue);
    }

    void Show(string skin)
    {
        GameInfo info = MainModel.gameInfo;
        // The same world played in another mode shows the single face.
        bool isPair = info.playMode == PlayMode.Normal && ConfigLoader.GetIsWorldRedBlue(info.world);
        m_avatarRedBlue.SetActive(isPair);
        m_avatar.Entity.SetActive(!isPair);
        ShowFace(isPair ? m_avatarRed : m_avatar, skin, updateByPlaymode: true);
    }

    void OnChangeSkinRedBlue(string skin, PlayerType playerType) =>
        ShowFace(playerType == PlayerType.Red ? m_avatarRed : m_avatarBlue, skin, updateByPlaymode: false);

    void Flinch() => Entity.TweenShakeRotation(FLINCH_DEGREES, FLINCH_TIME, FLINCH_RATE);

    static void ShowFace(Image image, string skin, bool updateByPlaymode)
    {
        image.Sprite = ConfigLoader.instance.config.GetPlayerAvatar(
            skin,
            MainModel.gameInfo.playMode,
            updateByPlaymode
        );
        // A skin without a sprite disables the image, and the next one that has a sprite enables
        // it again.
        image.IsEnabled = image.Sprite is not null;
    }
}
