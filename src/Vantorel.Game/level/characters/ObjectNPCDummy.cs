namespace Vantorel.Game.Level.Characters;

/// <summary>Clowns about whenever the ball comes by.</summary>
public sealed class ObjectNPCDummy : ObjectNPC
{
    protected override void PlayerIn() => PlayFunnyAnim();
}
