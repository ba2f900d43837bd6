namespace Vantorel.Game.Popups.Developer;

/// <summary>The hidden panel that adds to the latest level's score and reports that level as finished.</summary>
public sealed class PopupCheatLeaderBoard : DeveloperPanel
{
    const int MOST_STARS = 3;

    [Authored]
    InputField m_inputCoin = null!,
        m_inputMonster = null!,
        m_inputStars = null!;

    [Handler]
    void OkOnclick()
    {
        if ((Read(m_inputCoin), Read(m_inputMonster), Read(m_inputStars)) is not (int coins, int monsters, int stars))
            return;
        CloseOnlick();
        if (!MainModel.hasGameInfo)
            return;
        GameController.UpdateCoinLeaderBoard(coins);
        GameController.UpdatePointMonster(monsters);
        GameController.UpdatePointStars(Math.Clamp(stars, 0, MOST_STARS));
        GameController.Finish(Vector2.Zero, Vector2.Zero);
    }
}
