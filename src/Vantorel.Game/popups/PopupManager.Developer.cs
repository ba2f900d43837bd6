/*
 * Reveals two hidden panels when the invisible areas on Home are tapped in the right order. The
 * areas are switched on for the Home scene and off for others, and each tap handler feeds a
 * TapSequence that keeps its own progress.
 */
using Vantorel.Game.Popups.Developer;

namespace Vantorel.Game.Popups;

// The two developer panels, and the taps on Home's invisible areas that reveal them.
public sealed partial class PopupManager
{
    const int LEFT = 0;
    const int CENTER = 1;
    const int RIGHT = 2;
    const int LEADER_BOARD_TAPS = 7;

    [Authored]
    Entity? m_cheat,
        m_cheatLeaderBoard;

    [Authored]
    Entity[] m_cheatButtons = [];

    readonly TapSequence m_cheatTaps = new(LEFT, CENTER, RIGHT);
    readonly TapSequence m_cheatLeaderBoardTaps = new([.. Enumerable.Repeat(CENTER, LEADER_BOARD_TAPS)]);

    void OnOpenScene(SceneType sceneType)
    {
        foreach (Entity area in m_cheatButtons)
            area.SetActive(sceneType == SceneType.Home);
    }

    /// <summary>
    /// The result is dropped because a sequence that ends on the right can't be completed from
    /// here.
    /// </summary>
    [Handler]
    void CheatLeftOnclick() => m_cheatTaps.Tap(LEFT);

    [Handler]
    void CheatCenterOnclick() => m_cheatTaps.Tap(CENTER);

    [Handler]
    void CheatRightOnclick()
    {
        if (m_cheatTaps.Tap(RIGHT))
            m_cheat?.SetActive(true);
    }

    [Handler]
    void CheatLeaderBoardCenterOnClick()
    {
        if (m_cheatLeaderBoardTaps.Tap(CENTER))
            m_cheatLeaderBoard?.SetActive(true);
    }
}
