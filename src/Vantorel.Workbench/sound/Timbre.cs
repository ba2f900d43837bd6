namespace Vantorel.Workbench.Sound;

/// <summary>What a layer of a recipe is played on.</summary>
enum Timbre
{
    Sine,
    Triangle,
    Square,
    Saw,
    Noise,
    Crackle,
    Bell,
    Metal,
    Wood,
    Pluck,
    Voice,
}
