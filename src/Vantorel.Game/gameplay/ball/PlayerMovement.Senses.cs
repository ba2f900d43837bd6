namespace Vantorel.Game.Gameplay.Ball;

// What the ball feels under it and ahead of it.
public partial class PlayerMovement
{
    const float M_GROUNDED_RAY_CAST_DISTANCE = 0.2f;
    const float WALL_REACH = 0.2f;

    // The ground cast is this much thinner than the ball, so that a wall beside it is not taken for ground.
    const float GROUND_CAST_INSET = 0.05f;

    [Authored]
    LayerMask m_groundLayer;

    [Authored]
    LayerMask m_wallLayer;

    const int ROOM_AXES = 8;

    // A ball that touches both floor and roof cannot turn.
    const float ROOM_TO_ROLL = 1.125f;

    readonly List<Hit> m_roomHits = [];
    Body? m_curentBoxObject;
    float m_lastPosY;
    bool m_isFalling;
    bool m_isOnSlope;
    bool m_canCheckWall = true;
    float m_bonusWallCheckDistance;
    Vector2 m_wallCheckDirectionBonus;

    public bool isGrounded { get; private set; }
    public bool isWalled { get; private set; }
    public bool isFalling => !isGrounded && m_isFalling;
    public bool isSlopping => m_isOnSlope && isGrounded && m_isFalling;

    /// <summary>The radius in the world, which grows with the big ball.</summary>
    public float Radius => m_collider.Radius * MathF.Abs(Entity.Scale.X);

    public void SetWallCheck(bool hasCheck) => m_canCheckWall = hasCheck;

    /// <summary>Lengthens and tilts the wall test, for a ball that a cannon has fired.</summary>
    public void ImproveWallCheckDistance(float value, Vector2 canonDir) =>
        (m_bonusWallCheckDistance, m_wallCheckDirectionBonus) = (value, canonDir);

    public void CheckGrounded()
    {
        m_curentBoxObject = null;
        isGrounded = IsInLuma || FeelsGround();
        if (isGrounded && IsControlled)
            GameController.UpdateTargetYCamera(Body.Position.Y);
    }

    /// <summary>The largest scale, up to <paramref name="wanted"/>, at which the ball fits between the walls round it.</summary>
    public float ScaleThatFits(float wanted)
    {
        float needed = 2 * m_collider.Radius * ROOM_TO_ROLL;
        float room = wanted * needed;
        for (int i = 0; i < ROOM_AXES; i++)
        {
            (float sin, float cos) = float.SinCosPi((float)i / ROOM_AXES);
            room = MathF.Min(room, Clearance(new(cos, sin), room) + Clearance(new(-cos, -sin), room));
        }
        return room / needed;
    }

    float Clearance(Vector2 direction, float reach)
    {
        Query.Ray(Body.Position, direction, reach, ContactFilter.Solid(m_wallLayer), m_roomHits);
        foreach (Hit hit in m_roomHits)
        {
            if (!hit.Collider.HasTag(GameTag.ONE_WAY) && hit.Collider.Get<OneWayEffector>() is null)
                reach = MathF.Min(reach, hit.Distance);
        }
        return reach;
    }

    bool FeelsGround()
    {
        float radius = Radius - GROUND_CAST_INSET;
        var solid = ContactFilter.Solid(m_groundLayer);
        if (Query.Circle(Body.Position, radius, -Vector2.UnitY, M_GROUNDED_RAY_CAST_DISTANCE, solid) is not { } hit)
            return false;
        if (hit.Collider.HasTag(GameTag.OBJECT_BOX))
            m_curentBoxObject = hit.Body;
        if (isGrounded)
            return true;

        bool lands = !hit.Collider.HasTag(GameTag.FLAX) && (m_isFalling || !hit.Collider.HasTag(GameTag.ONE_WAY));
        if (lands && m_playerView.BigMike)
            VibrateCameraY();
        return lands;
    }

    void CheckWalled()
    {
        if (!m_canCheckWall)
            return;
        Vector2 ahead = m_wallCheckDirectionBonus + new Vector2(m_inputMove != 0 ? m_inputMove : faceDirection, 0);
        float reach = m_collider.Radius + WALL_REACH + m_bonusWallCheckDistance;
        isWalled = Query.Ray(Body.Position, ahead, reach, ContactFilter.Solid(m_wallLayer)) is not null;
    }
}
