/*
 * Turns the first fitting announcement of a ready screen into a delayed, one-time start: each
 * handler ends its own subscription, then runs a routine that waits before it calls its service.
 */
using Vantorel.Game.Services.Leaderboard;

namespace Vantorel.Game.Foundation.Startup;

/// <summary>Starts the two services that can wait until the player has a screen to look at.</summary>
public sealed class Loader : Component
{
    const float UPDATE_CHECK_DELAY = 1f;
    const float LEADERBOARD_DELAY = 2f;

    Subscription m_firstHome = null!;
    Subscription m_firstScreen = null!;

    protected override void Created()
    {
        Entity.Persist();
        m_firstHome = Listen(MainController.readySceneEvent, OnSceneReady);
        m_firstScreen = Listen(MainController.readySceneEvent, OnInitLeaderBoard);
    }

    void OnSceneReady(SceneType sceneType)
    {
        // A launch into a level keeps this subscribed until Home is first ready.
        if (sceneType != SceneType.Home)
            return;
        m_firstHome.End();
        Run(ILoad());
    }

    void OnInitLeaderBoard(SceneType sceneType)
    {
        // Either screen will do; when Home comes first, this start follows the update check by a
        // second.
        m_firstScreen.End();
        Run(IDelayInitLeaderBoard());
    }

    static IEnumerator<Wait> ILoad()
    {
        yield return Wait.Seconds(UPDATE_CHECK_DELAY);
        SystemController.InitInappUpdate();
    }

    static IEnumerator<Wait> IDelayInitLeaderBoard()
    {
        yield return Wait.Seconds(LEADERBOARD_DELAY);
        LeaderBoardManager.api?.Init();
    }
}
