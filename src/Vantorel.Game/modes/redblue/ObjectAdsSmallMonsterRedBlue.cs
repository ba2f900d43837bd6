using Vantorel.Game.Level;
using Vantorel.Game.Level.Pickups.Offers;

namespace Vantorel.Game.Modes.RedBlue;

/// <summary>
/// An offer of the small-monster power: lights fly from it to the monsters' places, and as they arrive every monster of
/// the level shrinks and any ball kills any monster by touching it, for the rest of the level.
/// </summary>
public sealed class ObjectAdsSmallMonsterRedBlue : Offer
{
    const float LIGHT_TIME = 1.5f;
    const float POWER_DELAY = 1.6f;
    const float LIGHT_SWING = 3;

    /// <summary>Raised as the offer is taken; empty for none.</summary>
    [Authored, RaisesKey(Optional = true)]
    string m_key = "small-monster";

    [Authored]
    Template m_lightEffect = null!;

    /// <summary>Where the lights fly to.</summary>
    [Authored]
    List<Entity> m_vfxMonsters = [];

    protected override void Grant(Entity ball)
    {
        if (m_key.Length > 0)
            GameController.DoTrigger(m_key, true, null);
        foreach (Entity spot in m_vfxMonsters.Where(spot => spot.Exists()))
            PlayLightEffect(spot, LIGHT_TIME);
        // The power comes as the lights arrive, in real time and after the offer has gone.
        if (m_vfxMonsters.Count > 0)
            Tween.Call(null, POWER_DELAY, GameController.EatSmallMonsterRedBlue).InRealTime();
        else
            GameController.EatSmallMonsterRedBlue();
        Entity.Destroy();
    }

    void PlayLightEffect(Entity target, float duration)
    {
        Entity light = m_lightEffect.Instantiate(null, Position, rotation: 0);
        Vector2 swing = Position + new Vector2(0, Rng.Range(-LIGHT_SWING, LIGHT_SWING));
        light
            .TweenPath([swing, target.Position], duration, smooth: true)
            .Eased(Ease.InCubic)
            .Then(() => light.Destroy());
    }
}
