/*
 * Created settles the list of pieces and listens for the key; OnKey starts IHideAll when the state
 * matches. IHideAll walks the list, pausing between pieces in Continuous mode, and Hide gives each
 * its effect and its way out. Pieces are deactivated, not destroyed, and the key can be heard
 * again.
 */
namespace Vantorel.Game.Level.Mechanisms.Spawning;

/// <summary>Makes pieces shrink away when its key is raised.</summary>
public sealed class ObjectDeactivation : Component
{
    [Authored, HearsKey]
    string m_key = "";

    /// <summary>
    /// The key state that hides the pieces; false makes them go when the key is lowered.
    /// </summary>
    [Authored]
    bool m_stateReceived = true;

    [Authored]
    DeactivationType m_deactivationType;

    /// <summary>Unless they are listed, these are the pieces below it.</summary>
    [Authored]
    List<Entity> m_objects = [];

    [Authored]
    Ease m_ease = Ease.OutQuad;

    [Authored]
    float m_delayDestroyTime = 0.05f;

    [Authored]
    float m_childDisappearanceTime = 0.25f;

    [Authored]
    Template? m_effect;

    public enum DeactivationType
    {
        Immediate = 0,
        Continuous = 1,
    }

    protected override void Created()
    {
        if (m_objects.Count == 0)
            m_objects = [.. Entity.Children];
        if (m_objects.Count > 0)
            this.ListenForKey(m_key, OnKey);
    }

    void OnKey(bool state)
    {
        if (state == m_stateReceived)
            Run(IHideAll());
    }

    IEnumerator<Wait> IHideAll()
    {
        // The filter runs as each piece is reached, not up front, so one that is destroyed or
        // hidden during a pause is skipped.
        foreach (Entity piece in m_objects.Where(piece => piece.Exists() && piece.IsActiveSelf))
        {
            Hide(piece);
            if (m_deactivationType == DeactivationType.Continuous)
                yield return Wait.Seconds(m_delayDestroyTime);
        }
    }

    void Hide(Entity piece)
    {
        m_effect?.Instantiate(Entity.Parent, piece.Position);
        // Without a shrinking time the piece goes at once and keeps its scale.
        if (MathX.Approximately(m_childDisappearanceTime, 0))
            piece.SetActive(false);
        else
            piece.TweenScale(0, m_childDisappearanceTime).Eased(m_ease).Then(() => piece.SetActive(false));
    }
}
