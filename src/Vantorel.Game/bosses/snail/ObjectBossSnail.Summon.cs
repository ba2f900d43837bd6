using Vantorel.Game.Enemies;
using Vantorel.Game.Level.Mechanisms;

namespace Vantorel.Game.Bosses.Snail;

// The summoner: it growls a wave in through rifts, and every monster of the wave that goes takes its share of the snail's
// hit points, so that the wave ends with the snail at the wave's mark.
public sealed partial class ObjectBossSnail
{
    const string ANIM_GROWL = "growl";

    const float SUMMON_DELAY = 0.5f;
    const float SUMMON_REACH = 20;
    const float RIFT_TIME = 0.5f;

    static readonly string[] SummonerClips = [ANIM_GROWL];

    /// <summary>One wave: monsters placed in the level, brought in at the summon positions of their order.</summary>
    [Authored]
    public sealed class BossWave
    {
        public List<Entity> monster = [];

        /// <summary>The snail's hit points once the whole wave is gone.</summary>
        public int hp;
    }

    /// <summary>Where, in the world, each monster of a wave comes in; none makes a charger.</summary>
    [Authored]
    Vector2[] summonPositions = [];

    /// <summary>Used in order. The last one's mark is 0.</summary>
    [Authored]
    List<BossWave> m_monsters = [];

    [Authored]
    Template? m_summonPortal;

    [Authored]
    SoundClip? m_audioSummon;

    readonly List<Entity> m_summonPortals = [];
    BossWave? m_currentWave;
    int m_fullHealth;

    void CheckWaves(ContentCheck check)
    {
        if (m_monsters.Count == 0)
            check.Error("a snail with summon positions needs waves in m_monsters");
        else if (m_monsters[^1].hp != 0)
            check.Error(
                $"the last wave leaves the snail at {m_monsters[^1].hp}: its hp must be 0, or the fight never ends"
            );
        for (int i = 0; i < m_monsters.Count; i++)
        {
            BossWave wave = m_monsters[i];
            if (wave.monster.Count == 0)
                check.Error($"wave {i + 1} has no monsters");
            if (wave.monster.Count > summonPositions.Length)
                check.Error(
                    $"wave {i + 1} has {wave.monster.Count} monsters, but there are only {summonPositions.Length} summon positions"
                );
            foreach (Entity member in wave.monster)
            {
                if (member.GetInChildren<ObjectBase>() is not { CanBeKilled: true })
                    check.Error($"'{member.Name}' of wave {i + 1} cannot be killed, so the wave would never end");
            }
        }
    }

    void HideWaves()
    {
        m_fullHealth = health;
        foreach (Entity member in m_monsters.SelectMany(wave => wave.monster))
            member.SetActive(false);
    }

    IEnumerator<Wait> ISummon()
    {
        while (!isDead && m_monsters.Count > 0)
        {
            m_state = State.Summon;
            float growl = spine.Play(ANIM_GROWL).Duration;
            yield return Wait.Seconds(SUMMON_DELAY);

            SoundManager.PlaySound3D(m_audioSummon, SUMMON_REACH, loop: false, center.Position);
            yield return Wait.Seconds(SUMMON_DELAY);

            float rest = MathF.Max(growl - 2 * SUMMON_DELAY, 0);
            GameController.ShakeCameraLoop(rest);
            m_currentWave = m_monsters[0];
            m_monsters.RemoveAt(0);
            for (int i = 0; i < m_currentWave.monster.Count; i++)
                CreateMonster(i);
            yield return Wait.Seconds(rest);

            m_state = State.Move;
            spine.Play(ANIM_WALK, loop: true);
            yield return Wait.For(ITrackingMonster(m_currentWave));
        }
    }

    void CreateMonster(int i)
    {
        Entity monster = m_currentWave!.monster[i];
        Vector2 at = summonPositions[i];
        Entity? portal = SummonPortal(i);
        if (portal is null)
            Tween.Call(this, RIFT_TIME, () => BringIn(monster, at, portal));
        else
            portal.TweenScale(1, RIFT_TIME).Then(() => BringIn(monster, at, portal));
    }

    Entity? SummonPortal(int i)
    {
        if (m_summonPortal is null)
            return null;
        while (m_summonPortals.Count <= i)
            m_summonPortals.Add(
                m_summonPortal.Instantiate(Entity.Parent, summonPositions[m_summonPortals.Count], rotation: 0)
            );
        Entity portal = m_summonPortals[i];
        portal.SetActive(true);
        portal.LocalScale = Vector2.Zero;
        return portal;
    }

    void BringIn(Entity monster, Vector2 at, Entity? portal)
    {
        if (monster.IsGone)
            return;
        ObjectBase? actor = monster.Get<ObjectBase>();
        monster.Position = at;
        if (actor is not null)
            actor.HoldBehaviour();
        monster.SetActive(true);
        monster
            .GrowIn(RIFT_TIME)
            .Then(() =>
            {
                actor?.StartBehaviour();
                portal?.TweenScale(0, RIFT_TIME).Then(() => portal.SetActive(false));
            });
    }

    IEnumerator<Wait> ITrackingMonster(BossWave wave)
    {
        List<Entity> left = [.. wave.monster];
        int mark = wave.hp * health / Math.Max(m_fullHealth, 1);
        int share = (m_currentHp - mark + left.Count - 1) / Math.Max(left.Count, 1);
        while (left.Count > 0)
        {
            Entity? gone = left.Find(member => member.IsGone);
            if (gone is null)
            {
                yield return Wait.Frame;
                continue;
            }
            left.Remove(gone);
            // The last blow of a wave may be worth more than what is left; it takes only that, and so it kills.
            int cost = Math.Clamp(share, 0, m_currentHp);
            if (cost == 0)
                continue;
            ignoreHit = false;
            m_currentHp += 1 - cost;
            OnHurt();
            if (isDead)
                yield break;
            yield return Wait.Until(() => m_state != State.Hit);
        }
    }
}
