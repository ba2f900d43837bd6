namespace Vantorel.Game.Enemies.Parts;

/// <summary>What a monster's parts tell its root. A kind answers those that its template's parts can send.</summary>
public static class MonsterMessage
{
    /// <summary>Stomped, overpowered or crushed; with the ball's or the wall's collider, except from a top.</summary>
    public const string HIT = "OnHit";

    /// <summary>It has just hurt the ball.</summary>
    public const string ATTACK = "OnAttack";

    public const string HEAD_HIT = "HeadGetHit";
    public const string HURT = "OnHurt";

    /// <summary>With a <see cref="MonsterVisionData"/>.</summary>
    public const string VISION = "OnVision";

    /// <summary>Struck by something that kills at once.</summary>
    public const string KILLED = "OnKilled";
}
