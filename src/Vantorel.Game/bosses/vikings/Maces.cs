using Vantorel.Game.Level.Mechanisms.Hazards;

namespace Vantorel.Game.Bosses.Vikings;

/// <summary>What the Viking family is hurt by: the striking part of a swinging mace.</summary>
public static class Maces
{
    /// <summary>Whether the body that touched carries a mace's striking part, on its own object or below it.</summary>
    public static bool IsMace(this Collider other)
    {
        Entity body = other.Body?.Entity ?? other.Entity;
        return other.Entity.Get<ObjectMaceChild>() is not null || body.GetInChildren<ObjectMaceChild>() is not null;
    }
}
