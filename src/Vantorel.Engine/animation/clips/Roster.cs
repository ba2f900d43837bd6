/*
 * Keeps a list of players and advances each once per run, with real or scaled time as the player
 * asks. The nested classes differ only in their tick phase, and each instance has its own list.
 */
namespace Vantorel.Engine.Animation.Clips;

/// <summary>Advances what plays in one phase of the tick, in the order of joining. Members may join and leave meanwhile.</summary>
internal abstract class Roster : TickSystem
{
    readonly List<IPlayer?> m_players = [];

    public void Join(IPlayer player) => m_players.Add(player);

    public void Leave(IPlayer player)
    {
        // Leaves a gap instead of removing, since Run may be walking the list and a shift would
        // make it skip a player.
        if (m_players.LastIndexOf(player) is >= 0 and var index)
            m_players[index] = null;
    }

    protected internal override void Run()
    {
        m_players.RemoveAll(static player => player is null);
        // The count is fixed beforehand, so whoever joins during the run waits for the next one.
        for (int i = 0, count = m_players.Count; i < count; i++)
        {
            IPlayer? player = m_players[i];
            // Caught per player, so one that throws does not stop those after it; it stays in the
            // list.
            try
            {
                player?.Advance(player.RealTime ? Time.RealDelta : Time.Delta);
            }
            catch (Exception error)
            {
                Log.Error(error, player);
            }
        }
    }

    public sealed class Timelines : Roster
    {
        protected internal override TickPhase Phase => TickPhase.Timelines;
    }

    public sealed class Animators : Roster
    {
        protected internal override TickPhase Phase => TickPhase.Animators;
    }

    public sealed class Rigs : Roster
    {
        protected internal override TickPhase Phase => TickPhase.Rigs;
    }
}
