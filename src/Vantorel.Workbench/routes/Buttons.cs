namespace Vantorel.Workbench.Routes;

/// <summary>The ball's controls that are held during a tick.</summary>
[Flags]
enum Buttons
{
    None = 0,
    Left = 1,
    Right = 2,
    Jump = 4,

    /// <summary>The stick fighter's blow.</summary>
    Fight = 8,

    /// <summary>The stick fighter's dash.</summary>
    Dash = 16,
}
