namespace Vantorel.Game.Level.Pickups.Offers;

/// <summary>An offer that dresses the ball in the skin that it shows.</summary>
public class ObjectAdsSkin : Offer, IBuildable
{
    [Authored]
    int m_skin = 1;

    [Authored]
    Rig m_spine = null!;

    public void Build() => m_spine.SetSkin($"{m_skin}");

    protected override void Grant(Entity ball)
    {
        TrySkin($"{m_skin}");
        Entity.Destroy();
    }

    protected virtual void TrySkin(string skin) => MainController.TrySkin(skin, tracking: false);
}
