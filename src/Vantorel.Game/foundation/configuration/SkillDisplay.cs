namespace Vantorel.Game.Foundation.Configuration;

/// <summary>What the stores place around a skin's picture to show one of its skills.</summary>
[Authored]
public sealed class SkillDisplay
{
    public BoosterType boosterType;
    public Template? topRightIcon;
    public Template? underBallIcon;
    public Template? overBallIcon;
    public Template? effect;
}
