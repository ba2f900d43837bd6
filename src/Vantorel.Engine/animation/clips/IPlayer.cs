namespace Vantorel.Engine.Animation.Clips;

/// <summary>Something that plays clips, advanced by a <see cref="Roster"/>.</summary>
internal interface IPlayer
{
    bool RealTime { get; }

    void Advance(float seconds);
}
