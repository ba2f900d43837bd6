namespace Vantorel.Game.Level.Pickups.Offers;

/// <summary>An offer that turns every coin of the level into a richer kind, with a ripple through the pieces it lists.</summary>
public sealed class ObjectAdsSkinCoin : Offer
{
    const float BOB = 0.25f;
    const float BOB_TIME = 0.75f;

    [Authored, RaisesKey(Optional = true)]
    string m_key = "skin-coin";

    [Authored]
    CoinType m_coinType = CoinType.CROWN;

    /// <summary>They vanish and hop back into view one by one. A row stands for its pieces.</summary>
    [Authored]
    Entity[] m_objects = [];

    [Authored]
    float m_delaySpawnTime = 0.05f;

    [Authored]
    float m_childAppearanceTime = 0.25f;

    [Authored]
    float m_childJumpHeight = 2;

    protected override void Started() =>
        Entity.TweenY(Position.Y + BOB, BOB_TIME).Eased(Ease.Linear).Looped(LoopType.Yoyo);

    protected override void Grant(Entity ball)
    {
        ball.TrySend(MET_OFFER);
        if (m_key != "")
            GameController.DoTrigger(m_key, true, null);
        GameController.ChangeCoinTypeInLevel(m_coinType);
        Run(ActiveChild([.. m_objects.SelectMany(PiecesOf)]));
    }

    IEnumerator<Wait> ActiveChild(List<Entity> pieces)
    {
        pieces.ForEach(static piece => Show(piece, false));
        // The ball may take a coin before its turn.
        foreach (Entity piece in pieces.Where(static piece => piece.Exists()))
        {
            Show(piece, true);
            piece.TweenJump(piece.Position, m_childJumpHeight, m_childAppearanceTime).Eased(Ease.Linear);
            yield return Wait.Seconds(m_delaySpawnTime);
        }
        Entity.Destroy();
    }

    static IEnumerable<Entity> PiecesOf(Entity listed) => listed.Get<PieceRow>() is null ? [listed] : listed.Children;

    static void Show(Entity piece, bool shown) => piece.GetInChildren<SpriteRenderer>()?.IsEnabled = shown;
}
