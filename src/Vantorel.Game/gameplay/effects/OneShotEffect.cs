namespace Vantorel.Game.Gameplay.Effects;

/// <summary>An effect that lasts as long as its rig's clip.</summary>
public class OneShotEffect : Component
{
    [Authored]
    Rig m_spine = null!;

    [Authored, Clips(Of = nameof(m_spine))]
    string m_clip = "play";

    protected override void Created() =>
        m_spine
            .Play(m_clip)
            .OnComplete(() =>
            {
                Completed();
                Entity.Destroy();
            });

    protected virtual void Completed() { }
}
