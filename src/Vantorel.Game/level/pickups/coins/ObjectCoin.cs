/*
 * Pays its worth once when the ball touches it, through Collect in the base class. A magnet's
 * touch pays nothing: it only starts a chase that draws the coin in. The inherited m_stop blocks
 * both until the coin is enabled or play is ready, and Collect sets it again.
 */
using Vantorel.Game.Level.Pickups.Bubbles;

namespace Vantorel.Game.Level.Pickups.Coins;

/// <summary>A coin placed in the level. The ball takes it by touch, and its magnet draws it in from afar.</summary>
public sealed class ObjectCoin : CoinPickup
{
    /// <summary>One for each <see cref="CoinType"/>.</summary>
    [Authored]
    Sprite[] m_sprites = [];

    [Authored]
    CoinType m_type;

    [Authored]
    SpriteRenderer m_picture = null!;

    Entity? m_target;

    public void DoTrigger()
    {
        // Worth is the type's number plus one, so type 0 pays 1 and type 2 pays 3.
        Collect((int)m_type + 1);
        GameController.ObjectDestroyed(Entity);
    }

    protected override void Created()
    {
        OnChangeCoinType(MainModel.hasGameInfo ? MainModel.gameInfo.coinType ?? m_type : m_type);
        Listen(GameController.activeCoinEvent, Entity.SetActive);
        Listen(GameController.readyPlayEvent, () => m_stop = false);
        Listen(GameController.changeCoinTypeEvent, OnChangeCoinType);
    }

    protected override void Enabled() => m_stop = false;

    protected override void TriggerEntered(Collider other)
    {
        if (m_stop)
            return;
        // m_target is not cleared, so a second magnet can't start a rival chase.
        if (other.HasTag(GameTag.PLAYER))
            DoTrigger();
        else if (other.HasTag(GameTag.MAGNET) && m_target is null)
            FlyTo(other.Entity);
    }

    void FlyTo(Entity magnet)
    {
        // As a bubble's child the coin would be carried along by it, so it moves up to the
        // bubble's parent first.
        if (Entity.Parent?.Get<ObjectLumaBubble>() is { } bubble)
            Entity.SetParent(bubble.Entity.Parent);
        m_target = magnet;
        Run(Homing.IChase(Entity, magnet, PULL));
    }

    void OnChangeCoinType(CoinType type)
    {
        // A type without a sprite is ignored, which keeps worth and picture in step.
        if ((int)type < m_sprites.Length)
            (m_type, m_picture.Sprite) = (type, m_sprites[(int)type]);
    }
}
