/*
 * Keeps the offset zones that are switched on in a list ordered by entry and tweens the camera's
 * offset to that of the first, or back to the offset read at creation once the list is empty.
 */
using Vantorel.Game.Level.Mechanisms.Zones;

namespace Vantorel.Game.Gameplay.Cameras;

/// <summary>Shifts the player camera inside offset zones. Of several, the one entered first rules.</summary>
public sealed class CameraOffsets : Component
{
    const float SHIFT_TIME = 2;

    [Authored]
    VirtualCamera m_camera = null!;

    readonly List<ObjectChangeCameraOffset> m_offsetQueue = [];
    ObjectChangeCameraOffset? m_currentOffsetChanger;
    Vector2 m_baseOffset;
    Tween? m_changeOffsetTweener;

    protected override void Created()
    {
        m_baseOffset = m_camera.Offset;
        Listen(GameController.changeCameraOffsetEvent, OnChangeOffset);
    }

    void OnChangeOffset(ObjectChangeCameraOffset zone, bool change)
    {
        if (!change)
            m_offsetQueue.Remove(zone);
        else if (!m_offsetQueue.Contains(zone))
            m_offsetQueue.Add(zone);

        ObjectChangeCameraOffset? ruling = m_offsetQueue.FirstOrDefault();
        // With A then B queued, B's exit changes nothing, while A's exit starts a shift to B.
        if (ruling == m_currentOffsetChanger)
            return;
        m_currentOffsetChanger = ruling;
        // The old tween would go on writing the same offset; its successor starts from wherever it
        // had got to.
        m_changeOffsetTweener?.Kill();
        m_changeOffsetTweener = Tween.Value(
            this,
            m_camera.Offset,
            ruling?.offset ?? m_baseOffset,
            SHIFT_TIME,
            offset => m_camera.Offset = offset
        );
    }
}
