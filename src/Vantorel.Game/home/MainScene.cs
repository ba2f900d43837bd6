/*
 * Refreshes the interface and starts the looping music when the component starts, and on a play
 * tap launches Normal mode at the progress ConfigLoader holds.
 */
namespace Vantorel.Game.Home;

/// <summary>The Home screen.</summary>
public sealed class MainScene : Component
{
    protected override void Started()
    {
        MainController.UpdateUI();
        SoundManager.PlaySound(ConfigLoader.GetHomeMusicByMode(PlayMode.Normal, null), loop: true, music: true);
    }

    [Handler]
    void PlayOnclick()
    {
        SoundManager.PlaySound(GameConstant.AUDIO_CLICK);
        MainController.PlayGame(ConfigLoader.worldLevel, ConfigLoader.mapLevel, PlayMode.Normal);
    }
}
