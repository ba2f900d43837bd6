namespace Vantorel.Game.Popups.Ranks;

/// <summary>
/// Stands in for a ranking on its way. Its clip gives up by itself when no answer is likely any more; an answer that lists
/// nobody gives up at once.
/// </summary>
public sealed class RankWait : Component
{
    [Authored]
    Entity m_waiting = null!,
        m_nothing = null!;

    public void ShowNothing()
    {
        Entity.Get<ClipPlayer>()?.Stop();
        m_waiting.SetActive(false);
        m_nothing.LocalScale = Vector2.One;
    }
}
