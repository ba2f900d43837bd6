/*
 * Init lays out the hidden pieces under the left and right objects, nearest first, then starts
 * ISpread, which wakes them pair by pair. Both sides are filled in the same order, so one index
 * gives two pieces equally far from the middle.
 */
namespace Vantorel.Game.Modes.StickFight;

/// <summary>A wave along the ground from where a shot struck: its pieces rise in pairs outwards, each stinging a moment.</summary>
public sealed class STObjectBulletWave : Component
{
    const float SOUND_REACH = 10;
    const float STEP_TIME = 0.1f;

    [Authored]
    Entity m_left = null!;

    [Authored]
    Entity m_right = null!;

    /// <summary>One piece: a collider with a damage area.</summary>
    [Authored]
    Template m_effect = null!;

    [Authored]
    float m_effectDistance = 1;

    [Authored]
    SoundClip? m_audioExplode;

    int m_childCount;

    public void Init(int maxChild)
    {
        m_childCount = maxChild;
        // Halving drops an odd piece: 5 gives two pairs, at 1 and 2 times m_effectDistance on each
        // side. Below 2 none are made.
        if (m_childCount >= 2)
        {
            for (int i = 1; i <= m_childCount / 2; i++)
            {
                Piece(m_left, -i);
                Piece(m_right, i);
            }
        }
        Run(ISpread());
    }

    void Piece(Entity side, int step)
    {
        Entity piece = m_effect.Instantiate(side);
        piece.LocalPosition = new(m_effectDistance * step, 0);
        // Hidden until ISpread reaches it.
        piece.SetActive(false);
    }

    IEnumerator<Wait> ISpread()
    {
        for (int i = 0; i < m_left.Children.Count && i < m_right.Children.Count; i++)
        {
            Entity left = m_left.Children[i];
            Entity right = m_right.Children[i];
            left.SetActive(true);
            right.SetActive(true);
            SoundManager.PlaySound3D(m_audioExplode, SOUND_REACH, loop: false, left.Position);
            SoundManager.PlaySound3D(m_audioExplode, SOUND_REACH, loop: false, right.Position);
            GameController.ShakeCameraWeak();
            Sting(left, right, true);
            yield return Wait.Seconds(STEP_TIME);
            // Only the colliders go off; the pieces stay active. With the second wait, a new pair
            // rises every 0.2 seconds.
            Sting(left, right, false);
            yield return Wait.Seconds(STEP_TIME);
        }
    }

    static void Sting(Entity left, Entity right, bool on)
    {
        if (left.Get<Collider>() is { } l)
            l.IsEnabled = on;
        if (right.Get<Collider>() is { } r)
            r.IsEnabled = on;
    }
}
