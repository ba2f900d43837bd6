using Vantorel.Game.Level.Mechanisms.Lifts;

namespace Vantorel.Game.Level.Pickups.Goals;

/// <summary>
/// The pieces that a save point puts back each time the ball comes back at it. Each is put where it stood in the world,
/// which holds whatever has become its parent since.
/// </summary>
public sealed class PieceReset
{
    readonly List<ObjectCache> m_cache = [];

    public void Remember(IEnumerable<Entity> pieces)
    {
        foreach (Entity piece in pieces.Where(piece => piece.Exists()))
        {
            piece.Get<ResettableLift>()?.canReset = true;
            m_cache.Add(new(piece, piece.Position, piece.Rotation, piece.LocalScale));
        }
    }

    public void Restore() => m_cache.ForEach(static cache => cache.Restore());

    readonly record struct ObjectCache(Entity Piece, Vector2 Position, float Rotation, Vector2 Scale)
    {
        public void Restore()
        {
            if (Piece.IsGone)
                return;
            Piece.SetPlacement(Position, Rotation);
            Piece.LocalScale = Scale;
            if (Piece.Get<Body>() is { Type: BodyType.Dynamic } body)
                (body.Velocity, body.AngularVelocity) = (Vector2.Zero, 0);
        }
    }
}
