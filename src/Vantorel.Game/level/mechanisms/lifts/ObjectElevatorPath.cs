namespace Vantorel.Game.Level.Mechanisms.Lifts;

/// <summary>The plain keyed elevator. On a revival it is the save point that puts it back in its place.</summary>
public sealed class ObjectElevatorPath : ResettableLift
{
    [Authored, HearsKey]
    string m_key = "";

    public override string Key => m_key;
}
