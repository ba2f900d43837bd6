namespace Vantorel.Engine.Physics.Simulation;

/// <summary>What a body has been asked to do in the next step, and in that one only.</summary>
internal struct Orders
{
    public Vector2 Force;
    public float Torque;
    public float Drag;
    public float AngularDrag;
    public Vector2? Destination;
    public float? Heading;
}
