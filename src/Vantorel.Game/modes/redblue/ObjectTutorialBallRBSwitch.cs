namespace Vantorel.Game.Modes.RedBlue;

/// <summary>A mark of the swap tutorial, which goes once either ball has touched it.</summary>
public sealed class ObjectTutorialBallRBSwitch : Component
{
    public static readonly Signal onShowButtonSwitchRedBlue = new();

    protected override void TriggerEntered(Collider other)
    {
        if (!other.HasTag(GameTag.PLAYER))
            return;
        onShowButtonSwitchRedBlue.Raise();
        Entity.Destroy();
    }
}
