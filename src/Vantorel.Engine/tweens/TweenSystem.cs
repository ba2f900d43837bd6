namespace Vantorel.Engine.Tweens;

/// <summary>Advances every tween, in the order in which they were made.</summary>
sealed class TweenSystem : TickSystem
{
    readonly List<Tween> m_tweens = [];

    protected internal override TickPhase Phase => TickPhase.Tweens;

    public void Add(Tween tween) => m_tweens.Add(tween);

    public void Kill(object owner)
    {
        for (int i = 0, count = m_tweens.Count; i < count; i++)
        {
            if (m_tweens[i].Owner == owner && !m_tweens[i].Nested)
                m_tweens[i].Kill();
        }
    }

    protected internal override void Run()
    {
        // What a callback starts begins in the next tick, so that a chain of instant tweens cannot hang this one.
        for (int i = 0, count = m_tweens.Count; i < count; i++)
        {
            Tween tween = m_tweens[i];
            try
            {
                if (tween is { IsAlive: true, Nested: false })
                    tween.Advance();
            }
            catch (Exception error)
            {
                tween.Killed = true;
                Log.Error(error, tween.Owner);
            }
        }
        m_tweens.RemoveAll(static tween => !tween.IsAlive || tween.Nested);
    }
}
