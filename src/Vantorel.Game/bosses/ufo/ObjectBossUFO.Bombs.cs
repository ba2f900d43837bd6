namespace Vantorel.Game.Bosses.Ufo;

// The summons: a flight of bombs that sink to their points, the first the slowest, and the call that goes with them.
public sealed partial class ObjectBossUFO
{
    const float BOMB_STAGGER = 0.5f;

    [Authored]
    Template m_bomb = null!;

    /// <summary>Where the bombs come to rest, in the world: a stair up to the saucer.</summary>
    [Authored]
    Vector2[] spawnPositions = [];

    /// <summary>How far above the first point every bomb sets out.</summary>
    [Authored]
    float m_bombYStartPos = 10;

    /// <summary>The first bomb's drop, in seconds; each further one lands half a second sooner.</summary>
    [Authored]
    float m_bombMoveTime = 3;

    /// <summary>How long after the summons the saucer rises again.</summary>
    [Authored]
    float m_thirdStateTime = 10;

    [Authored]
    SoundClip? m_audioSummon;

    readonly List<ObjectUFOBomb> m_bombs = [];
    readonly SoundSlot m_soundSummon = new();
    bool m_summoning;

    void CheckBombs(ContentCheck check)
    {
        if (check.IsLevel && spawnPositions.Length == 0)
            check.Error("the saucer needs spawnPositions for its bombs, the way up to it");
        for (int i = 0; i < spawnPositions.Length; i++)
        {
            if (DropTime(i) <= 0)
                check.Error(
                    $"bomb {i + 1} would drop in {DropTime(i):0.##} s: give m_bombMoveTime more than {BOMB_STAGGER * i} s, or fewer spawnPositions"
                );
        }
    }

    float DropTime(int i) => m_bombMoveTime - BOMB_STAGGER * i;

    void SummonBomb()
    {
        m_summoning = true;
        m_canHit = true;
        spine.Play(ANIM_ATTACK2_LOOP, loop: true);
        for (int i = 0; i < spawnPositions.Length; i++)
        {
            Vector2 from = new(spawnPositions[i].X, spawnPositions[0].Y + m_bombYStartPos);
            ObjectUFOBomb bomb = m_bomb.Instantiate(Entity.Parent, from, rotation: 0).Require<ObjectUFOBomb>();
            bomb.Init(spawnPositions[i], DropTime(i));
            m_bombs.Add(bomb);
        }
        Run(IScheduleMusicSummon());
        After(m_thirdStateTime, () => DoFourthState(playIdleAnim: true));
    }

    IEnumerator<Wait> IScheduleMusicSummon()
    {
        m_soundSummon.Play(m_audioSummon, loop: true);
        yield return Wait.Seconds(m_bombMoveTime);
        m_soundSummon.Stop();
    }

    void DestroyAllBomb()
    {
        foreach (ObjectUFOBomb bomb in m_bombs)
        {
            if (!bomb.IsGone && !bomb.Hitted)
                bomb.Dead();
        }
        m_bombs.Clear();
    }
}
