namespace Vantorel.Game.Level.Characters;

/// <summary>Greets the ball and says its lines, once.</summary>
public sealed class ObjectNPCChat : ObjectNPC
{
    protected override void PlayerIn()
    {
        isActived = true;
        PlayFunnyAnim();
        StartChat();
    }
}
