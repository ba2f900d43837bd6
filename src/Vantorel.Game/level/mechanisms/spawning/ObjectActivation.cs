/*
 * Created settles the list of pieces, hides them and waits for the key, which is heard once. The
 * key starts IShowAll, a routine that plays one sound and hands the pieces to Show in list order.
 * Show activates a piece and starts its entrance without waiting for it to end, so entrances can
 * overlap.
 */
namespace Vantorel.Game.Level.Mechanisms.Spawning;

/// <summary>Keeps pieces hidden until its key is raised.</summary>
public sealed class ObjectActivation : Component
{
    const float AUDIBLE_DISTANCE = 14;

    [Authored, HearsKey]
    string m_key = "";

    [Authored]
    ActivationType m_activationType;

    [Authored]
    ChildAppearance m_childAppearance;

    /// <summary>Unless they are listed, these are the pieces below it.</summary>
    [Authored]
    List<Entity> m_objects = [];

    [Authored]
    Ease m_ease = Ease.OutQuad;

    /// <summary>
    /// Seconds between the starts of two pieces in Continuous mode; at 0.05 against an entrance of
    /// 0.25, several pieces move at once.
    /// </summary>
    [Authored]
    float m_delaySpawnTime = 0.05f;

    [Authored]
    float m_childAppearanceTime = 0.25f;

    [Authored]
    float m_childJumpHeight = 2;

    [Authored]
    SoundClip? m_audio;

    public enum ActivationType
    {
        Immediate = 0,
        Continuous = 1,
    }

    public enum ChildAppearance
    {
        ScaleUp = 0,
        MoveUp = 1,
    }

    protected override void Created()
    {
        if (m_objects.Count == 0)
            m_objects = [.. Entity.Children];
        // Nothing listens when there are no pieces, which IShowAll relies on when it reads the
        // first one's position.
        if (m_objects.Count == 0)
            return;
        m_objects.ForEach(piece => piece.SetActive(false));
        this.ListenForKeyOnce(m_key, () => Run(IShowAll()));
    }

    IEnumerator<Wait> IShowAll()
    {
        SoundManager.PlaySound3D(m_audio, AUDIBLE_DISTANCE, loop: false, m_objects[0].Position);
        foreach (Entity piece in m_objects)
        {
            Show(piece);
            // Immediate never yields, so the whole list appears in one go.
            if (m_activationType == ActivationType.Continuous)
                yield return Wait.Seconds(m_delaySpawnTime);
        }
    }

    void Show(Entity piece)
    {
        piece.SetActive(true);
        // The jump's target is the piece's own position, so it rises and lands where it was
        // placed.
        Tween entrance =
            m_childAppearance == ChildAppearance.ScaleUp
                ? piece.GrowIn(m_childAppearanceTime)
                : piece.TweenJump(piece.Position, m_childJumpHeight, m_childAppearanceTime);
        entrance.Eased(m_ease);
    }
}
