/*
 * Redraws the keys from the held count at each key event. If the event carries a position, the row
 * fades in while a key flies to the newest slot; Land fills that slot and lets the row fade out
 * after a pause.
 */
namespace Vantorel.Game.Gameplay.Hud;

/// <summary>The treasure keys held. It shows only for a few seconds, when one flies in.</summary>
public sealed class TreasureKeyRow : Component
{
    const int FOUND = 0;
    const int MISSING = 1;
    const float FADE_TIME = 0.5f;
    const float LINGER_TIME = 5;
    const float ARRIVAL_SCALE = 2;

    [Authored]
    HudFlight m_flight = null!;

    [Authored]
    Image m_keyTemp = null!;

    [Authored]
    WidgetGroup m_objectTreasureKeys = null!;

    [Authored]
    Image[] m_keys = [];

    [Authored]
    Sprite[] m_spriteKeys = [];

    [Authored]
    SoundClip? m_audioArrive;

    protected override void Created() => Listen(GameController.updateTreasureKeyEvent, OnUpdateTreasureKey);

    void OnUpdateTreasureKey(int value, Vector2? startPos, int direction)
    {
        for (int i = 0; i < m_keys.Length; i++)
            m_keys[i].Sprite = m_spriteKeys[i < value ? FOUND : MISSING];
        if (startPos is not { } taken || value <= 0)
            return;

        // A count above the number of slots uses the last one: 5 keys in 3 slots give index 2. The
        // slot is emptied again until its key lands.
        Image newest = m_keys[Math.Min(value, m_keys.Length) - 1];
        newest.Sprite = m_spriteKeys[MISSING];
        Fade(1);
        m_flight.Collect(m_keyTemp, taken, newest, direction, key => Land(key, newest));
    }

    void Land(Image key, Image slot)
    {
        slot.Sprite = m_spriteKeys[FOUND];
        m_flight.Celebrate(slot);
        SoundManager.PlaySound(m_audioArrive);
        HudFlight.Dissolve(key, ARRIVAL_SCALE).Then(() => Fade(0).After(LINGER_TIME));
    }

    Tween Fade(float alpha)
    {
        // Also cancels a fade-out still waiting from an earlier key, which would hide the row
        // during a new flight.
        m_objectTreasureKeys.KillTweens();
        return m_objectTreasureKeys.TweenAlpha(alpha, FADE_TIME);
    }
}
