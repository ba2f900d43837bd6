namespace Vantorel.Engine.Ui;

/// <summary>Fades, locks or lets the pointer through everything at and below its entity.</summary>
public sealed class WidgetGroup : Widget, IFaded
{
    /// <summary>Multiplies the opacity of everything drawn at and below its entity.</summary>
    [Authored]
    public float Alpha { get; set; } = 1;

    /// <summary>When off, the controls below still stop the pointer but do not answer it.</summary>
    [Authored]
    public bool Interactable { get; set; } = true;

    /// <summary>When off, the pointer passes through to what lies behind.</summary>
    [Authored]
    public bool BlocksPointer { get; set; } = true;

    internal static bool Locks(Entity? entity) =>
        entity is not null
        && (entity.Get<WidgetGroup>() is { IsEnabled: true, Interactable: false } || Locks(entity.Parent));

    internal override bool Admits(Vector2 point) => BlocksPointer;

    internal override void BeginDraw(DrawList list) => list.Opacity *= MathX.Clamp01(Alpha);
}
