namespace Vantorel.Game.Popups.Skins;

/// <summary>Places the pictures of a skill, each of which may be missing, beside a store's ball.</summary>
static class SkillIcons
{
    public static Entity? PlaceUnder(this Template? icon, Entity ball) => Place(icon, ball, 0);

    public static Entity? PlaceOver(this Template? icon, Entity ball) => Place(icon, ball, ball.SiblingIndex + 1);

    static Entity? Place(Template? icon, Entity ball, int order)
    {
        Entity? copy = icon?.Instantiate(ball.Parent);
        copy?.SiblingIndex = order;
        return copy;
    }
}
